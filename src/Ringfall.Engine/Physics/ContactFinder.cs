using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Ringfall.Engine.Physics;

/// <summary>
/// Finds which colliders touch and tells their scripts. Each allowed pair of layers is tried all against all: with one
/// vector comparison for a pair, a thousand bullets against sixty circles need nothing cleverer.
/// </summary>
internal sealed class ContactFinder(LayerTable table)
{
    private readonly Layer[] layers = [.. Enumerable.Range(0, LayerTable.LayerCount).Select(_ => new Layer())];
    private List<Contact> contacts = [];
    private List<Contact> lastContacts = [];
    private HashSet<(int, int)> keys = [];
    private HashSet<(int, int)> lastKeys = [];
    private int lastLife;

    public LiveList<Collider> Colliders { get; } = new();

    /// <summary>Returns a number for the collider's new life.</summary>
    public int Enlist(Collider collider)
    {
        Colliders.Add(collider);
        return ++lastLife;
    }

    public void Step()
    {
        (contacts, lastContacts, keys, lastKeys) = (lastContacts, contacts, lastKeys, keys);
        contacts.Clear();
        keys.Clear();
        SortIntoLayers();
        foreach (var (a, b) in table.Pairs)
        {
            FindContacts(layers[a], layers[b]);
        }

        Report();
    }

    private static void Tell(Collider collider, int life, ScriptCall call, Collider other)
    {
        var components = collider.Node.ComponentList;
        for (var i = 0; i < components.Count && collider.IsLive && collider.Life == life; i++)
        {
            if (components[i] is Script { IsLive: true } script)
            {
                script.Receive(call, other);
            }
        }
    }

    private void SortIntoLayers()
    {
        foreach (var layer in layers)
        {
            layer.Members.Clear();
            layer.Bounds.Clear();
        }

        Colliders.Sweep();
        foreach (var collider in Colliders)
        {
            var shape = collider.Shape;
            var bounds = shape.Bounds;
            var layer = layers[collider.Node.Layer];
            layer.Members.Add((collider, shape));
            layer.Bounds.Add(Vector128.Create(bounds.Left, bounds.Bottom, -bounds.Right, -bounds.Top));
        }
    }

    private void FindContacts(Layer first, Layer second)
    {
        var candidates = CollectionsMarshal.AsSpan(second.Bounds);
        for (var i = 0; i < first.Bounds.Count && candidates.Length > 0; i++)
        {
            // Two rectangles overlap when each of one's (left, bottom, -right, -top)
            // is at most the other's (right, top, -left, -bottom).
            var limits = -Vector128.Shuffle(first.Bounds[i], Vector128.Create(2, 3, 0, 1));
            for (var j = first == second ? i + 1 : 0; j < candidates.Length; j++)
            {
                if (Vector128.LessThanOrEqualAll(candidates[j], limits))
                {
                    Test(first.Members[i], second.Members[j]);
                }
            }
        }
    }

    private void Test(in (Collider Collider, Shape Shape) a, in (Collider Collider, Shape Shape) b)
    {
        if (a.Collider.Node != b.Collider.Node && a.Shape.Overlaps(b.Shape))
        {
            var contact = new Contact(a.Collider, a.Collider.Life, b.Collider, b.Collider.Life);
            contacts.Add(contact);
            keys.Add(contact.Key);
        }
    }

    private void Report()
    {
        foreach (var contact in lastContacts)
        {
            if (!keys.Contains(contact.Key) && lastKeys.Contains(contact.Key))
            {
                contact.TellBoth(ScriptCall.ContactEnd);
            }
        }

        foreach (var contact in contacts)
        {
            var isNew = !lastKeys.Contains(contact.Key);
            if (contact.Stands)
            {
                contact.TellBoth(isNew ? ScriptCall.ContactBegin : ScriptCall.ContactStay);
            }
            else if (isNew)
            {
                // What never began must not end.
                keys.Remove(contact.Key);
            }
        }
    }

    private sealed class Layer
    {
        public List<(Collider Collider, Shape Shape)> Members { get; } = [];

        public List<Vector128<float>> Bounds { get; } = [];
    }

    private readonly record struct Contact(Collider A, int LifeA, Collider B, int LifeB)
    {
        public (int, int) Key => (Math.Min(LifeA, LifeB), Math.Max(LifeA, LifeB));

        /// <summary>
        /// False when an earlier contact of this step has hidden either, even if it is already in use again.
        /// </summary>
        public bool Stands => A.IsLive && A.Life == LifeA && B.IsLive && B.Life == LifeB;

        public void TellBoth(ScriptCall call)
        {
            Tell(A, LifeA, call, B);
            Tell(B, LifeB, call, A);
        }
    }
}
