namespace Pancove.Scripts.VekDev;

/// <summary>Swells and bounces back after a real-time wait in milliseconds. Plays overlap: there is no guard.</summary>
public class AnimJelly : Component
{
    /// <summary>Seconds of the swell and the bounce together.</summary>
    public float duration = 0.4f;

    /// <summary>Share of the scale added at the top of the swell.</summary>
    public float scaleAmount = 0.2f;

    public Ease easeType = Ease.InOutQuad;

    /// <summary>Milliseconds from creation; 0 or less waits for a call.</summary>
    public int autoStartAfterMs;

    public Vector3 originalScale;

    protected override void OnCreate()
    {
        originalScale = Owner.LocalScale;
        if (autoStartAfterMs > 0)
            PlayJellyAfterMs(autoStartAfterMs);
    }

    public void PlayJellyAfterMs(int timeMs) => JellyAfter(timeMs).Forget();

    // Not cancelled: a hidden object still swells when the wait ends.
    private async Task JellyAfter(int milliseconds)
    {
        try
        {
            var swollen = originalScale * (1 + scaleAmount);
            await Delay.RealMilliseconds(milliseconds);
            if (!this.Exists())
                throw new ObjectDisposedException(ToString());
            Owner.ScaleTo(swollen, 0.5f * duration).Eased(easeType).Then(BounceBack);
        }
        catch (Exception error)
        {
            Log.Info("AnimJelly" + error);
        }
    }

    private void BounceBack() => Owner.ScaleTo(originalScale, 0.5f * duration).Eased(Ease.OutBounce);
}
