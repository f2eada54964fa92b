/// <summary>One task of the seven-day challenge.</summary>
public class TaskDataSO
{
    public TaskType taskType;
    public int targetValue;
}
