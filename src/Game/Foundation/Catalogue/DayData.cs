using OrvelEngine;

/// <summary>One day of the seven-day challenge: its tasks and what finishing them gives.</summary>
public class DayData
{
    public List<TaskDataSO> listTask = [];
    public Reward reward = new();
}
