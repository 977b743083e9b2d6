/*
 * Assembles the nodes, colliders, pictures and clips of the hazards, and wires the clips to the
 * scripts that they drive. Frog and Blades return hidden objects that the caller places,
 * initialises and shows, while Note and Blast are builders for the pool, whose scripts need Init
 * after every spawn. Blades hands Blade on as a builder, so that Destroyer can make as many as its
 * style asks for.
 */
namespace Ringfall.Game.Enemies.Hazards;

/// <summary>Enemies that no mission uses yet. The developer scene "hazards" shows them.</summary>
public static class HazardTemplates
{
    private const string Art = "enemies/hazards/";

    /// <summary>Hidden; showing it starts it.</summary>
    public static MiniFrog Frog(int hp)
    {
        var root = new Node("Frog") { Tag = Const.TAG_ENEMY, Layer = Layer.Enemy, IsShown = false };
        // The clips squash this child and not the root, so the collider and the health bar keep
        // their shape.
        var body = root.Child("Body");
        var frog = root.Add(new MiniFrog
        {
            hp = hp,
            damage = 5,
            myAnim = root.Add(new Animator { BlendSeconds = 0.1f }),
            myColl = root.Add(new CircleCollider { Radius = 0.42f }),
            healthbar = new MinionBar(root, y: 0.62f, width: 0.8f, Color.Hex(0x6DFF9A)),
            firePos = root.Child("Mouth", x: 0, y: -0.15f),
            flash = HitFlash.AddTo(body.Add(Picture.Of(Art + "frog", DrawOrder.Enemy))),
        });
        // Its end calls EnableHealthBar, which registers the collider and starts the frog's
        // routine; without that call the frog would never wake.
        var appear = new Clip("appear", seconds: 0.4f)
            .Scale(body, Ease.OutBack, (0, 0), (0.4f, 1))
            .At(0.4f, frog.EnableHealthBar);
        var breathe = new Clip("action", seconds: 1).Squash(body, (0, 1, 1), (0.5f, 1.06f, 0.94f), (1, 1, 1));
        var spit = new Clip("spit", seconds: 0.35f).Squash(body, (0, 1, 1), (0.1f, 1.25f, 0.8f), (0.35f, 1, 1));
        // The names are a contract with MiniFrog, which triggers "action" on waking and "spit" on
        // shooting; after a spit the breathing resumes.
        frog.myAnim.StartWith(appear).Add(breathe, loop: true).Add(spit, then: breathe.Name);
        return frog;
    }

    public static Destroyer Blades()
    {
        var root = new Node("Destroyer") { IsShown = false };
        return root.Add(new Destroyer { destroyPref = Blade, myBody = root.Add(new Body()) });
    }

    /// <summary>For <see cref="SimplePool"/>.</summary>
    public static Node Note()
    {
        var root = new Node("Note") { Layer = Layer.Hazard };
        var look = root.Child("Look");
        var note = root.Add(new MusicVector
        {
            damage = 3,
            myAnim = root.Add(new Animator()),
            myCollider = root.Add(new CircleCollider { Radius = 0.45f }),
            myExplode = Blast,
            mySprites = [look.Add(Picture.Of(Art + "beat", DrawOrder.Enemy))],
        });
        look.Add(Picture.Of(Art + "note", DrawOrder.Enemy));
        var appear = new Clip("appear", seconds: 0.3f).Scale(look, Ease.OutBack, (0, 0), (0.3f, 1));
        // Each loop starts by recolouring the pictures in mySprites. The "note" picture is left
        // out of that array, so it keeps its colour.
        var beat = new Clip("beat", seconds: 0.45f).Scale(look, (0, 1), (0.08f, 1.2f), (0.45f, 1)).At(0, note.Beat);
        note.myAnim.StartWith(appear, then: beat.Name).Add(beat, loop: true);
        return root;
    }

    private static Node Blast()
    {
        var root = new Node("Blast") { Layer = Layer.Hazard };
        var pink = Color.Hex(0xFF6AE0);
        Sparks.Ring(root.Child("Front"), width: 4, seconds: 0.38f, Color.White);
        Sparks.Spray(root.Child("Sparks"), count: 24, reach: 2, length: 0.4f, pink).Lifetime = (0.25f, 0.38f);
        // MusicExplode.Init sets this glow's size and duration anew: a radius of 2 gives 2.5 * 2 =
        // 5. The ring and the sparks keep the values given here, so a blast of another size needs
        // them changed as well.
        var glow = Sparks.Flash(root, width: 5, seconds: 0.38f, pink);
        glow.Growth = 1;
        root.Add(new MusicExplode { myParticle = glow, myCollider = root.Add(new CircleCollider { Radius = 2 }) });
        return root;
    }

    private static SpriteDestroyer Blade()
    {
        // As deadly to touch as a boss.
        var root = new Node("Blade") { Tag = Const.TAG_BOSS, Layer = Layer.Hazard };
        root.Add(new CircleCollider { Radius = 0.45f });
        root.Add(Picture.Of(Art + "crusher", DrawOrder.Enemy));
        // A full turn ends where it began, so the loop shows no jump.
        root.Add(new Animator().StartWith(new Clip("turn", seconds: 3).Spin(root, degrees: 360), loop: true));
        return root.Add(new SpriteDestroyer());
    }
}
