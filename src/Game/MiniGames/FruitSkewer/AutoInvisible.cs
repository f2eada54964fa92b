namespace Pancove.Scripts.LevelScripts.Level52;

/// <summary>At every enabling, fades the sprite out (and those of the shown objects below it), after a scaled delay.</summary>
public sealed class AutoInvisible : Component
{
    /// <summary>Seconds of the fade.</summary>
    public float duration;

    /// <summary>Scaled seconds before the fade.</summary>
    public float delay;

    public bool isIncludeChild = true;

    /// <summary>Makes the sprites opaque first.</summary>
    public bool isResetWhenStart;

    private readonly List<SpriteRenderer> sprites = [];

    protected override void OnEnable()
    {
        sprites.Clear();
        if (isIncludeChild)
            Owner.CollectInChildren(sprites);
        else if (Get<SpriteRenderer>() is { } own)
            sprites.Add(own);

        foreach (var sprite in sprites)
        {
            if (isResetWhenStart)
                sprite.Alpha = 1;
            sprite.FadeTo(0, duration).After(delay);
        }
    }
}
