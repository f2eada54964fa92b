namespace Pancove.Scripts.VekDev;

/// <summary>Switches the object's collider off for a while of real time, so that it cannot be hit twice.</summary>
public sealed class RecoveryCollider2D : Component
{
    /// <summary>Milliseconds to switch off once before the first frame; 0 or less does not.</summary>
    public int autoRecoveryTimeMs;

    public async void RecoveryCollider2DInMs(int ms)
    {
        try
        {
            OwnCollider().Enabled = false;
            await Delay.RealMilliseconds(ms);
            OwnCollider().Enabled = true;
        }
        catch (Exception error)
        {
            Log.Info("RecoveryCollider2D destroy" + error);
        }
    }

    protected override void OnStart()
    {
        if (autoRecoveryTimeMs > 0)
        {
            RecoveryCollider2DInMs(autoRecoveryTimeMs);
        }
    }

    private Collider OwnCollider() =>
        this.Exists() && Get<Collider>() is { } collider ? collider : throw new ObjectDisposedException(ToString());
}
