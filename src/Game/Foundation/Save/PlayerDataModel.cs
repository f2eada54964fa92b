/// <summary>The one player save, kept as JSON under "PlayerData". Names and order are those of saves already stored.</summary>
public sealed class PlayerDataModel
{
    /// <summary>Completed normal level index to its best stars (0 to 3).</summary>
    public Dictionary<int, int> DicCompletedLevel = [];

    /// <summary>Completed normal level id to its best stars; survives a reordering of the levels.</summary>
    public Dictionary<int, int>? DicCompletedLevelByID = [];

    /// <summary>Unlocked normal level indices, in the order unlocked, without duplicates.</summary>
    public List<int> ListLevelUnlocked = [0];

    /// <summary>Starts that fell on a later calendar day than the start before.</summary>
    public int DayPlayed;

    /// <summary>Not used; kept for stored saves.</summary>
    public int totalWatchVideoToUnlockAll;

    /// <summary>Progress of the bonus given for watching ads.</summary>
    public int hintRewardProgress;

    /// <summary>Hints owned, never below 0.</summary>
    public int hint = 1;

    /// <summary>Time boosters owned, never below 0.</summary>
    public int booster_time;

    public int total_ads;
    public int ads_inter;
    public int ads_reward;
    public int ads_mrec;
    public int ads_banner;
    public int ads_collapse;
    public int ads_aoa;

    /// <summary>Gold owned. Callers test the balance before they spend, so nothing stops it below 0.</summary>
    public int gold;

    /// <summary>Time stamp of the local midnight that began the day of the last start.</summary>
    public string LastTimePlay = TimeStamp.Write(Calendar.Now.Date);

    /// <summary>Index of the next skewer-sorting level to play.</summary>
    public int levelBBQ;

    /// <summary>The event id, ":" and the event level index, to the best stars there.</summary>
    public Dictionary<string, int>? eventLevelStars = [];

    /// <summary>Each the event id followed by ":reward".</summary>
    public List<string>? eventClaimedRewards = [];

    /// <summary>Owning one adds 15 s to a level's time limit; nothing spends them.</summary>
    public int goldenSpoon;
}
