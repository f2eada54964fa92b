/*
 * Drives a sprite's alpha or local scale from a drag bar's progress, by event and not by polling.
 * At the start it settles which sprite to use, subscribes to the bar's onUpdate and records the
 * sprite's scale as the base for scaling. Each update then reads the bar's currentValue and
 * applies the effect chosen by handleType.
 */
namespace Pancove.Scripts.LornDev;

/// <summary>Fades or scales a sprite as a smooth drag bar goes from 0 to 1.</summary>
public sealed class ListenDragProgress : Component
{
    public enum HandleType
    {
        ProgressToFadeIn = 0,
        ProgressToFadeOut = 1,
        ProgressToScaleDown = 2,
        ProgressToScaleUp = 3,
    }

    public ProgressDragMove? listener;
    public HandleType handleType;

    /// <summary>Its own when unset.</summary>
    public SpriteRenderer? spriteRenderer;

    /// <summary>The sprite's local scale at the start.</summary>
    public Vector3 preScale;

    /// <summary>Records the full scale; a sprite that grows starts from nothing.</summary>
    public void Prepare()
    {
        if (spriteRenderer == null)
        {
            return;
        }

        // Must be read before the growing case zeroes the scale. Preparing again later would take
        // the already altered scale as the full one.
        preScale = spriteRenderer.Owner.LocalScale;
        switch (handleType)
        {
            case HandleType.ProgressToFadeIn or HandleType.ProgressToFadeOut or HandleType.ProgressToScaleDown: break;
            case HandleType.ProgressToScaleUp: spriteRenderer.Owner.LocalScale = Vector3.Zero; break;
            default: throw new ArgumentOutOfRangeException(nameof(handleType), handleType, null);
        }
    }

    public void Handle()
    {
        if (spriteRenderer == null)
        {
            Log.Info("Not find SpriteRenderer at " + Owner.Name);
            return;
        }

        if (listener == null)
        {
            return;
        }

        var value = listener.currentValue;
        switch (handleType)
        {
            case HandleType.ProgressToFadeIn: spriteRenderer.Alpha = value; break;
            case HandleType.ProgressToFadeOut: spriteRenderer.Alpha = 1 - value; break;
            // Worked from the recorded scale, not the current one, so updates do not compound:
            // progress 0.25 leaves 0.75 of preScale.
            case HandleType.ProgressToScaleDown: spriteRenderer.Owner.LocalScale = preScale * (1 - value); break;
            case HandleType.ProgressToScaleUp: spriteRenderer.Owner.LocalScale = preScale * value; break;
        }
    }

    protected override void OnStart()
    {
        // The sprite must be found before Prepare, which otherwise returns without recording a
        // scale.
        spriteRenderer ??= Get<SpriteRenderer>();
        listener?.onUpdate.Add(Handle);
        Prepare();
    }
}
