/// <summary>
/// A quick squash, a springy return and a tremble, when something lands on the object or by itself once. A call during the
/// squash half is ignored, so quick calls do not stack; a new squash may start while the return runs.
/// </summary>
public class SoftBody2D : Component
{
    /// <summary>Factor of the x scale at the squash.</summary>
    public float squashAmount = 0.8f;

    /// <summary>Factor of the y scale at the squash.</summary>
    public float stretchAmount = 1.2f;

    /// <summary>Seconds of the squash and of the return.</summary>
    public float duration = 0.2f;

    /// <summary>Read once, before the first frame.</summary>
    public bool isSortWhenStart;

    /// <summary>The local scale before the first frame, or at an earlier first squash.</summary>
    public Vector3 originalScale;

    public bool isHandling;

    private bool recorded;

    protected override void OnStart()
    {
        RestScale();
        if (isSortWhenStart)
            Soft();
    }

    public void Soft()
    {
        if (isHandling)
            return;

        isHandling = true;
        var (seconds, strength) = Tremble();
        Squash.Play(Owner, RestScale(), new(squashAmount, stretchAmount), duration, seconds, strength, () => isHandling = false);
    }

    /// <summary>Seconds and strength of the tremble that goes with each squash.</summary>
    protected virtual (float Seconds, float Strength) Tremble() => (0.3f, 0.1f);

    // A squash called for before the first frame (an object shown in the same step) plays around the scale it has then.
    private Vector3 RestScale()
    {
        if (!recorded)
            (originalScale, recorded) = (Owner.LocalScale, true);
        return originalScale;
    }
}
