/*
 * Loads the save when the singleton is created, repairs it, counts the day and writes it back;
 * later changes are made to PlayerData in memory and stored as a whole record. A finished level
 * enters through CompleteLevel, which branches by mode, and a normal one also unlocks the next
 * level and feeds event tasks, leaderboards and analytics. Rewards enter through ClaimReward,
 * which passes each kind to its own currency method or to HeartManager. Gold, hint and booster
 * changes save first and raise their event afterwards, so listeners run when the new value is
 * already stored.
 */
using System.Collections;
using OrvelEngine;

/// <summary>Owns the player save: progress, stars, unlocks and the economy. Every change is written at once.</summary>
public class PlayerDataManager : Singleton<PlayerDataManager>
{
    public const string SaveKey = "PlayerData";
    public const string FirstTimePlayKey = "first_time_play";
    public const string UnlockMenuOldUserKey = "unlock_menu_old_user";
    private const string DefaultSource = "reward";
    private const string DevConsoleReason = "dev_console";
    private const int OldUserLevels = 10;
    private const int NoActiveLevel = 10000;

    /// <summary>Shared by reference with the level event and the developer console, which change it and then save.</summary>
    public PlayerDataModel PlayerData = new();

    public void GetData()
    {
        PlayerData = StoredRecord.Load<PlayerDataModel>(SaveKey) ?? new PlayerDataModel();
        // Methods such as CheckUnlock use the collections without a null check and rely on this
        // repair.
        FixNullData();
        if (!Preferences.HasKey(FirstTimePlayKey))
        {
            Preferences.SetText(FirstTimePlayKey, TimeStamp.Write(Calendar.Now));
        }

        // A stamp that cannot be read counts as today.
        var today = Calendar.Today;
        if (TimeStamp.Read(PlayerData.LastTimePlay) is { } last && (today - last).TotalDays >= 1)
        {
            // Adds one however long the gap was: after three days away the count still rises by 1.
            // A clock set back gives a negative difference and adds nothing.
            PlayerData.DayPlayed++;
        }

        // Replaced only after the comparison above, which needs the previous stamp.
        PlayerData.LastTimePlay = TimeStamp.Write(today);
        SaveData();
    }

    /// <summary>Writes the whole record; the store reaches the disk when it is flushed.</summary>
    public void SaveData() => StoredRecord.Save(SaveKey, PlayerData);

    public void FixNullData() => FixNullData(PlayerData);

    /// <summary>
    /// Repairs a save as read from JSON, stored or imported: a collection given as null takes the value of a fresh save, and a
    /// list drops the null entries it was given.
    /// </summary>
    public static void FixNullData(PlayerDataModel data)
    {
        // Built only when the first null collection turns up, then reused for the others.
        PlayerDataModel? fresh = null;
        foreach (var field in typeof(PlayerDataModel).GetFields())
        {
            // A string is enumerable too, so it has to be excluded by name.
            if (field.FieldType == typeof(string) || !typeof(IEnumerable).IsAssignableFrom(field.FieldType))
            {
                continue;
            }

            switch (field.GetValue(data))
            {
                case null:
                    field.SetValue(data, field.GetValue(fresh ??= new PlayerDataModel()));
                    break;
                case IList list:
                    // Runs backwards because RemoveAt shifts later entries down; going forwards
                    // would skip the second of two adjacent nulls.
                    for (var i = list.Count - 1; i >= 0; i--)
                    {
                        if (list[i] == null)
                        {
                            list.RemoveAt(i);
                        }
                    }

                    break;
            }
        }
    }

    public void UnlockMenuForOldUser()
    {
        if (Preferences.HasKey(UnlockMenuOldUserKey))
        {
            return;
        }

        if (AssetDataManager.Current is { } catalogue && GetTotalLevelComplete() >= OldUserLevels)
        {
            catalogue.UnlockMenuForOldUser(GetTotalLevelComplete());
        }

        // Set even when too few levels were completed, so the question is settled once and a
        // player who reaches ten levels later does not count as an old user.
        Preferences.SetInt(UnlockMenuOldUserKey, 1);
    }

    public void CompleteLevel(int level, int star, GameMode mode)
    {
        switch (mode)
        {
            case GameMode.Event:
                LevelEventManager.CompleteLevel(level, star);
                break;
            case GameMode.BBQ:
                CompleteBBQ(level);
                break;
            case GameMode.Normal:
                CompleteNormal(level, star);
                break;
        }
    }

