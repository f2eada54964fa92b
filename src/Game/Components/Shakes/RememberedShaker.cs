/// <summary>A shaker that keeps its latest loop or shake, so that <see cref="StopShake"/> can end it where it is.</summary>
public abstract class RememberedShaker : PositionShaker
{
    /// <summary>Read once, before the first frame.</summary>
    public bool autoShake;

    protected Tween? shakeTween;

    /// <summary>Ends the remembered shake where it is; nothing is put back.</summary>
    public void StopShake()
    {
        if (shakeTween is { IsAlive: true })
            shakeTween.Kill();
        shakeTween = null;
    }

    /// <summary>The shake repeated without end, each pass from where the first began.</summary>
    protected void Loop()
    {
        StopShake();
        shakeTween = ShakeOnce().Looped();
    }
}
