/// <summary>Only the endless shake loop and its stop.</summary>
public class ShakeLoop : RememberedShaker
{
    protected override void OnStart()
    {
        if (autoShake)
            StartShakeLoop();
    }

    public void StartShakeLoop() => Loop();
}
