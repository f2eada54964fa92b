namespace Pancove.Scripts.LornDev;

/// <summary>Shows the objects of a list one per call, forward or back; it keeps its place while hidden.</summary>
public sealed class ChangeStepCustom : Component
{
    public List<SceneObject?> listStep = [];

    /// <summary>Index of the next object to show.</summary>
    public int currentStep;

    /// <summary>Stop after the last object, firing the done event at each further call, instead of starting over.</summary>
    public bool limitStep;

    /// <summary>Hide the others, so that the stages do not pile up.</summary>
    public bool hiddenOtherStep = true;

    public Signal callBackDoneEvent { get; } = new();
    public Signal callBackOnStartEvent { get; } = new();
    public bool isStart;

    public void Change()
    {
        if (!isStart)
        {
            isStart = true;
            callBackOnStartEvent.Invoke();
        }

        if (currentStep >= listStep.Count)
        {
            if (limitStep)
            {
                callBackDoneEvent.Invoke();
                return;
            }

            currentStep = 0;
        }

        ShowCurrent();
        currentStep++;
    }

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

    private void ShowCurrent()
    {
        for (var i = 0; i < listStep.Count; i++)
        {
            if (listStep[i] is not { } item)
            {
                continue;
            }

            if (hiddenOtherStep)
            {
                item.Hide();
            }

            if (i == currentStep)
            {
                item.Show();
            }
        }
    }
}
