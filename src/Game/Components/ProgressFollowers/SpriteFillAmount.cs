/// <summary>Holds a sprite's radial clip at a fixed angle, every frame.</summary>
public sealed class SpriteFillAmount : Component
{
    private const string ClipProperty = "_RadialClip2";

    /// <summary>Degrees of the shader's radial clip.</summary>
    public float fillAmount = 360;

    public SpriteRenderer? spriteRenderer;

    protected override void OnCreate() => spriteRenderer = Get<SpriteRenderer>();

    protected override void OnFrame() => spriteRenderer?.Properties.SetFloat(ClipProperty, fillAmount);
}
