using System.Runtime.InteropServices;

namespace Ringfall.Engine.Graphics;

/// <summary>
/// Walks the stage and turns what is live into a draw list: the world by its orders, then the canvases by theirs.
/// </summary>
internal sealed class Painter
{
    /// <summary>Added to a canvas's order, to lift it over every order of the world.</summary>
    private const int CanvasLift = 1 << 24;

    private readonly DrawList list = new();
    private readonly List<Item> items = [];
    private readonly List<Turn> turns = [];
    private float lag;

    public DrawList Paint(Node root, float stepProgress)
    {
        lag = stepProgress - 1;
        list.Clear();
        list.Background = Camera.Main?.Background ?? Color.Black;
        items.Clear();
        turns.Clear();
        var view = Camera.WorldToScreen;
        Visit(root, new Context(view, view, Opacity: 1));

        CollectionsMarshal.AsSpan(turns).Sort();
        var drawn = CollectionsMarshal.AsSpan(items);
        foreach (var (_, _, index) in turns)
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

        var (first, groupOrder) = (turns.Count, default(int?));
        foreach (var component in node.ComponentList)
        {
            if (component is Canvas canvas)
            {
                context = new Context(Matrix3x2.Identity, Matrix3x2.Identity, context.Opacity);
                groupOrder = CanvasLift + canvas.Order;
            }
            else if (component is DrawGroup group)
            {
                groupOrder ??= group.Order;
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
                turns.Add(new Turn(graphic.Order, Place: turns.Count, Item: items.Count));
                items.Add(
                    new Item(graphic, new Placement(node.ToWorld * context.Smoothed, context.View, context.Opacity)));
            }
        }

        foreach (var child in node.ChildList)
        {
            if (child.IsActive)
            {
                Visit(child, context);
            }
        }

        if (groupOrder is { } order)
        {
            Bundle(first, order);
        }
    }

    /// <summary>
    /// Settles the order within a group, then gives its members the group's own. A canvas keeps its order.
    /// </summary>
    private void Bundle(int first, int order)
    {
        var members = CollectionsMarshal.AsSpan(turns)[first..];
        members.Sort();
        for (var i = 0; i < members.Length; i++)
        {
            var isOnCanvas = members[i].Order > CanvasLift / 2;
            members[i] = new Turn(isOnCanvas ? members[i].Order : order, first + i, members[i].Item);
        }
    }

    /// <summary>
    /// Takes back the part of a body's last step that is not yet due. It is an offset and not a blend of two places,
    /// so a body that was put somewhere by hand is not smeared across the gap.
    /// </summary>
    private Matrix3x2 StepBack(Body body)
    {
        var (shift, turn) = body.LastStep;
        var back = turn == 0
            ? Matrix3x2.Identity
            : Matrix3x2.CreateRotation(float.DegreesToRadians(turn * lag), body.Node.Position);
        back.Translation += shift * lag;
        return back;
    }

    /// <param name="Smoothed">The view, less the part of the bodies' last steps that is not yet due.</param>
    private record struct Context(Matrix3x2 View, Matrix3x2 Smoothed, float Opacity);

    private readonly record struct Item(Graphic Graphic, Placement Placement);

    /// <summary>When an item is drawn: by order, then by place in the tree.</summary>
    private readonly record struct Turn(int Order, int Place, int Item) : IComparable<Turn>
    {
        public int CompareTo(Turn other) => Order == other.Order ? Place - other.Place : Order.CompareTo(other.Order);
    }
}
