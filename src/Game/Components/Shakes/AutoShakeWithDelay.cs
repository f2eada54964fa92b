namespace Pancove.Scripts.LornDev;

/// <summary>As <see cref="AutoShake"/>, but the loop that starts by itself begins a while after the first frame.</summary>
public class AutoShakeWithDelay : RememberedShaker
{
    /// <summary>Scaled seconds after the first frame.</summary>
    public float delay = 0.5f;

    protected override void OnStart()
    {
        if (autoShake)
            CallLater(StartShakeLoop, delay);
    }

    public void Shake() => ShakeOnce();

    public void StartShakeLoop() => Loop();
}
