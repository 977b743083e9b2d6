namespace Ringfall.Game.Bosses.Roster.Skull;

/// <summary>What the clips of a centipede's head may call.</summary>
public sealed class CentipedeHead : Script
{
    private const float SpitSize = 0.6f;
    private const float SpitSpeed = 3;

    public required Node firePos;

    /// <summary>The spit leaves against this node's right side.</summary>
    public required Node root;

    /// <summary>The red one spits the mission's strongest circles, and the green one its weakest.</summary>
    public required bool isRed;

    public void Attack()
    {
        var hp = isRed ? CircleSpawner.Instance.maxHP : CircleSpawner.Instance.h1;
        Spittle.Spit(firePos.Position, SpitSize, hp, root.Right * -SpitSpeed, order: DrawOrder.Boss - 1);
    }

    public void PlaySfx(SoundClip clip) => SoundManager.Instance.PlaySfx(clip);
}
