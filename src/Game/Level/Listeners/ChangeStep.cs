/// <summary>Shows the objects of a list one per call, in order.</summary>
public sealed class ChangeStep : Component
{
    public List<SceneObject?> listStep = [];

    /// <summary>Index of the next object.</summary>
    public int currentStep;

    /// <summary>Stop at the end of the list, firing the done event on each further call, instead of starting over.</summary>
    public bool limitStep;

    /// <summary>Hide the others, so that only the current object shows.</summary>
    public bool hiddenPriousStep = true;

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

        if (hiddenPriousStep)
        {
            listStep.ForEach(item => item?.Hide());
        }

        listStep.ElementAtOrDefault(currentStep)?.Show();
        currentStep++;
    }
}
