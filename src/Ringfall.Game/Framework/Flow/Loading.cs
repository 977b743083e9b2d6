namespace Ringfall.Game.Framework.Flow;

/// <summary>The boot: reads every table once, then goes on to the first screen.</summary>
public sealed class Loading : Script
{
    /// <summary>Reads the built-in tables directly instead of asking the configuration provider for them.</summary>
    public bool localTest;

    /// <summary>Opens the first screen, once the tables are in.</summary>
    public Action proceed = () => Stage.LoadInBackground(Const.SCENE_HOME);

    protected override void OnFirstFrame()
    {
        PopupManager.Instance.scene = SCENE.HOME;
        Run(InitAnalytics());
        try
        {
            ReadTables();
        }
        catch (TableException fault)
        {
            App.Current.Abort(fault.Message);
            return;
        }

        proceed();
    }

    private static IEnumerable<Wait> InitAnalytics()
    {
        yield return Wait.EndOfFrame;
        RemoteConfigManager.Instance.Init();
    }

    private void ReadTables()
    {
        if (localTest)
        {
            RemoteConfigManager.Instance.ReadLocalData();
        }
        else
        {
            RemoteConfigManager.Instance.GetConfigValue();
        }

        CampaignManager.ReadData();
        QuestManager.InitQuest();
        DailyQuestManager.Instance.ReadData();
        ShipDataManager.Instance.ReadData();
        AchievementManager.Instance.ReadData();
    }
}
