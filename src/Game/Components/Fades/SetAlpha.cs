/// <summary>Sets its sprite's alpha, directly or from how full a drag bar is.</summary>
public sealed class SetAlpha : Component
{
    /// <summary>The last value set, 0..1.</summary>
    public float alpha;

    public SpriteRenderer? spriteRenderer;

    public void Set(float alpha)
    {
        this.alpha = Maths.Clamp01(alpha);
        spriteRenderer?.Alpha = this.alpha;
    }

    public void SetByProgress(ProgressDragMove progressDragMove)
    {
        if (progressDragMove?.progressImg is { } bar)
            Set(bar.Fill);
    }

    protected override void OnCreate() => spriteRenderer = Get<SpriteRenderer>();
}
