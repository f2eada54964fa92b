/// <summary>The seasonal task event: while it runs it counts the player's activity per kind of task, in the preference store.</summary>
public class MidAutumnManager : PersistentSingleton<MidAutumnManager>
{
    public const string KEY_EVENT = "event_autumn_2025";

    /// <summary>The end, UTC, exclusive.</summary>
    public DateTime endEventUtc = new(2025, 11, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The remote switch plays no part: it only hides the entry button.</summary>
    public bool CheckEventIsActive() => Calendar.UtcNow < endEventUtc;

    public DateTime GetEndTimeEvent() => endEventUtc;

    /// <summary>Such as "event_autumn_2025_CompleteLevel".</summary>
    public string GetKeyTask(TaskType taskType) => KEY_EVENT + "_" + taskType;

    public string GetKeyReward(TaskType taskType, int taskID) => GetKeyTask(taskType) + "_reward" + taskID;

    public static string KeyLastReward => KEY_EVENT + "_claim_last_reward";

    /// <summary>0 when nothing is stored.</summary>
    public int GetTaskProgress(TaskType taskType) => Preferences.GetInt(GetKeyTask(taskType));

    /// <summary>Adds to the stored progress of that kind of task while the event is active. Progress counts on past every target.</summary>
    public void UpdateEventTask(TaskType taskType, int amount)
    {
        if (CheckEventIsActive())
        {
            Preferences.SetInt(GetKeyTask(taskType), GetTaskProgress(taskType) + amount);
        }
    }

    public void ClaimReward(TaskType taskType, int taskID) => Preferences.SetInt(GetKeyReward(taskType, taskID), 1);

    public bool CheckClaimRewardTask(TaskType taskType, int taskID) => Preferences.HasKey(GetKeyReward(taskType, taskID));

    public void ClaimLastReward() => Preferences.SetInt(KeyLastReward, 1);

    public bool CheckClaimLastReward() => Preferences.HasKey(KeyLastReward);

    public string FormatRemainingTime(TimeSpan left) => SeasonCountdown.Format(left);
}