    /// <summary>
    /// Keeps the best result: 3 stored and 2 earned stays 3. It does not save; CompleteNormal does
    /// so after calling it.
    /// </summary>
    public void CompleteByLevelID(int levelID, int star)
    {
        var byId = PlayerData.DicCompletedLevelByID ??= [];
        byId[levelID] = Math.Max(byId.GetValueOrDefault(levelID), star);
    }

    public void Unlocklevel(int level)
    {
        if (PlayerData.ListLevelUnlocked.AddOnce(level))
        {
            SaveData();
        }
    }

    public bool CheckUnlock(int level) => PlayerData.ListLevelUnlocked.Contains(level);

    public bool CheckUnlockLevel(int level) => CheckUnlock(level);

    /// <summary>
    /// A level counts as completed when either its index or its level ID is recorded, so an entry
    /// under the ID alone is enough.
    /// </summary>
    public bool CheckCompleteLevel(int level) =>
        PlayerData.DicCompletedLevel.ContainsKey(level)
        || (PlayerData.DicCompletedLevelByID?.ContainsKey(LevelIdOf(level)) ?? false);

    public int GetStarByLevel(int level) => PlayerData.DicCompletedLevel.GetValueOrDefault(level);

    public int GetStarByLevelID(int levelID) => PlayerData.DicCompletedLevelByID?.GetValueOrDefault(levelID) ?? 0;

    public int GetTotalStar() => PlayerData.DicCompletedLevel.Values.Sum();

    public int GetTotalLevelComplete() => PlayerData.DicCompletedLevel?.Count ?? 0;

    /// <summary>The lowest unlocked level not yet completed, at most 10000; 0 when every unlocked level is completed.</summary>
    public int GetLevelActive()
    {
        var lowest = NoActiveLevel;
        var found = false;
        foreach (var level in PlayerData.ListLevelUnlocked)
        {
            if (!PlayerData.DicCompletedLevel.ContainsKey(level))
            {
                lowest = Math.Min(lowest, level);
                found = true;
            }
        }

        // With levels 0 to 4 unlocked and 0 to 2 completed, the open ones are 3 and 4 and the
        // result is 3.
        return found ? lowest : 0;
    }

    public void ChangePlayerHint(int delta)
    {
        // Held at zero: 2 hints and a change of -5 leave 0.
        PlayerData.hint = Math.Max(0, PlayerData.hint + delta);
        SaveAndRaise(GameEvent.ChangeHint);
    }

    public void ChangePlayerBoosterTime(int delta)
    {
        PlayerData.booster_time = Math.Max(0, PlayerData.booster_time + delta);
        SaveAndRaise(GameEvent.ChangeBoosterTime);
    }

    public void ChangegGold(int delta) => ChangegGold(delta, "unknown");

    /// <summary>The reason is a short lower-case word; changes by the developer console are not reported.</summary>
    public void ChangegGold(int delta, string reason)
    {
        PlayerData.gold += delta;
        // A change of zero or one from the developer console skips only the report; it is still
        // saved and raises the event.
        if (delta != 0 && reason != DevConsoleReason)
        {
            if (delta > 0)
            {
                TamselAnalytics.EarnCurrency("gold", delta, reason);
            }
            else
            {
                // Widened before the sign is turned, because the negative of the smallest int does
                // not fit in an int.
                TamselAnalytics.SpendCurrency("gold", -(long)delta, reason);
            }
        }

        SaveAndRaise(GameEvent.ChangeGold);
    }

    public void ClaimGoldenSpoon(int qty)
    {
        PlayerData.goldenSpoon += qty;
        SaveData();
    }

    public bool CheckHasGoldenSpoon() => PlayerData.goldenSpoon > 0;

    public int GetHint() => PlayerData.hint;

    public int GetBoosterTime() => PlayerData.booster_time;

    public void ChangeBonysByAdsProgress(int qty)
    {
        PlayerData.hintRewardProgress += qty;
        SaveData();
    }

    public int GetBonusByAdsProgress() => PlayerData.hintRewardProgress;

    public void ClaimRewardHintProgress()
    {
        ChangegGold(100, "ads_progress");
        PlayerData.hintRewardProgress = 0;
        // ChangegGold has already saved, but with the old progress, so the reset needs a save of
        // its own.
        SaveData();
    }

