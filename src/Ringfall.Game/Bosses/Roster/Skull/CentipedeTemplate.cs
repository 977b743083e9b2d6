/*
 * Builds one centipede for the skull: a row of sibling segments, a CentipedeBoss that lays them
 * along the head's trail, and the face, legs, animators and colliders on them. The segments are
 * not nested, since CentipedeBoss places each by itself. The node stays hidden until SkullBoss
 * releases it.
 */
namespace Ringfall.Game.Bosses.Roster.Skull;

/// <summary>
/// A centipede, hidden until it is released. Shots pass through it. Each segment hurts by itself, so a ship survives
/// a graze but not being run over.
/// </summary>
public static class CentipedeTemplate
{
    private const int Segments = 14;
    private const float BiteDamage = 7;
    private const float GrazeDamage = 2;

    public static CentipedeBoss Build(SkullRig rig, BaseBoss skull, bool isRed)
    {
        var tint = isRed ? CentipedeFace.Red : CentipedeFace.Green;
        var node = new Node("Centipede") { IsShown = false };
        Node[] segments = [.. Enumerable.Range(0, Segments).Select(_ => node.Child("Segment"))];
        var centipede = node.Add(new CentipedeBoss
        {
            nodes = segments,
            myAnims = Array.ConvertAll(segments, segment => segment.Add(new Animator())),
            myGroup = node.Add(new DrawGroup()),
        });

        var face = new CentipedeFace(centipede.Head, tint, order: Segments + 1);
        face.Head.Scale = new Vector2(1.15f);
        var mouth = centipede.Head.Child("Mouth", x: -0.5f, y: 0);
        var head = centipede.Head.Add(new CentipedeHead { firePos = mouth, root = centipede.Head, isRed = isRed });
        // The spit clip loops whatever the centipede is doing, so the state is checked at the very
        // moment of the spit: it fires only in a chase and while the skull lives.
        Animate(centipede.myAnims[0], face.Spit(seconds: 1.7f, at: 0.6f).At(0.6f, () =>
        {
            if (centipede.state == CentipedeBoss.AI_STATE.CHASE && !skull.isDead)
            {
                head.Attack();
                head.PlaySfx(rig.Sound("spit"));
            }
        }));

        var bite = centipede.Head.Add(new Damageable { damage = BiteDamage });
        // One graze serves all 13 body colliders, and the head alone has the bite.
        var graze = segments[Segments / 2].Add(new Damageable { damage = GrazeDamage });
        Arm(centipede.Head, radius: 0.3f, bite);
        for (var i = 1; i < Segments; i++)
        {
            var body = segments[i].Child("Plate");
            // Tapers from about 1.08 behind the head to 0.82 at the tail.
            body.Scale = new Vector2(float.Lerp(1.1f, 0.8f, (float)i / Segments));
            // Orders fall from 13 to 1, so each plate overlaps the one behind it.
            body.Add(CentipedeFace.Part(i == Segments - 1 ? "tail" : "plate", tint, order: Segments - i));
            var legs = CentipedeFace.BothSides(body, "leg", joint: new Vector2(0, 0.2f), Color.White, order: 0);
            Animate(centipede.myAnims[i], new Clip("move", seconds: 0.45f).Sway(legs, degrees: 32));
            Arm(body, radius: 0.2f, graze);
        }

        return centipede;
    }

    /// <summary>
    /// CentipedeBoss.OnActivated gives each of these animators its own delay number, 0.1 less per
    /// segment.
    /// </summary>
    private static void Animate(Animator anim, Clip loop) =>
        anim.StartWith(Stagger.Into(anim, new Clip("start", seconds: 0.01f), loop));

    private static void Arm(Node segment, float radius, Damageable harm)
    {
        segment.Layer = Layer.Hazard;
        ColliderRef.Instance.Register(segment.Add(new CircleCollider { Radius = radius }), harm);
    }
}
