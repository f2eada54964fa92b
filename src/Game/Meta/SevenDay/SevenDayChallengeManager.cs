/// <summary>
/// The challenge for new players: from its first start a day opens every 24 hours up to day 7, each with its tasks, and the
/// whole stays open for 10 days. It keeps the player's record; no screen shows it yet and nothing feeds it progress.
/// </summary>
public class SevenDayChallengeManager : Singleton<SevenDayChallengeManager>
{
    public const string key_save = "seven_day_challenge";
    public const int TOTAL_DAYS = 7;
    public const int EVENT_DURATION_DAYS = 10;

    /// <summary>The days and their tasks.</summary>
    public SevenDayDataSO? data;
    public SevenDayChallengeData userData = new();

    /// <summary>Local clock.</summary>
    public DateTime startTime;

    /// <summary>A record that is missing, or whose start cannot be read, begins now and is saved at once.</summary>
    public void LoadChallenge()
    {
        if (StoredRecord.Load<SevenDayChallengeData>(key_save) is { } stored && TimeStamp.Read(stored.startTime) is { } start)
        {
            userData = stored;
            startTime = start;
            userData.dayData = [.. (stored.dayData ?? []).Select(day => day ?? new DayChallenge())];
            while (userData.dayData.Count < TOTAL_DAYS)
            {
                userData.dayData.Add(new DayChallenge());
            }

            return;
        }

        startTime = Calendar.Now;
        userData = new SevenDayChallengeData
        {
            startTime = TimeStamp.Write(startTime),
            dayData = [.. Enumerable.Range(0, TOTAL_DAYS).Select(_ => new DayChallenge())],
        };
        SaveChallenge();
    }

    public void SaveChallenge() => StoredRecord.Save(key_save, userData);

    /// <summary>Day 1 during the first 24 hours, one more each full day after, up to day 7.</summary>
    public int GetCurrentDayIndex() => Math.Clamp((int)Math.Floor(Elapsed().TotalDays) + 1, 1, TOTAL_DAYS);

    public bool IsEventActive() => Elapsed().TotalDays < EVENT_DURATION_DAYS;

    /// <summary>Progress of a task goes to the earliest opened day that lists it; none after the challenge has closed.</summary>
    public void UpdateProgressTask(TaskType taskType, int amount)
    {
        if (!IsEventActive() || data == null)
        {
            return;
        }

        var opened = Math.Min(GetCurrentDayIndex(), data.listDayData.Count);
        for (var day = 0; day < opened; day++)
        {
            if (data.listDayData[day].listTask.Exists(task => task.taskType == taskType))
            {
                UpdateTaskUser(taskType, day, amount);
                return;
            }
        }
    }

    /// <param name="day">From 0; a day outside the week is ignored.</param>
    public void UpdateTaskUser(TaskType taskType, int day, int amount)
    {
        if (day < 0 || day >= userData.dayData.Count)
        {
            return;
        }

        var tasks = userData.dayData[day].dicTask ??= [];
        tasks[taskType] = tasks.GetValueOrDefault(taskType) + amount;
        SaveChallenge();
    }

    protected override void OnStart() => LoadChallenge();

    private TimeSpan Elapsed() => Calendar.Now - startTime;
}
