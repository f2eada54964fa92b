/// <summary>One task of the seasonal event: a kind of activity and how much of it is asked for.</summary>
public sealed class MidAutumnTask
{
    public TaskType taskType;
    public int target;
}
