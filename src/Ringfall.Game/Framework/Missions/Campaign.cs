namespace Ringfall.Game.Framework.Missions;

/// <summary>Everything that sets one mission apart from the next.</summary>
public sealed class Campaign
{
    /// <summary>The mission's number, from 0.</summary>
    public int id;

    public string name = "";

    /// <summary>The score that ends the third wave.</summary>
    public int objective;

    // For each wave: the percent of circles that fall straight, and of those that slant. The rest zigzag.
    public int[] phase1 = new int[2];
    public int[] phase2 = new int[2];
    public int[] phase3 = new int[2];

    public int form1ID;
    public int form2ID;
    public int bossID;
    public int bossHp;

    /// <summary>The number of the booster that the mission introduces, or -1.</summary>
    public int newBooster = -1;

    /// <summary>Which sky the mission is flown under.</summary>
    public int envID;

    /// <summary>The timed special objects by second of play; null when there are none.</summary>
    public Dictionary<int, PatternInLevel>? lstPattern;
}
