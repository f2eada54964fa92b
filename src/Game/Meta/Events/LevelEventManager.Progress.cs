using OrvelEngine;

/// <summary>The stars of the event levels and the chest, both kept in the player save.</summary>
public static partial class LevelEventManager
{
    /// <summary>The keys of the event last asked about: the home button looks at the save once a second, and makes no new strings.</summary>
    private static KeysOfEvent keys = new("", 0);

    public static string RewardKey => Keys.Reward;

    public static int CompletedCount
    {
        get
        {
            var count = 0;
            for (var index = 0; index < LevelCount; index++)
                count += IsCompleted(index) ? 1 : 0;
            return count;
        }
    }

    public static bool IsAllCompleted => LevelCount > 0 && CompletedCount >= LevelCount;

    public static bool IsRewardClaimed => PlayerDataManager.Current?.PlayerData.eventClaimedRewards?.Contains(RewardKey) ?? false;

    public static bool CanClaimReward => IsAllCompleted && !IsRewardClaimed;

    /// <summary>-1 when every level is completed.</summary>
    public static int NextPlayableIndex => Enumerable.Range(0, LevelCount).Where(index => !IsCompleted(index)).DefaultIfEmpty(-1).First();

    public static string StarKey(int eventIndex) =>
        Keys.Stars is var stars && eventIndex >= 0 && eventIndex < stars.Length ? stars[eventIndex] : EventId + ":" + eventIndex;

    private static KeysOfEvent Keys
    {
        get
        {
            var (id, count) = (EventId, LevelCount);
            if (keys.EventId != id || keys.Stars.Length != count)
                keys = new KeysOfEvent(id, count);
            return keys;
        }
    }

    private sealed class KeysOfEvent(string eventId, int levels)
    {
        public string EventId { get; } = eventId;

        public string Reward { get; } = eventId + ":reward";

        public string[] Stars { get; } = [.. Enumerable.Range(0, levels).Select(index => eventId + ":" + index)];
    }

    public static bool IsCompleted(int eventIndex) => PlayerDataManager.Current?.PlayerData.eventLevelStars?.ContainsKey(StarKey(eventIndex)) ?? false;

    /// <summary>-1 when not completed.</summary>
    public static int GetStar(int eventIndex) =>
        PlayerDataManager.Current?.PlayerData.eventLevelStars?.GetValueOrDefault(StarKey(eventIndex), -1) ?? -1;

    public static bool IsUnlocked(int eventIndex) => eventIndex == 0 || IsCompleted(eventIndex - 1);

    /// <summary>Keeps the better stars of an event level in the player save; saves and signals even when nothing changed.</summary>
    public static void CompleteLevel(int eventIndex, int star)
    {
        if (eventIndex < 0 || eventIndex >= LevelCount || PlayerDataManager.Current is not { } save)
        {
            return;
        }

        var stars = save.PlayerData.eventLevelStars ??= [];
        var key = StarKey(eventIndex);
        if (!stars.TryGetValue(key, out var best) || best < star)
        {
            stars[key] = star;
        }

        save.SaveData();
        EventManager.CallEvent(GameEvent.ClaimRewardEvent);
    }

    /// <summary>Gold, booster time and unlimited-heart minutes, each only when configured above 0.</summary>
    public static List<Reward> GetRewards()
    {
        if (Config is not { } config)
        {
            return [];
        }

        return new[]
        {
            new Reward(RewardType.Gold, config.rewardGold),
            new Reward(RewardType.BoosterTime, config.rewardBoosterTime),
            new Reward(RewardType.UnlimitedHeart, config.rewardUnlimitedHeartMinutes),
        }.Where(reward => reward.quantity > 0).ToList();
    }

    /// <summary>Pays the chest once, after the whole chain; false when it cannot be claimed.</summary>
    public static bool ClaimReward()
    {
        if (!CanClaimReward || PlayerDataManager.Current is not { } save)
        {
            return false;
        }

        (save.PlayerData.eventClaimedRewards ??= []).Add(RewardKey);
        var rewards = GetRewards();
        var source = "event_" + EventId;
        RewardController.Pay(rewards, source);

        save.SaveData();
        var config = Config!;
        TamselAnalytics.Send(
            "event_reward_claim",
            "event_id", EventId,
            "gold", config.rewardGold,
            "booster_time", config.rewardBoosterTime,
            "unlimited_heart_min", config.rewardUnlimitedHeartMinutes);
        EventManager.CallEvent(GameEvent.ClaimRewardEvent);
        return true;
    }

    /// <summary>A developer aid: forgets this event's stars and chest, and leaves other events' entries alone.</summary>
    public static void DevResetProgress()
    {
        if (PlayerDataManager.Current is not { } save)
        {
            return;
        }

        var prefix = EventId + ":";
        save.PlayerData.eventLevelStars?.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal)).ToList()
            .ForEach(key => save.PlayerData.eventLevelStars.Remove(key));
        save.PlayerData.eventClaimedRewards?.RemoveAll(entry => entry.StartsWith(prefix, StringComparison.Ordinal));
        save.SaveData();
        EventManager.CallEvent(GameEvent.ClaimRewardEvent);
    }
}
