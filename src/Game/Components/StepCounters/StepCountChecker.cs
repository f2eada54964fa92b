/// <summary>
/// Listens to the done events of its steps while enabled, and counts how many of them have started. The counts are never
/// reset, so a goal once met is met again at every later done event.
/// </summary>
public abstract class StepCountChecker : Component
{
    /// <summary>How many listed steps must have started.</summary>
    public int numStep;

    public List<StepHandle> listStepListen = [];
    public Signal callBackEvent { get; } = new();

    /// <summary>The started steps that the last check found.</summary>
    public int currentDone;

    public void RegisterHandleDone()
    {
        foreach (var step in listStepListen)
        {
            step.OnDoneEvent.Add(HandleDone);
        }
    }

    public abstract void HandleDone();

    /// <summary>
    /// Walks the list until enough started steps are found. An empty list is never complete; a goal of 0 or less is met
    /// at the first entry.
    /// </summary>
    public bool CheckCompleteNumOfStep()
    {
        var started = 0;
        foreach (var step in listStepListen)
        {
            if (step.isInvoked)
            {
                currentDone = ++started;
            }

            if (started >= numStep)
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnEnable() => RegisterHandleDone();

    protected override void OnDisable()
    {
        foreach (var step in listStepListen)
        {
            step.OnDoneEvent.Remove(HandleDone);
        }
    }
}
