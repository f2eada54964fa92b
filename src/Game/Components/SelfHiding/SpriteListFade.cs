/// <summary>Sets its sprites to one alpha at every enabling, then fades them to another when so configured.</summary>
public abstract class SpriteListFade : Component
{
    public List<SpriteRenderer?> listSpriteRenderer = [];

    public bool callOnEnable = true;

    private protected abstract float FromAlpha { get; }

    private protected abstract float ToAlpha { get; }

    /// <summary>Seconds of scaled time.</summary>
    private protected abstract float Seconds { get; }

    protected override void OnEnable()
    {
        SpriteFades.SetAll(listSpriteRenderer, FromAlpha);
        if (callOnEnable)
            Fade();
    }

    private protected void Fade() => SpriteFades.FadeAll(listSpriteRenderer, ToAlpha, Seconds);
}
