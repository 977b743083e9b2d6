namespace Ringfall.Playtest.Careers;

/// <summary>
/// A player who comes back every day for ten games, and between them claims what is due and shops. Everything is done
/// through the screens and their buttons.
/// </summary>
internal sealed class Career(GameDriver game)
{
    public const int GamesADay = 10;

    /// <summary>A player who loses one mission this often has met a wall.</summary>
    private const int Patience = 50;

    private readonly HomeErrands errands = new(game);
    private readonly Shopper shopper = new(game);
    private readonly List<GameRecord> games = [];

    /// <summary>The missions flown so far: only the first flight of one introduces its booster.</summary>
    private readonly HashSet<int> begun = [];

    public event Action<GameRecord>? GamePlayed;

    private static PlayerData Profile => PlayerData.Instance;

    /// <summary>Plays until <paramref name="mission"/> is the next one to fly.</summary>
    public CareerReport PlayTo(int mission)
    {
        errands.Settle();
        while (Profile.currentMission < mission)
        {
            if (Profile.retryTimes >= Patience)
            {
                throw new StuckException($"Mission {Profile.currentMission} was lost {Patience} times running.");
            }

            games.Add(PlayOneGame());
            GamePlayed?.Invoke(games[^1]);
            if (games.Count % GamesADay == 0)
            {
                ComeBackTomorrow();
            }
        }

        return new CareerReport(games, Profile);
    }

    private GameRecord PlayOneGame()
    {
        var (loadout, boss) = (Loadout.Of(Profile), CampaignManager.campaign.bossID);
        game.StartMission(introducesBooster: begun.Add(CampaignManager.campaign.id) && GameDriver.BringsNewBooster);
        var flight = Flight.Play(game);
        errands.ReturnFromResult();
        var questsPaid = errands.ClaimQuests();
        errands.ClaimMedals();
        var record = new GameRecord
        {
            Boss = boss,
            Loadout = loadout,
            Flight = flight,
            Gold = Profile.gold,
            UpgradeInReach = Shopper.HasUpgradeInReach(loadout.Ship),
            QuestsPaid = questsPaid,
            OldestQuest = QuestManager.currentQuests[0].questDescription,
        };

        if (Shopper.WantsSomething)
        {
            game.Press("Upgrade");
            shopper.Shop();
            errands.Settle();
        }

        return record;
    }

    private void ComeBackTomorrow()
    {
        game.Calendar.AdvanceToNextMorning();
        game.Restart();
        errands.Settle();
    }
}
