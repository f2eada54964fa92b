using OrvelEngine;

/// <summary>A squash after a scaled delay, with a softer, longer tremble; one at a time, logged each time.</summary>
public class SoftObject : Component
{
    /// <summary>Read at each enabling.</summary>
    public bool autoStart;

    /// <summary>Scaled seconds before the squash.</summary>
    public float delay;

    public float squashAmount = 0.8f;

    public float stretchAmount = 1.2f;

    /// <summary>Seconds of the squash and of the return.</summary>
    public float duration = 0.2f;

    public Vector3 originalScale;

    public bool isTweening;

    protected override void OnCreate() => originalScale = Owner.LocalScale;

    protected override void OnEnable()
    {
        if (autoStart)
            StartSoft();
    }

    public void StartSoft() => StartRoutine(SoftAfterDelay());

    public void Soft()
    {
        if (isTweening)
            return;

        Log.Info("soft");
        isTweening = true;
        Squash.Play(Owner, originalScale, new(squashAmount, stretchAmount), duration, 0.5f, 0.05f, null).Then(() => isTweening = false);
    }

    private IEnumerator<Wait> SoftAfterDelay()
    {
        yield return WaitForSecondCache.GetWFSCache(delay);
        Soft();
    }
}
