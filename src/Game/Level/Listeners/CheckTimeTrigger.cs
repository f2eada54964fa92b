/// <summary>Fires once its target has stayed inside the zone long enough, over one visit or several.</summary>
public sealed class CheckTimeTrigger : Component
{
    public SceneObject? targetTrigger;

    /// <summary>Seconds of scaled time inside the zone.</summary>
    public float targetDuration = 1;

    public Signal callBackSuccess { get; } = new();
    public bool isTriging;
    public bool isDone;

    /// <summary>Seconds counted inside the zone; never reset.</summary>
    public float durationTrigger;

    public float GetDuration() => durationTrigger;

    /// <summary>Does nothing.</summary>
    public void UpdateProgresss()
    {
    }

    protected override void OnContactStay(Collider other)
    {
        if (other.Owner == targetTrigger)
        {
            isTriging = true;
        }
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.Owner == targetTrigger)
        {
            isTriging = false;
        }
    }

    protected override void OnFrame()
    {
        if (!isTriging || isDone)
        {
            return;
        }

        durationTrigger += Clock.Delta;
        if (durationTrigger >= targetDuration)
        {
            isDone = true;
            callBackSuccess.Invoke();
            Log.Info("Done");
        }
    }
}
