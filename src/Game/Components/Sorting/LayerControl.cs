/// <summary>A running order shared by many <see cref="LayerCheck"/>s, so that what appears later draws on top.</summary>
public class LayerControl : Component
{
    /// <summary>The next order to hand out; it only grows unless set.</summary>
    public int layerIndex;

    public void IncreaseLayerIndex() => layerIndex++;

    public int GetLayerIndex() => layerIndex;

    public void SetLayerIndex(int index) => layerIndex = index;
}
