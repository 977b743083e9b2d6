/*
 * Checks that the player's profile and settings survive a restart, and that damaged values are
 * replaced one by one without losing the good ones. Each test works on its own Installation, whose
 * launch can write preferences for the boot to read and whose log shows the complaints. Player and
 * Settings are looked up at each use, so after a restart they show what was loaded.
 */
namespace Ringfall.Game.Tests.Framework.Profile;

public sealed class ProfileTests : IDisposable
{
    private readonly Installation installed = new();

    private static PlayerData Player => PlayerData.Instance;

    private static PlayerSettingData Settings => PlayerSettingData.Instance;

    public void Dispose() => installed.Dispose();

    [Fact]
    public void What_was_saved_is_there_after_a_restart()
    {
        var game = installed.Launch();
        // The defaults are checked first, so that the values found after the restart can only come
        // from the save.
        Assert.Equal(SHIP_TYPE.STING, Player.GetHighestShip());
        Assert.Equal((true, CONTROL_STYLE.FIXED), (Settings.isMusic, Settings.controlStyle));
        Player.shipData[SHIP_TYPE.SWARM] =
            new() { damageLv = 5, hpLv = 3, hpLimitLv = 2, magnetLv = 1, unlocked = true };
        (Player.selectedShip, Player.gold, Player.rank) = (SHIP_TYPE.SWARM, 1200, 4);
        (Player.currentMission, Player.bestScore, Player.retryTimes) = (7, 900, 2);
        Player.SaveAllData();
        (Settings.isMusic, Settings.controlStyle, Settings.graphic) =
            (false, CONTROL_STYLE.FOLLOW, GRAPHIC_QUALITY.LOW);
        Settings.Save();
        // Changed after saving: finding 1200 later proves that the value was read back from
        // storage.
        Player.gold = 5;

        game.Restart();

        Assert.Equal((SHIP_TYPE.SWARM, 1200, 4), (Player.selectedShip, Player.gold, Player.rank));
        Assert.Equal((7, 900, 2), (Player.currentMission, Player.bestScore, Player.retryTimes));
        Assert.Equal(SHIP_TYPE.SWARM, Player.GetHighestShip());
        // The exact text is the storage format, so renaming a field here would leave existing
        // saves unread.
        Assert.Equal(
            """{"damageLv":5,"hpLv":3,"hpLimitLv":2,"magnetLv":1,"unlocked":true}""", Prefs.GetString("SWARM"));
        // Sound was never changed and must still be on, although music beside it was switched off.
        Assert.Equal(
            (false, true, CONTROL_STYLE.FOLLOW, GRAPHIC_QUALITY.LOW),
            (Settings.isMusic, Settings.isSound, Settings.controlStyle, Settings.graphic));
    }

    [Fact]
    public void A_value_that_means_nothing_takes_its_default_and_the_rest_is_kept()
    {
        installed.Launch(save: () =>
        {
            (string Key, int Value)[] numbers =
                [("selected_ship", 99), ("gold", -5), ("rank", 3), ("mission", 7), ("control", 9), ("music", 2)];
            Array.ForEach(numbers, number => Prefs.SetInt(number.Key, number.Value));
            // One good field, one of the wrong type and the rest missing: damage stays 4, the hit
            // point level falls to 0 and the ship is still unlocked.
            Prefs.SetString("STING", """{"damageLv":4,"hpLv":"many"}""");
            Prefs.SetString("SWALLOW", "{broken");
            Prefs.SetString("tempdata", "{broken");
        });

        // Ship 99 falls back to STING and -5 gold to 0, while rank and mission next to them are
        // kept.
        Assert.Equal((SHIP_TYPE.STING, 0), (Player.selectedShip, Player.gold));
        Assert.Equal((3, 7), (Player.rank, Player.currentMission));
        var sting = Player.shipData[SHIP_TYPE.STING];
        Assert.Equal((4, 0, true), (sting.damageLv, sting.hpLv, sting.unlocked));
        // A music value of 2 reads as off, and is not among the keys that must be logged.
        Assert.Equal((false, CONTROL_STYLE.FIXED), (Settings.isMusic, Settings.controlStyle));
        // Each key must be named in quotes in some log line, so that a player's report shows which
        // value was dropped.
        Assert.All(
            ["selected_ship", "gold", "control", "STING", "SWALLOW", "tempdata"],
            key => Assert.Contains(installed.Logged, line => line.Contains($"\"{key}\"")));
    }
}
