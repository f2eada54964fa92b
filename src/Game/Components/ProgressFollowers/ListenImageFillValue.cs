namespace Pancove.Scripts.LornDev;

/// <summary>Gives a sprite the alpha of a UI image's fill, or its opposite, after the frame's other updates.</summary>
public sealed class ListenImageFillValue : Component
{
    public Picture? image;
    public bool isFadeIn = true;
    public SpriteRenderer? spriteRenderer;

    protected override void OnLateFrame()
    {
        if (image == null || spriteRenderer == null)
        {
            return;
        }

        spriteRenderer.Alpha = isFadeIn ? image.Fill : 1 - image.Fill;
    }
}
