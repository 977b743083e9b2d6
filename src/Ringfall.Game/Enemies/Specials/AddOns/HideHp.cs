namespace Ringfall.Game.Enemies.Specials.AddOns;

/// <summary>A gamble behind shifting colours: it has one hit point, or very many, or cannot be hurt at all.</summary>
public sealed class HideHp : AddOn
{
    private static readonly Color[] Cycle =
    [
        Color.Hex(0xFF0000), Color.Hex(0xFF5500), Color.Hex(0xFFFF00), Color.Hex(0x00FFFF),
        Color.Hex(0x0000FF), Color.Hex(0x6400FF), Color.Hex(0xFF00FF),
    ];

    public float timeBlink = 0.5f;

    /// <summary>The colour that comes next.</summary>
    public int index;

    protected override void HandleChildInit()
    {
        var draw = Rng.Between(0, 98);
        (spo.autoColor, spo.attackable) = (false, draw > 33);
        if (spo.attackable)
        {
            spo.HP = draw > 66 ? 1 : Rng.Below(Waves.h4, Waves.maxHP);
        }

        Every(timeBlink, Blink, first: 0);
    }

    private void Blink()
    {
        spo.myRender.Color = Cycle[index];
        index = (index + 1) % Cycle.Length;
    }
}
