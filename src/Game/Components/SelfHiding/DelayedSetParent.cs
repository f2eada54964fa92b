namespace Pancove.Scripts.VekDev;

/// <summary>Moves its own object under another parent after a wait of scaled time; hiding it first drops the move.</summary>
public class DelayedSetParent : Component
{
    /// <summary>None means the scene root.</summary>
    public SceneObject? targetParent;

    /// <summary>Seconds of scaled time; 0 or less moves at once.</summary>
    public float delaySeconds = 1;

    /// <summary>Keep the world pose, else the local one.</summary>
    public bool worldPositionStays = true;

    public bool runOnEnable = true;

    private Routine? running;

    public void StartRun()
    {
        Stop();
        running = StartRoutine(Run());
    }

    public void ApplyParent() => Owner.SetParent(targetParent, worldPositionStays);

    protected override void OnEnable()
    {
        if (runOnEnable)
            StartRun();
    }

    protected override void OnDisable() => Stop();

    private IEnumerator<Wait> Run()
    {
        if (delaySeconds > 0)
            yield return Wait.Seconds(delaySeconds);
        ApplyParent();
        running = null;
    }

    private void Stop()
    {
        running?.Stop();
        running = null;
    }
}
