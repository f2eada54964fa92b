/// <summary>At every enabling gives its own sprite the next order of a shared <see cref="LayerControl"/>.</summary>
public class LayerCheck : Component
{
    public LayerControl? layerControl;

    protected override void OnEnable()
    {
        if (layerControl is null || Get<SpriteRenderer>() is not { } sprite)
            return;

        sprite.Order = layerControl.layerIndex;
        layerControl.IncreaseLayerIndex();
    }
}
