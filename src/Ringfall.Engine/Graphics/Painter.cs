using System.Runtime.InteropServices;

namespace Ringfall.Engine.Graphics;

/// <summary>Walks the stage and turns what is live into a draw list: the world by its orders, then the canvases by theirs.</summary>
internal sealed class Painter
{
    private readonly DrawList list = new();
    private readonly List<Item> items = [];
    private readonly List<(long Key, int Item)> sorted = [];
    private float lag;

    public DrawList Paint(Node root, float stepProgress)
    {
        lag = stepProgress - 1;
        list.Clear();
        list.Background = Camera.Main?.Background ?? Color.Black;
        items.Clear();
        sorted.Clear();
        var view = Camera.WorldToScreen;
        Visit(root, new Context(view, view, Opacity: 1, GroupKey: null));

        CollectionsMarshal.AsSpan(sorted).Sort();
        var drawn = CollectionsMarshal.AsSpan(items);
        foreach (var (_, index) in sorted)
        {
            drawn[index].Graphic.Draw(list, drawn[index].Placement);
        }

        return list;
    }

    private void Visit(Node node, Context context)
    {
        context.Opacity *= node.Opacity;
        if (context.Opacity <= 0)
        {
            return;
        }

        foreach (var component in node.ComponentList)
        {
            if (component is Canvas canvas)
            {
                context = new Context(Matrix3x2.Identity, Matrix3x2.Identity, context.Opacity, KeyOf(canvas.Order) | 1L << 62);
            }
            else if (component is DrawGroup group)
            {
                context.GroupKey ??= KeyOf(group.Order);
            }
            else if (component is Body { IsLive: true } body)
            {
                context.Smoothed = StepBack(body) * context.Smoothed;
            }
        }

        foreach (var component in node.ComponentList)
        {
            if (component is Graphic { IsLive: true, Color.A: > 0 } graphic)
            {
                sorted.Add((context.GroupKey + Biased(graphic.Order) ?? KeyOf(graphic.Order), items.Count));
                items.Add(new Item(graphic, new Placement(node.ToWorld * context.Smoothed, context.View, context.Opacity)));
            }
        }

        foreach (var child in node.ChildList)
        {
            if (child.IsActive)
            {
                Visit(child, context);
            }
        }
    }

    /// <summary>
    /// Takes back the part of a body's last step that is not yet due. It is an offset and not a blend of two places,
    /// so a body that was put somewhere by hand is not smeared across the gap.
    /// </summary>
    private Matrix3x2 StepBack(Body body)
    {
        var (shift, turn) = body.LastStep;
        var back = turn == 0 ? Matrix3x2.Identity : Matrix3x2.CreateRotation(float.DegreesToRadians(turn * lag), body.Node.Position);
        back.Translation += shift * lag;
        return back;
    }

    /// <summary>By order, then by place in the tree; the lowest bits are left for the orders within a group.</summary>
    private long KeyOf(int order) => Biased(order) << 40 | (long)items.Count << 16;

    private static long Biased(int order) => Math.Clamp(order, short.MinValue, short.MaxValue) - short.MinValue;

    private record struct Context(Matrix3x2 View, Matrix3x2 Smoothed, float Opacity, long? GroupKey);

    private readonly record struct Item(Graphic Graphic, Placement Placement);
}
