/// <summary>One day of the player's seven-day challenge.</summary>
public sealed class DayChallenge
{
    /// <summary>Progress by task, under the task's name.</summary>
    public Dictionary<TaskType, int> dicTask = [];
    public bool isDayRewardClaimed;

    /// <summary>Tasks whose reward was paid, stored as their numbers.</summary>
    public List<TaskType> taskClaimed = [];
}
