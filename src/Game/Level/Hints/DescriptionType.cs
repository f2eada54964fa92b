/// <summary>Where a hint's description comes from.</summary>
public enum DescriptionType
{
    Custom = 0,
    StepByStep = 1,
}
