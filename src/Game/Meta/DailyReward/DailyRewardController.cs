using System.Globalization;
using OrvelEngine;

/// <summary>
/// The week of daily rewards: one claim a calendar day of the local clock, day 1 to day 7 and round again. A missed day does
/// not reset the week; the next claim takes the next day.
/// </summary>
public class DailyRewardController : Singleton<DailyRewardController>
{
    public const string day_reward_key = "DAY_DAILY_REWARD";
    public const string last_time_claim_reward_key = "LAST_TIME_CLAIM_REWARD";
    public const string TotalCheckinKey = "total_day_checkin";
    public const int DaysInWeek = 7;

    /// <summary>Shows the time to the next reward, redrawn once a second while the controller is enabled.</summary>
    public Label? countDownTimeTxt;

    /// <summary>Shown only while there is time left to wait, so that a reward to claim now shows no clock at zero.</summary>
    public SceneObject? countDownNode;

    /// <summary>
    /// True when nothing readable was claimed yet, or today's local date is past the date of the last claim. Setting the clock
    /// back therefore blocks claims until the date passes the stored one again.
    /// </summary>
    public static bool ClaimAllowed() => LastClaim() is not { } last || Calendar.Today > last.Date;

    /// <summary>The day to claim next, 0 to 6; a stored index outside the week starts the week again.</summary>
    public static int StoredDay() => Preferences.GetInt(day_reward_key) is var day and >= 0 and < DaysInWeek ? day : 0;

    /// <summary>The local time of the last claim; null when absent or unreadable.</summary>
    public static DateTime? LastClaim() => TimeStamp.Read(Preferences.GetText(last_time_claim_reward_key)) is { } time
        ? time.Kind == DateTimeKind.Utc ? Calendar.ToLocal(time) : time
        : null;

    public bool CheckCanClaimReward() => ClaimAllowed();

    public int GetDayReward() => StoredDay();

    /// <summary>Records the claim of the stored day; the caller has checked that a claim is allowed.</summary>
    public void ClaimDailyReward()
    {
        var day = GetDayReward();
        Preferences.SetInt(TotalCheckinKey, Preferences.GetInt(TotalCheckinKey) + 1);
        Preferences.SetInt(day_reward_key, day >= DaysInWeek - 1 ? 0 : day + 1);
        Preferences.SetText(last_time_claim_reward_key, TimeStamp.Write(Calendar.Now));
        Preferences.Flush();
        GameEventManager.Current?.UpdateEventTask(TaskType.Login, 1);
        EventManager.CallEvent(GameEvent.ClaimDailyReward);
        DrawCountDown();
    }

    /// <summary>A developer aid: the week starts again and today may be claimed.</summary>
    public void ResetReward()
    {
        Preferences.Delete(day_reward_key);
        Preferences.Delete(last_time_claim_reward_key);
    }

    /// <summary>To the local midnight after the last claim's day while today is claimed; zero whenever a claim is allowed.</summary>
    public TimeSpan GetRemainingTimeUntilNextReward()
    {
        if (LastClaim() is not { } last || Calendar.Today > last.Date)
        {
            return TimeSpan.Zero;
        }

        var left = last.Date.AddDays(1) - Calendar.Now;
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    public string GetRemainingTimeFormatted()
    {
        var left = GetRemainingTimeUntilNextReward();
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", (int)left.TotalHours, left.Minutes, left.Seconds);
    }

    protected override void OnEnable()
    {
        StopRoutines();
        StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            DrawCountDown();
            yield return WaitForSecondCache.GetWFSCache(1);
        }
    }

    private void DrawCountDown()
    {
        countDownTimeTxt?.Text = GetRemainingTimeFormatted();
        countDownNode?.SetActive(GetRemainingTimeUntilNextReward() > TimeSpan.Zero);
    }
}
