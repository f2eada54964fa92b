using OrvelEngine;

/// <summary>
/// At every enabling, perhaps puts one sorting layer on its own sprite at once, and another a wait of scaled time later.
/// Hiding the object within the wait drops the second change.
/// </summary>
public abstract class TimedLayerChange : Component
{
    /// <summary>Seconds of scaled time.</summary>
    public float delay = 0.3f;

    /// <summary>The sprite on this object, found when created.</summary>
    public SpriteRenderer? spriteRenderer;

    /// <summary>None leaves the layer alone at the enabling.</summary>
    private protected virtual string? LayerAtEnabling => null;

    private protected abstract string LayerAfterDelay { get; }

    protected override void OnCreate() => spriteRenderer = Get<SpriteRenderer>();

    protected override void OnEnable()
    {
        if (LayerAtEnabling is { } layer && spriteRenderer is not null)
            spriteRenderer.LayerName = layer;
        StartRoutine(ChangeLater());
    }

    private IEnumerator<Wait> ChangeLater()
    {
        yield return WaitForSecondCache.GetWFSCache(delay);
        if (spriteRenderer is not null)
            spriteRenderer.LayerName = LayerAfterDelay;
    }
}
