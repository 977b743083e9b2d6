/*
 * Adds ready-made traits to a template: each public method builds the nodes, pictures, colliders
 * or particles that an add-on needs, hands them to that add-on and returns the same template for
 * chaining. Most add-ons go on the root through With, but Posion and DropEffect sit on nodes of
 * their own below it. Radii given here are in world units and do not grow with the object, unlike
 * parts made with Sized.
 */
namespace Ringfall.Game.Enemies.Specials;

/// <summary>Add-ons that come with parts of their own, ready to put on a <see cref="SpecialTemplate"/>.</summary>
public static class Traits
{
    private static readonly Color Balm = Color.Hex(0x3CF584);

    /// <summary>The pieces that it carries fly off at the first touch.</summary>
    public static SpecialTemplate Shedding(this SpecialTemplate template)
    {
        // Carrying must come earlier in the chain, since it adds the WithDummy that is looked up
        // here. Both add-ons then hold the same array, so they act on the same pieces.
        var pieces = template.Root.Get<WithDummy>()!.dummies;
        Array.ForEach(pieces, piece => piece.Node.Add(new Body()));
        return template.With(new BurstOut { dummies = pieces });
    }

    public static SpecialTemplate Armoured(this SpecialTemplate template)
    {
        var armour = template.Root.Adopt(new Node("Armour") { Tag = Const.TAG_ENEMY, Layer = Layer.Enemy });
        // The picture is kept apart from the armour node because WithArmor hides that node when
        // the plates open, while the picture must stay shown to fade to a faint outline.
        var plates = template.Root.Child("Plates");
        // A turn of +360 runs against the -360 of Spinning, so the plates counter-rotate on a
        // spinning body such as the citadel's.
        plates.Add(new Animator().StartWith(new Clip("turn", seconds: 7).Spin(plates, degrees: 360), loop: true));
        // The radius of 0.75 suits an object one unit across (1.5 * 0.5); WithArmor works it out
        // again from the body's collider at each life.
        return template.With(new WithArmor
        {
            armor = armour,
            armorColl = armour.Add(new CircleCollider { Radius = 0.75f }),
            armorRender = plates.Add(Picture.Of("enemies/specials/armour", order: -1)),
        });
    }

    public static SpecialTemplate Indestructible(this SpecialTemplate template)
    {
        // Hung from the root and not from Turning, the sign stays upright while the body spins,
        // yet as a sized part it still grows with it.
        var sign = template.Sized(template.Root, "Sign");
        sign.Add(Picture.Of("enemies/specials/no-entry", order: 2));
        return template.With(new Deathless { effect = sign });
    }

    public static SpecialTemplate Regrowing(this SpecialTemplate template) =>
        template.With(new SelfHealing { healing = RisingCrosses(template, radius: 0.7f, rate: 26) });

    public static SpecialTemplate HealingWithin(this SpecialTemplate template, float radius)
    {
        // The tag is what SpecialObject looks for on contact: a VELOCITY object that is attackable
        // gains hit points when it touches this field.
        var field = template.Root.Adopt(new Node("Field") { Tag = Const.HEALING_AREA, Layer = Layer.Aura });
        field.Add(Picture.Of("enemies/visitors/healing-field", order: -1)).Size = new Vector2(2 * radius);
        return template.With(new Healing
        {
            healingArea = field.Add(new CircleCollider { Radius = radius, Enabled = false }),
            healingEffect = RisingCrosses(template, radius: 0.85f * radius, rate: 12),
        });
    }

    public static SpecialTemplate Poisonous(this SpecialTemplate template, float radius, float damage)
    {
        var cloud = template.Root.Adopt(new Node("Cloud") { Layer = Layer.Hazard });
        var fumes = cloud.Adopt(new Node("Fumes") { Opacity = 0 });
        fumes.Add(Picture.Of("enemies/visitors/poison-cloud", DrawOrder.Enemy - 1)).Size = new Vector2(2 * radius);
        // This add-on sits on the cloud, so it is given the body directly. The smoke scales with
        // the radius: at 1.4, puffs start up to 0.84 from the centre and are 0.7 to 1.12 in size.
        cloud.Add(new Posion
        {
            spo = template.Body,
            damage = damage,
            fumes = fumes,
            coll = cloud.Add(new CircleCollider { Radius = radius, Enabled = false }),
            effect = cloud.Add(new Particles
            {
                Sprite = Assets.Sprite("effects/particles/smoke"),
                Color = Color.Hex(0xA6F51E).WithAlpha(0.3f),
                Order = DrawOrder.Enemy - 2,
                Rate = 14,
                Duration = 3.4f,
                Radius = (0, 0.6f * radius),
                Speed = 0.15f,
                Size = (0.5f * radius, 0.8f * radius),
                Spin = (-40, 40),
                Lifetime = 1,
                FadeIn = 0.3f,
            }),
        });
        return template;
    }

    /// <summary>
    /// Motes that drift for a while where it died: small and faint, so that none passes for a pick-up.
    /// </summary>
    public static SpecialTemplate LeavingDust(this SpecialTemplate template, Color color, float rise)
    {
        var dust = template.Root.Child("Dust");
        // The burst of 16 and then 7 a second for 3 seconds make about 37 motes. A positive rise
        // lifts them and a negative one, as for the meteor, makes them sink.
        dust.Add(new DropEffect
        {
            effect = dust.Add(new Particles
            {
                Sprite = Assets.Sprite("effects/particles/star"),
                Color = color.WithAlpha(0.7f),
                Order = DrawOrder.Alert,
                Burst = 16,
                Rate = 7,
                Duration = 3,
                Radius = (0, 0.6f),
                Speed = (0.1f, 0.5f),
                Acceleration = new Vector2(0, rise),
                Size = (0.08f, 0.2f),
                Lifetime = (1, 2.2f),
                FadeIn = 0.15f,
            }),
        });
        return template;
    }

    /// <summary>
    /// The radius must not be below 0.5, the inner edge of the ring where crosses appear;
    /// HealingWithin(2) gives 0.5 to 1.7. Over a life of 0.7 seconds the acceleration alone lifts a
    /// cross by about 0.34.
    /// </summary>
    private static Particles RisingCrosses(SpecialTemplate template, float radius, float rate) =>
        template.Root.Child("Crosses").Add(new Particles
        {
            Sprite = Assets.Sprite("enemies/visitors/plus"),
            Color = Balm,
            Order = 1,
            Rate = rate,
            Loop = true,
            FollowsNode = true,
            Radius = (0.5f, radius),
            Acceleration = new Vector2(0, 1.4f),
            Size = (0.12f, 0.2f),
            Lifetime = 0.7f,
            FadeIn = 0.2f,
        });
}
