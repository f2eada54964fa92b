namespace Pancove.Scripts.LornDev;

/// <summary>Shows the objects of a list one per call, forward or back; it keeps its place while hidden.</summary>
public sealed class ChangeStepCustom : StageObjectList
{
    /// <summary>Hide the others, so that the stages do not pile up.</summary>
    public bool hiddenOtherStep = true;

    protected override bool HidesOthers => hiddenOtherStep;

    /// <summary>Right after a change this shows the same object again, since the index points past it.</summary>
    public void Prev()
    {
        currentStep--;
        if (currentStep < 0)
        {
            currentStep = listStep.Count - 1;
        }

        ShowCurrent();
    }

    /// <summary>For authors: lists the object of every sprite below, hidden ones too, in hierarchy order.</summary>
    public void GetStepInChild()
    {
        listStep.Clear();
        foreach (var sprite in Owner.GetAllInChildren<SpriteRenderer>(includeInactive: true))
        {
            listStep.Add(sprite.Owner);
        }
    }
}
