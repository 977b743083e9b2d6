/*
 * Tours the upgrade screen with a save that has gold enough to buy: first it views the ships in
 * enum order, up to but not including NONE, then it unlocks SWALLOW before buying its upgrades.
 */
namespace Ringfall.Playtest.Shots.Albums;

/// <summary>Every ship on the upgrade screen, and each kind of purchase as it happens.</summary>
internal static class HangarAlbum
{
    public static void Shoot(Photographer camera)
    {
        using var tour = new ScreenTour(camera, save: () =>
        {
            TypicalSave.Write(mission: 20, SHIP_TYPE.STING);
            Prefs.SetInt(Const.GOLD, 900_000);
        });
        tour.Game.Press("Claim");
        tour.Game.Press("Upgrade");
        for (var ship = SHIP_TYPE.STING; ship < SHIP_TYPE.NONE; ship++)
        {
            tour.Visit($"View{ship}", ship.ToString());
        }

        tour.Game.Press("ViewSWALLOW");
        foreach (var button in (string[])["Unlock", "BuyDamage", "BuyHealth", "BuyMaxHealth", "BuyMagnet"])
        {
            // A quarter of a second catches the purchase under way; the extra second lets it
            // finish before the next press.
            tour.Visit(button, button, after: 0.25);
            tour.Game.Wait(1);
        }
    }
}
