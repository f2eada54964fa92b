namespace Pancove.Scripts.VekDev;

/// <summary>A bar filled in parts, each part taking its share of the total time; full fires the complete event.</summary>
public sealed class ProgressTimeStep : Component
{
    public Picture? progressImg;

    /// <summary>Seconds for the whole bar.</summary>
    public float durationTotal = 5;

    public Signal onCompleteEvent { get; } = new();
    public Signal onCompleteStep { get; } = new();
    public float currentProgress;

    /// <summary>Seconds of the last part.</summary>
    public float timeStep;

    public void NextProgressFill(float add)
    {
        currentProgress += add;
        timeStep = durationTotal * add;
        if (progressImg == null)
        {
            return;
        }

        progressImg.FillTo(currentProgress, timeStep).Eased(Ease.Linear).Then(FinishPart);
    }

    public void NextProgressFillForm0(float add)
    {
        currentProgress = 0;
        progressImg?.Fill = 0;
        NextProgressFill(add);
    }

    private void FinishPart()
    {
        if (Maths.Approximately(currentProgress, 1))
        {
            onCompleteEvent.Invoke();
        }
        else
        {
            onCompleteStep.Invoke();
        }
    }
}
