namespace Pancove.Scripts.LevelScripts.Level52;

/// <summary>
/// Puts one sprite in front of or behind another by sorting layer and order. Note that the two forms of
/// <see cref="ChangeOrderBeforeSpriteRenderer(SpriteRenderer)"/> place it on opposite sides: the plain one in front, the
/// one with a count that many places behind.
/// </summary>
public sealed class SortingLayerChange : Component
{
    /// <summary>The own sprite when unset at an enabling.</summary>
    public SpriteRenderer? spriteRenderer;

    public void ChangeSortingLayer(string sortingLayerName)
    {
        if (Renderer() is { } renderer)
            renderer.LayerName = sortingLayerName;
    }

    public void ChangeOrderInLayer(int sortingOrder)
    {
        if (Renderer() is { } renderer)
            renderer.Order = sortingOrder;
    }

    /// <summary>Drawn just in front of the other, which steps one place back.</summary>
    public void ChangeOrderBeforeSpriteRenderer(SpriteRenderer? other)
    {
        if (Renderer() is { } renderer && other != null)
            Swap(renderer, other, -1);
    }

    /// <summary>Drawn <paramref name="num"/> places behind the other, which stays.</summary>
    public void ChangeOrderBeforeSpriteRenderer(SpriteRenderer? other, int num)
    {
        if (Renderer() is { } renderer && other != null)
            (renderer.Layer, renderer.Order) = (other.Layer, other.Order - num);
    }

    /// <summary>Drawn just behind the other, which steps one place forward.</summary>
    public void ChangeOrderAfterSpriteRenderer(SpriteRenderer? other)
    {
        if (Renderer() is { } renderer && other != null)
            Swap(renderer, other, 1);
    }

    protected override void OnEnable() => spriteRenderer ??= Get<SpriteRenderer>();

    private static void Swap(SpriteRenderer renderer, SpriteRenderer other, int otherStep)
    {
        var order = other.Order;
        renderer.Layer = other.Layer;
        other.Order = order + otherStep;
        renderer.Order = order;
    }

    private SpriteRenderer? Renderer()
    {
        if (spriteRenderer == null)
            Log.Info("Sprite Renderer not find!");
        return spriteRenderer;
    }
}
