namespace Ringfall.Game.Bosses.Frame.Patterns;

/// <summary>
/// Flies its node as a pattern's bullet. It stays on a pooled object, and lets go when that is put away.
/// </summary>
public sealed class BulletMover : Script
{
    private PatternShot? gun;
    private Swing swing;
    private float age;

    /// <summary>Whether the node points where it is going. One that carries a number stays upright.</summary>
    public bool FacesHeading { get; init; } = true;

    public float Speed { get; private set; }

    /// <summary>Degrees from straight up, counter-clockwise, before any swing.</summary>
    public float Angle { get; private set; }

    public bool IsFlying => gun is not null;

    public void Launch(PatternShot from, float speed, float angle, Swing swinging)
    {
        (gun, Speed, Angle, swing, age) = (from, speed, angle, swinging, 0);
        Face(angle);
    }

    protected override void OnFrame()
    {
        if (gun is null)
        {
            return;
        }

        age += Clock.Delta;
        if (age >= gun.AutoReleaseTime)
        {
            gun.Release(this);
        }
        else if (age < gun.PauseTime || age >= gun.ResumeTime)
        {
            Speed += gun.AccelerationSpeed * Clock.Delta;
            Angle += gun.AccelerationTurn * Clock.Delta;
            var heading = Angle + swing.At(age);
            Face(heading);
            Node.Position += Geometry.Up.Turned(heading) * Speed * Clock.Delta;
        }
    }

    protected override void OnDeactivated() => gun = null;

    private void Face(float heading)
    {
        if (FacesHeading)
        {
            Node.Rotation = heading;
        }
    }
}
