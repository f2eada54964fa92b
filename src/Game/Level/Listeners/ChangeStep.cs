/// <summary>Shows the objects of a list one per call, in order.</summary>
public sealed class ChangeStep : StageObjectList
{
    /// <summary>Hide the others, so that only the current object shows.</summary>
    public bool hiddenPriousStep = true;

    protected override bool HidesOthers => hiddenPriousStep;
}
