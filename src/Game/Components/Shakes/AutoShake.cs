/// <summary>A one-shot shake, an endless shake loop and a stop. One-shots are not remembered: they overlap and run out.</summary>
public class AutoShake : RememberedShaker
{
    protected override void OnStart()
    {
        if (autoShake)
            StartShakeLoop();
    }

    public void Shake() => ShakeOnce();

    public void StartShakeLoop() => Loop();
}
