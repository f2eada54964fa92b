/// <summary>Passes task progress on to the seasonal event, and counts the minutes played.</summary>
public sealed class GameEventManager : Singleton<GameEventManager>
{
    private const float SecondsPerReport = 60;

    /// <summary>Scaled seconds not yet reported.</summary>
    public float countTaskPlayTime;

    public void UpdateEventTask(TaskType taskType, int amount) => MidAutumnManager.Current?.UpdateEventTask(taskType, amount);

    public void UpdatTaskPlayTime()
    {
        countTaskPlayTime = 0;
        UpdateEventTask(TaskType.PlayTime, 1);
    }

    protected override void OnFrame()
    {
        countTaskPlayTime += Clock.Delta;
        if (countTaskPlayTime >= SecondsPerReport)
        {
            UpdatTaskPlayTime();
        }
    }
}
