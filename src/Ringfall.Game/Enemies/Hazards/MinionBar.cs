/*
 * Draws a bar from two strips, a fixed track and a fill that Show resizes. The caller keeps the
 * fraction between 0 and 1, as nothing here clamps it.
 */
namespace Ringfall.Game.Enemies.Hazards;

/// <summary>A small health bar in the play field, unseen until it is first given a value.</summary>
public sealed class MinionBar
{
    private const float Height = 0.07f;
    private const float Rim = 0.04f;

    private readonly Node bar;
    private readonly Picture fill;
    private readonly float width;

    public MinionBar(Node owner, float y, float width, Color color)
    {
        this.width = width;
        bar = owner.Adopt(new Node("Health bar", 0, y) { IsShown = false });
        AddStrip("Track", Color.Hex(0x1A2350)).Size = new Vector2(width + Rim, Height + Rim);
        fill = AddStrip("Fill", color);
    }

    public void Show(float fraction)
    {
        bar.Show();
        fill.Size = new Vector2(width * fraction, Height);
        // The strip is centred on its node, so it shifts left to keep its left end still: with
        // width 0.8 and fraction 0.25 it is 0.2 wide at -0.3, starting at -0.4.
        fill.Node.LocalPosition = new Vector2(width * (fraction - 1) / 2, 0);
    }

    public void Hide() => bar.Hide();

    private Picture AddStrip(string name, Color color) => bar.Child(name).Add(
        new Picture { Sprite = Assets.Sprite("effects/particles/solid"), Color = color, Order = DrawOrder.Enemy });
}
