/// <summary>The seasonal task event: it counts task progress while it runs.</summary>
public class MidAutumnManager : PersistentSingleton<MidAutumnManager>
{
    /// <summary>Adds to the stored progress of that kind of task while the event is active.</summary>
    public void UpdateEventTask(TaskType taskType, int amount)
    {
        // UNBUILT
    }
}
