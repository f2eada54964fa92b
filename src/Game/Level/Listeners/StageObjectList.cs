/// <summary>
/// Shows the objects of a list one per call, in order, which is how a level shows the stages of a dish. At the end it
/// either starts over or stops, firing its done event at each further call.
/// </summary>
public abstract class StageObjectList : Component
{
    public List<SceneObject?> listStep = [];

    /// <summary>Index of the next object.</summary>
    public int currentStep;

    /// <summary>Stop at the end of the list, firing the done event on each further call, instead of starting over.</summary>
    public bool limitStep;

    public Signal callBackDoneEvent { get; } = new();
    public Signal callBackOnStartEvent { get; } = new();
    public bool isStart;

    /// <summary>Hide the other objects, so that only the current one shows.</summary>
    protected abstract bool HidesOthers { get; }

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

    protected void ShowCurrent()
    {
        for (var i = 0; i < listStep.Count; i++)
        {
            if (listStep[i] is not { } item)
            {
                continue;
            }

            if (HidesOthers)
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
