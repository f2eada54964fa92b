namespace Pancove.Scripts.LornDev;

/// <summary>Gives a sprite a random or a given order within its layer.</summary>
public class RandomSortingOrder : Component
{
    /// <summary>The sprite on this object when not set.</summary>
    public SpriteRenderer? _SpriteRenderer;

    /// <summary>The lowest order drawn.</summary>
    public int startIndex;

    /// <summary>One above the highest order drawn.</summary>
    public int endIndex = 10;

    public void RandomIndex()
    {
        if (_SpriteRenderer is not null)
            _SpriteRenderer.Order = Rng.Range(startIndex, endIndex);
    }

    public void SetOrderInLayer(int value)
    {
        if (_SpriteRenderer is not null)
            _SpriteRenderer.Order = value;
    }

    protected override void OnEnable() => _SpriteRenderer ??= Get<SpriteRenderer>();
}
