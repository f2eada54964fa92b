/// <summary>One stoppable shake at a time: a new one ends the one before where it is.</summary>
public class VFXVibrate : RememberedShaker
{
    protected override void OnStart()
    {
        if (autoShake)
            Shake();
    }

    public void Shake()
    {
        StopShake();
        shakeTween = ShakeOnce();
    }
}
