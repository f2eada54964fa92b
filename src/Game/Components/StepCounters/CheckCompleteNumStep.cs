/// <summary>Fires when enough listed steps have started, and when enough done events have arrived, at each done event.</summary>
public sealed class CheckCompleteNumStep : StepCountChecker
{
    /// <summary>Done events heard in all, a repeated step or a step listed twice counting each time.</summary>
    public int countCallStepDone;

    public Signal callBackCountDone { get; } = new();

    public override void HandleDone()
    {
        countCallStepDone++;
        if (CheckCompleteCountOfStep())
        {
            callBackCountDone.Invoke();
            Log.Info($"Done count {countCallStepDone} step!!");
        }

        if (CheckCompleteNumOfStep())
        {
            callBackEvent.Invoke();
            Log.Info($"Done {numStep} step!!");
        }
    }

    public bool CheckCompleteCountOfStep() => countCallStepDone >= numStep;
}