    public void ClaimReward(Reward reward) => ClaimReward(reward, DefaultSource);

    /// <summary>The source reaches analytics only for gold.</summary>
    public void ClaimReward(Reward reward, string source)
    {
        switch (reward.type)
        {
            case RewardType.Gold: ChangegGold(reward.quantity, source); break;
            case RewardType.Hint: ChangePlayerHint(reward.quantity); break;
            case RewardType.BoosterTime: ChangePlayerBoosterTime(reward.quantity); break;
            case RewardType.GoldenSpoon: ClaimGoldenSpoon(reward.quantity); break;
            // Hearts are credited by HeartManager, not here; for the unlimited kind the quantity
            // passed on is in minutes.
            case RewardType.Heart: HeartManager.Current?.AddHeart(reward.quantity); break;
            case RewardType.UnlimitedHeart: HeartManager.Current?.AddUnlimitedTime(reward.quantity); break;
        }
    }

    public void ClaimRewards(List<Reward> rewards) => ClaimRewards(rewards, DefaultSource);

    /// <summary>
    /// Credits one reward at a time, so three gold rewards mean three saves and three events.
    /// </summary>
    public void ClaimRewards(List<Reward> rewards, string source) => rewards.ForEach(reward => ClaimReward(reward, source));

    protected override void OnCreate()
    {
        base.OnCreate();
        // GetData also counts the day and writes the save, so it is limited to the object that is
        // the instance.
        if (IsInstance)
        {
            GetData();
        }
    }

    protected override void OnStart() => UnlockMenuForOldUser();

    /// <summary>
    /// Without a catalogue, or when it gives no ID, the index itself serves as the ID.
    /// </summary>
    private static int LevelIdOf(int level) =>
        AssetDataManager.Current?.GetLevelIDByLevelIndex(level, GameMode.Normal) ?? level;

    private void CompleteBBQ(int level)
    {
        GameEventManager.Current?.UpdateEventTask(TaskType.CompleteBBQ, 1);
        // Only a level at or past the current progress moves it, by one: at 4, finishing 4 gives 5
        // and replaying 2 leaves 4. The event task above counts both.
        if (level >= PlayerData.levelBBQ)
        {
            PlayerData.levelBBQ++;
        }

        SaveData();
    }

    private void CompleteNormal(int level, int star)
    {
        var catalogue = AssetDataManager.Current;
        var menu = catalogue?.GetMenuIndexByLevelIndex(level) ?? -1;
        // Read before the win is recorded, so that the check after the save can tell whether this
        // win opened the next menu. A missing catalogue or a last menu counts as already open,
        // which also keeps the later check from using a null catalogue.
        var nextWasOpen = catalogue == null || menu + 1 >= catalogue.MenuCount || catalogue.CheckUnlockMenu(menu + 1);

        PlayerData.DicCompletedLevel[level] = Math.Max(PlayerData.DicCompletedLevel.GetValueOrDefault(level), star);
        PlayerData.ListLevelUnlocked.AddOnce(level + 1);
        if (GameEventManager.Current is { } tasks)
        {
            tasks.UpdateEventTask(TaskType.CompleteLevel, 1);
            // The task and the leaderboards are given the stars of this win, not the gain over the
            // stored best, on a replay as well.
            tasks.UpdateEventTask(TaskType.ReachStar, star);
        }

        CompleteByLevelID(LevelIdOf(level), star);
        if (LeaderboardManager.Current is { } leaderboards)
        {
            leaderboards.UpdateLeaderBoardDailyStar(star);
            leaderboards.UpdateLeaderBoardMonthStar(star);
        }

        // Comes after both completion dictionaries and the unlock list have changed, so one write
        // stores them together.
        SaveData();
        if (!nextWasOpen && catalogue!.CheckUnlockMenu(menu + 1))
        {
            // Menu indexes start at 0 and the reported names at 1: finishing in menu 0 opens index
            // 1, reported as menu_2.
            TamselAnalytics.FeatureUnlock("menu_" + (menu + 2));
        }

        TamselAnalytics.UpdateUserProperties();
    }

    private void SaveAndRaise(GameEvent change)
    {
        SaveData();
        EventManager.CallEvent(change);
    }
}
