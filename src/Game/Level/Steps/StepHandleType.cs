/// <summary>What finishing a step does.</summary>
public enum StepHandleType
{
    None = 0,
    IncreaseProgress = 1,
    Lose = 2,
}
