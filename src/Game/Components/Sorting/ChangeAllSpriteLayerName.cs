namespace Pancove.Scripts.LornDev;

/// <summary>Puts every sprite on this object and below it, switched-off ones included, into one sorting layer.</summary>
public class ChangeAllSpriteLayerName : Component
{
    public string layer = "VFX";

    public void SetAllChildSortingLayerName()
    {
        var sprites = Owner.GetAllInChildren<SpriteRenderer>(includeInactive: true);
        foreach (var sprite in sprites)
            sprite.LayerName = layer;
        Log.Info($"Change {sprites.Count} child layer!");
    }
}
