namespace Ringfall.Game.Framework.Backdrop;

/// <summary>
/// The colours of an environment. All but the planets' are added to the sky as light, so they are dark.
/// </summary>
/// <param name="spriteRow">The row of a sheet of clouds and stars; ours have only the one.</param>
public sealed record EnvironmentData(
    Color bgColor, Color cloudColor, Color starColor, Color[] planetColors, int spriteRow = 0);

/// <summary>Tints the haze, clouds, stars and planets for the mission's environment.</summary>
public sealed class EnvironmentManager : Script
{
    /// <summary>The haze that rises from the bottom of the screen.</summary>
    public required Picture background;

    public required Particles cloud;
    public required Particles star;
    public required plannet[] planets;
    public required EnvironmentData[] environments;

    public void Apply(EnvironmentData environment)
    {
        background.Color = environment.bgColor;
        cloud.Color = environment.cloudColor;
        star.Color = environment.starColor;
        foreach (var planet in planets)
        {
            planet.UseColors(environment.planetColors);
        }
    }

    protected override void OnFirstFrame() => Apply(environments[Environments.Current]);
}
