/// <summary>What a task of an event counts.</summary>
public enum TaskType
{
    CompleteLevel = 0,
    ReceivedBonus = 1,
    CompleteBBQ = 2,
    PlayTime = 3,
    ReachStar = 4,
    Login = 5,
}
