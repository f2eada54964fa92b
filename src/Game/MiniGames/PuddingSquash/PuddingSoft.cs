namespace Pancove.Scripts.LevelScripts.Level57;

/// <summary>
/// The pudding's wobble: the squash and return of the soft bodies, with a tremble whose length and strength are set per
/// pudding; a tremble of 0 s or less is left out. A call during the squash half is ignored.
/// </summary>
public class PuddingSoft : Component
{
    /// <summary>Factor of the x scale at the squash.</summary>
    public float squashAmount = 0.8f;

    /// <summary>Factor of the y scale at the squash.</summary>
    public float stretchAmount = 1.2f;

    /// <summary>Seconds of the squash and of the return.</summary>
    public float duration = 0.2f;

    /// <summary>Read once, before the first frame.</summary>
    public bool isSortWhenStart;

    /// <summary>Seconds of the tremble.</summary>
    public float shakeTime = 0.3f;

    /// <summary>Strength of the tremble on every axis, as a share of the scale.</summary>
    public float shakeAmount = 0.1f;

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
        var tremble = shakeTime;
        if (tremble <= 0)
        {
            Log.Info("No shaking!");
            tremble = 0;
        }

        Squash.Play(Owner, RestScale(), new(squashAmount, stretchAmount), duration, tremble, tremble > 0 ? shakeAmount : 0, () => isHandling = false);
    }

    // As the soft bodies do: a squash before the first frame plays around the scale the pudding has then.
    private Vector3 RestScale()
    {
        if (!recorded)
            (originalScale, recorded) = (Owner.LocalScale, true);
        return originalScale;
    }
}
