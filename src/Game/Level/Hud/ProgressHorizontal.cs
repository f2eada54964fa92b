/// <summary>Shows the level's progress as done/target and a bar.</summary>
public sealed class ProgressHorizontal : GameProgress
{
    protected override string Describe(int progress, int target) => progress + "/" + target;
}
