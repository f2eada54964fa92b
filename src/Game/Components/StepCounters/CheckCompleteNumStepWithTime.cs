namespace Pancove.Scripts.VekDev;

/// <summary>Fires a while after each done event at which enough listed steps have started. The wait is real time.</summary>
public sealed class CheckCompleteNumStepWithTime : StepCountChecker
{
    /// <summary>Milliseconds of real time, so it also runs out during a pause. A checker destroyed meanwhile fires nothing.</summary>
    public int delay;

    public override void HandleDone() => FireLater();

    private async void FireLater()
    {
        try
        {
            if (!CheckCompleteNumOfStep())
            {
                return;
            }

            await Delay.RealMilliseconds(delay);
            if (!this.Exists())
            {
                throw new ObjectDisposedException(ToString());
            }

            callBackEvent.Invoke();
            Log.Info("Check Done");
        }
        catch (Exception error)
        {
            Log.Info("CheckCompleteNumStepWithTime" + error);
        }
    }
}
