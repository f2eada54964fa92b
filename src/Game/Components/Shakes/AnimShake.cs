namespace Pancove.Scripts.VekDev;

/// <summary>
/// Shakes after a real-time wait in milliseconds, then hides its object (or shows it) and fires its event. All three kinds
/// shake the position; the rotation and scale kinds fire the event as the shake starts.
/// </summary>
public class AnimShake : PositionShaker
{
    public bool disableAfterComplete = true;

    /// <summary>Milliseconds after the first frame; 0 or less starts nothing. Each of the three starts a position shake.</summary>
    public int autoStartPositionAfterMs;

    public int autoStartRotationAfterMs;

    public int autoStartScaleAfterMs;

    public Signal eventOnShakeComplete = new();

    public AnimShake() => (duration, strength, vibrato, fadeOut) = (0.6f, 0.3f, 5, false);

    protected override void OnStart()
    {
        foreach (var ms in (ReadOnlySpan<int>)[autoStartPositionAfterMs, autoStartRotationAfterMs, autoStartScaleAfterMs])
            if (ms > 0)
                PositionShakeAfterMs(ms);
    }

    public void PositionShakeAfterMs(int timeMs) => ShakeAfter(timeMs, eventAtStart: false).Forget();

    public void RotationShakeAfterMs(int timeMs) => ShakeAfter(timeMs, eventAtStart: true).Forget();

    public void ScaleShakeAfterMs(int timeMs) => ShakeAfter(timeMs, eventAtStart: true).Forget();

    // Not cancelled: a hidden object still shakes when the wait ends.
    private async Task ShakeAfter(int milliseconds, bool eventAtStart)
    {
        try
        {
            await Delay.RealMilliseconds(milliseconds);
            if (!Owner.Exists())
                throw new ObjectDisposedException(Owner.Name);
            ShakeOnce().Then(() => Finish(!eventAtStart));
            if (eventAtStart)
                eventOnShakeComplete.Invoke();
        }
        catch (Exception error)
        {
            Log.Info("AnimShake Script" + error);
        }
    }

    private void Finish(bool fireEvent)
    {
        Owner.SetActive(!disableAfterComplete);
        if (fireEvent)
            eventOnShakeComplete.Invoke();
    }
}
