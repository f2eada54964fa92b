namespace Pancove.Scripts.LevelScripts.Level59;

/// <summary>Puts the sprites of whatever lands under this object on the sorting layer of a reference renderer.</summary>
public class AutoChangeChildLayer : Component
{
    /// <summary>Read at every enabling.</summary>
    public bool isAutoChange;

    /// <summary>The reference; the object's own renderer when unset.</summary>
    public SpriteRenderer? spriteRenderer;

    public void ChangeChildLayer()
    {
        if ((spriteRenderer ??= Get<SpriteRenderer>()) is { } reference)
            PutOnLayer(Owner, reference.Layer);
    }

    /// <summary>Every shown sprite renderer of the object and below it takes the layer; hidden ones keep theirs.</summary>
    public static void PutOnLayer(SceneObject root, SortingLayer layer)
    {
        foreach (var sprite in root.GetAllInChildren<SpriteRenderer>())
            sprite.Layer = layer;
    }

    protected override void OnEnable()
    {
        if (isAutoChange)
            ChangeChildLayer();
    }
}
