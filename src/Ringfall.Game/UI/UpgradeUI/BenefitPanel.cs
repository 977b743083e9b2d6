/*
 * Fills a card with the gun's description and the base damage and score of a locked ship, each set
 * against the ship before it. AddTo builds the card once with empty labels, and HandleOnViewShip,
 * which ShipPanel subscribes to the manager's event, writes them on each view. An unlocked ship
 * leaves the previous texts in place.
 */
namespace Ringfall.Game.UI.UpgradeUI;

/// <summary>Why a locked ship is worth having: its gun, and its figures beside those of the ship before it.</summary>
public sealed class BenefitPanel : ShipPanel
{
    /// <summary>
    /// What UnlockPanel's card leaves of the panel's height, less 6 more, so a change to that
    /// card's height resizes this one too.
    /// </summary>
    public const float Height = UpgradeScene.PanelHeight - UnlockPanel.Height - 6;

    public required Text gun;
    public required Text damage;
    public required Text score;

    public static Node AddTo(Node parent)
    {
        var card = parent.AddCard("Benefit", UpgradeScene.Width, Height).SlidingIn(fromX: 40, fromY: 0);
        var figures = card.AddRow("Figures").At(Anchor.Bottom, 0, Theme.Gap);
        card.Add(new BenefitPanel
        {
            gun = card.AddLabel("", Theme.Body, UpgradeScene.Width - (2 * Theme.Margin)).At(Anchor.Top, 0, -14),
            damage = AddFigure(figures, "damage", "BASE DAMAGE", Theme.Gold),
            score = AddFigure(figures, "star", "BASE SCORE", Theme.Accent),
        });
        return card;
    }

    protected override void HandleOnViewShip(ShipUpgradeData s)
    {
        if (s.unlocked)
        {
            return;
        }

        var ship = UpgradeManager.Describe(Manager.currentShip);
        // Steps back one value in SHIP_TYPE, so a ship that can be locked needs a predecessor
        // there, and the order of the enum decides which ship it is compared with.
        var before = UpgradeManager.Describe(Manager.currentShip - 1);
        gun.Content = Pitch(ship.type);
        damage.Content = Compare(ship.baseDamage, before.baseDamage);
        score.Content = Compare(ship.baseScore, before.baseScore);
    }

    /// <summary>
    /// A figure of 30 after 20 gives "30  (×1.5)", and 1250 is written with a group separator. When
    /// the earlier figure is 0 the ratio is left out, as the division would give infinity.
    /// </summary>
    private static string Compare(float figure, float before) =>
        before > 0 ? $"{figure:#,0.#}  (×{figure / before:0.#})" : $"{figure:#,0.#}";

    /// <summary>
    /// The last arm takes any type not named above it, so a new ship gets the needle gun's text
    /// until it has its own arm.
    /// </summary>
    private static string Pitch(SHIP_TYPE ship) => ship switch
    {
        SHIP_TYPE.SWALLOW => "A tight, even fan: more shots find their mark",
        SHIP_TYPE.PINCER => "Up to seven barrels, all firing dead ahead",
        SHIP_TYPE.SWARM => "Machine guns, and a turret that aims itself",
        SHIP_TYPE.THUNDER => "Homing missiles, and a hammer that circles it",
        SHIP_TYPE.BOUNCE => "Its shots rebound from the walls",
        SHIP_TYPE.PENETRATION => "Rail lances pierce one enemy after another",
        SHIP_TYPE.ROCKET => "A heavy bomber with racks of rockets",
        SHIP_TYPE.SCYTHE => "Barbs, sickles and a blade that sweeps the sky",
        _ => "A needle gun that grows with the ship's HP",
    };

    private static Text AddFigure(Node row, string icon, string caption, Color color)
    {
        // Two wells share the width with three gaps: one at each side and one between them.
        var well = row.AddWell(caption, (UpgradeScene.Width - (3 * Theme.Gap)) / 2, height: 64);
        well.AddIcon(icon, size: 32, color).At(Anchor.Left, Theme.Gap);
        well.AddLabel(caption, Theme.Caption).At(Anchor.Left, 56, 14);
        return well.AddLabel("", Theme.Value.In(color), width: 166, TextAlign.Left).At(Anchor.Left, 56, -10);
    }
}
