/*
 * Polls a UI image's fill each frame and applies it to this object's scale or its sprite's alpha,
 * measured against the scale recorded at the start.
 */
namespace Pancove.Scripts.LornDev;

/// <summary>Scales or fades its own sprite by a UI image's fill, every frame.</summary>
public sealed class ListenFillAmount : Component
{
    public enum HandleType
    {
        ScaleUp = 0,
        ScaleDown = 1,
        FadeIn = 2,
    }

    public Picture? fillAmountImage;
    public HandleType handleType;
    public Vector3 originalScale;
    public SpriteRenderer? spriteRenderer;

    public void Handle(float value)
    {
        switch (handleType)
        {
            case HandleType.ScaleUp: Owner.LocalScale = originalScale * value; break;
            // At a fill of 0.25 the object keeps 0.75 of its original scale, and at 1 it shrinks
            // to nothing.
            case HandleType.ScaleDown: Owner.LocalScale = originalScale * (1 - value); break;
            case HandleType.FadeIn: spriteRenderer?.Alpha = value; break;
            default: Log.Info("This type is not set up!"); break;
        }
    }

    protected override void OnStart()
    {
        // Recorded before the first OnFrame changes the scale, since both scaling cases multiply
        // this base.
        originalScale = Owner.LocalScale;
        spriteRenderer = Get<SpriteRenderer>();
    }

    protected override void OnFrame()
    {
        if (fillAmountImage != null)
        {
            Handle(fillAmountImage.Fill);
        }
    }
}
