namespace Pancove.Scripts.LornDev;

/// <summary>Mirrors a sprite by toggling its flip flags.</summary>
public class AutoFlipSprite : IntervalFlipper
{
    /// <summary>The object's own when not set.</summary>
    public SpriteRenderer? spriteRenderer;

    protected override void Prepare()
    {
        if (!spriteRenderer.Exists())
            spriteRenderer = Get<SpriteRenderer>();
    }

    protected override void Mirror(bool horizontal)
    {
        if (!spriteRenderer.Exists())
            return;

        if (horizontal)
            spriteRenderer.FlipX = !spriteRenderer.FlipX;
        else
            spriteRenderer.FlipY = !spriteRenderer.FlipY;
    }
}
