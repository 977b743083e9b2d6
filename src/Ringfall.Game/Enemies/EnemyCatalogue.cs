/*
 * Ties resource paths to the functions that build enemies, so that other code can ask for one by
 * path alone. Register walks the three tables and adds a delegate for each entry; no template is
 * built until its delegate is called. CircleManager, for one, asks for a special object by the
 * SPECIAL_OBJECT prefix and a name, so Register has to run before that.
 */
namespace Ringfall.Game.Enemies;

/// <summary>The enemies' templates, by resource path.</summary>
public static class EnemyCatalogue
{
    /// <summary>By id, gentlest first.</summary>
    private static readonly Func<FormationPlan>[] Formations =
    [
        PictureFormations.Chevrons, FlyingFormations.Carousel, PictureFormations.Heart, FlyingFormations.Serpent,
        PictureFormations.Smile, PictureFormations.Fish, FlyingFormations.Infinity, PictureFormations.Key,
        FlyingFormations.Gears, PictureFormations.Crown, FlyingFormations.Sunflower, PictureFormations.Gates,
        FlyingFormations.Jugglers, PictureFormations.Anchor, FlyingFormations.Helix, PictureFormations.Butterfly,
        FlyingFormations.Ringworld, PictureFormations.Rocket, FlyingFormations.Galaxy, PictureFormations.Slalom,
        FlyingFormations.Jaws, PictureFormations.Skull, FlyingFormations.Whirlpool, FlyingFormations.Fortress,
    ];

    /// <summary>Mission n brings objects n - 1 and n, so the first are those that a weak ship can face.</summary>
    private static readonly Func<SpecialTemplate>[] Numbered =
    [
        EarlyObjects.Jelly, EarlyObjects.Bouncer, EarlyObjects.Planet, EarlyObjects.Frozen, EarlyObjects.Heart,
        EarlyObjects.Puffer, EarlyObjects.Dandelion, EarlyObjects.Knight, EarlyObjects.Cell,
        LateObjects.Medic, LateObjects.Mine, LateObjects.Phantom, LateObjects.Windmill, LateObjects.Flask,
        LateObjects.Diver, LateObjects.Hunter, LateObjects.Saw, LateObjects.Citadel,
    ];

    /// <summary>
    /// These share the prefix of the numbered objects, so a name such as "3" would make the same
    /// path as Frozen.
    /// </summary>
    private static readonly (string Name, Func<SpecialTemplate> Template)[] Named =
    [
        (CircleSpawner.BreakObject, Visitors.Egg),
        (CircleSpawner.GoldObject, Visitors.Purse),
        (EarlyObjects.HalfCellName, EarlyObjects.HalfCell),
        ("meteor", Visitors.Meteor),
        ("twins", Visitors.Twins),
        ("urchin", Visitors.Urchin),
        ("spore", Visitors.Spore),
        ("shuriken", Visitors.Shuriken),
        ("wasp", Visitors.Wasp),
    ];

    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(DummyPool.TemplatePath, () => PieceTemplate.BuildBullet().Node);
        // Index counts from 0, and the position is the id: Carousel stands second, so it gets
        // FORMATION + 1 and Build(1). An entry put in the middle shifts the ids of those after it.
        foreach (var (id, plan) in Formations.Index())
        {
            catalogue.Add(Const.FORMATION + id, () => plan().Build(id).Node);
        }

        foreach (var (number, template) in Numbered.Index())
        {
            // Each pass has its own number and template, so the delegate still holds the right one
            // after the loop. Medic, tenth in the table, is number 9.
            catalogue.Add(Const.SPECIAL_OBJECT + number, () => template().Root);
        }

        foreach (var (name, template) in Named)
        {
            catalogue.Add(Const.SPECIAL_OBJECT + name, () => template().Root);
        }
    }
}
