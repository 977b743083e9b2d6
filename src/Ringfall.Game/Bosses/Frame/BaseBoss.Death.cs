namespace Ringfall.Game.Bosses.Frame;

// Blowing up. None of these blasts hurts anything.
public sealed partial class BaseBoss
{
    public const float SecondsBetweenBlasts = 0.3f;
    public const float BlastSize = 5;

    private const float CoreBlastSize = 10;

    /// <summary>The colour that its parts burst in.</summary>
    public Color burstColor = Color.White;

    /// <summary>A blast, with a burst of shards if it is given their colour.</summary>
    public static void Blast(Vector2 position, float size, Color? shards = null)
    {
        EffectManager.Instance.Explode(position, size, damage: 0, Layer.PlayerShot);
        if (shards is { } color)
        {
            CircleManager.Instance.SpawnExplodeEffect(position, color);
        }
    }

    /// <summary>
    /// The death sequence for bosses without an <see cref="AutoBoss"/>: one part after another blows up.
    /// </summary>
    public IEnumerable<Wait> Dead()
    {
        foreach (var part in invulnerableParts)
        {
            part.Node.Hide();
            Blast(part.Shape.Centre, BlastSize, burstColor);
            yield return Wait.Seconds(SecondsBetweenBlasts);
        }

        foreach (var part in vulnerableParts)
        {
            part.Node.Hide();
            Blast(part.Shape.Centre, CoreBlastSize);
            if (part != vulnerableParts[^1])
            {
                yield return Wait.Seconds(SecondsBetweenBlasts);
            }
        }

        Vanish();
    }

    /// <summary>The last step of any death: the boss is gone, and the mission won.</summary>
    public void Vanish()
    {
        if (Node.IsShown)
        {
            Node.Hide();
            GameEventManager.Instance.OnBossFinishDie();
        }
    }
}
