namespace Pancove.Scripts.LornDev;

/// <summary>Shows a sprite once a paint bar's whole value is 1 or more, and hides it at 0.</summary>
public sealed class SpriteProgress : Component
{
    public SpriteRenderer? spriteRenderer;
    public ProgressPainting? ProgressPainting;
    public float value;

    protected override void OnEnable()
    {
        if (ProgressPainting == null)
        {
            Log.Info("Progress Painting not find!");
        }

        if (spriteRenderer == null)
        {
            Log.Info("SpriteRenderer not find!");
        }
    }

    protected override void OnFixedStep()
    {
        if (ProgressPainting == null || spriteRenderer == null || ProgressPainting.currentValue == value)
        {
            return;
        }

        value = ProgressPainting.currentValue;
        spriteRenderer.Alpha = Maths.Clamp01(value);
    }
}
