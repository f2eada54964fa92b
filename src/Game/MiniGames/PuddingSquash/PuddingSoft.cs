namespace Pancove.Scripts.LevelScripts.Level57;

/// <summary>
/// The pudding's wobble: the squash and return of the soft bodies, with a tremble whose length and strength are set per
/// pudding; a tremble of 0 s or less is left out. A call during the squash half is ignored.
/// </summary>
public class PuddingSoft : SoftBody2D
{
    /// <summary>Seconds of the tremble.</summary>
    public float shakeTime = 0.3f;

    /// <summary>Strength of the tremble on every axis, as a share of the scale.</summary>
    public float shakeAmount = 0.1f;

    protected override (float Seconds, float Strength) Tremble()
    {
        if (shakeTime > 0)
            return (shakeTime, shakeAmount);

        Log.Info("No shaking!");
        return (0, 0);
    }
}
