/// <summary>The dated level event: its window, its chain of levels and its chest.</summary>
public class LevelEventConfig
{
    /// <summary>Prefix of every saved key of the event.</summary>
    public string eventId = "halloween_2026";
    public string title = "Halloween Event";

    /// <summary>Start of the window, UTC.</summary>
    public string startUtc = "2026-10-24 00:00";

    /// <summary>End of the window, UTC, exclusive.</summary>
    public string endUtc = "2026-11-03 00:00";

    /// <summary>Unlocked normal levels that the player needs.</summary>
    public int minLevelUnlocked = 10;

    /// <summary>Event index i plays the level whose id is at position i.</summary>
    public List<int> levelIDs = [];
    public int rewardGold = 1000;
    public int rewardBoosterTime = 3;
    public int rewardUnlimitedHeartMinutes = 120;
}
