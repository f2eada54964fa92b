/// <summary>Fires one event of a list per call, in order, and a last one after the list.</summary>
public sealed class DoStepByStep : Component
{
    public List<Signal> stepsEvent = [];

    /// <summary>Index of the next event.</summary>
    public int indexStep;

    public Signal lastEventComplete { get; } = new();

    public void DoStep()
    {
        if (LevelController.Current is { } controller && !controller.CheckCanHandleAction())
        {
            return;
        }

        if (indexStep >= stepsEvent.Count)
        {
            return;
        }

        stepsEvent[indexStep++].Invoke();
        if (indexStep == stepsEvent.Count)
        {
            lastEventComplete.Invoke();
        }
    }
}
