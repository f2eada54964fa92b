/// <summary>Shows the level's progress as a whole percentage and a bar.</summary>
public sealed class ProrgressPercent : GameProgress
{
    protected override string Describe(int progress, int target) => "Complete: " + (int)MathF.Floor(progress * 100f / target) + "%";
}
