namespace Pancove.Scripts.LornDev;

/// <summary>A counter of scaled seconds up to its timer, paused at first, that may fill a progress image.</summary>
public sealed class TimeCounter : Component
{
    /// <summary>Seconds to count.</summary>
    public float timer;

    public bool isPause = true;
    public Signal onComplete { get; } = new();
    public Signal onUnpause { get; } = new();
    public Signal onPause { get; } = new();
    public Signal onUpdate { get; } = new();
    public float currentCounter;
    public bool hasProgress;
    public Picture? progressImg;

    /// <summary>The counted part of the timer; above 1 on the last frame, before the counter is clamped.</summary>
    public float Ratio => currentCounter / timer;

    public void Pause()
    {
        isPause = true;
        onPause.Invoke();
    }

    public void Continue()
    {
        isPause = false;
        onUnpause.Invoke();
    }

    public void Reset()
    {
        isPause = false;
        currentCounter = 0;
    }

    protected override void OnFrame()
    {
        if (isPause)
        {
            return;
        }

        currentCounter += Clock.Delta;
        onUpdate.Invoke();
        if (hasProgress && progressImg != null)
        {
            progressImg.Fill = Ratio;
        }

        if (currentCounter >= timer)
        {
            // The counter rests paused at its end; onPause belongs to a pause asked for.
            currentCounter = timer;
            onComplete.Invoke();
            isPause = true;
        }
    }
}
