/// <summary>Sets its sprites to one alpha at every enabling, then fades them to another when so configured.</summary>
public abstract class SpriteListFade(float fromAlpha, float toAlpha) : Component
{
    public List<SpriteRenderer?> listSpriteRenderer = [];

    public bool callOnEnable = true;

    /// <summary>Seconds of scaled time.</summary>
    private protected abstract float Seconds { get; }

    protected override void OnEnable()
    {
        SpriteListAlphas.SetAll(listSpriteRenderer, fromAlpha);
        if (callOnEnable)
            Fade();
    }

    private protected void Fade() => SpriteListAlphas.FadeAll(listSpriteRenderer, toAlpha, Seconds);
}
