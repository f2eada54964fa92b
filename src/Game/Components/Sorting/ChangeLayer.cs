/// <summary>Lifts its sprite into another sorting layer at every enabling and puts back, a moment later, the layer it had when created.</summary>
public class ChangeLayer : TimedLayerChange
{
    public string layerStart = "VFX";

    /// <summary>The sprite's layer when the component was created, not at the enabling.</summary>
    public string originalLayerName = "";

    private protected override string? LayerAtEnabling => layerStart;

    private protected override string LayerAfterDelay => originalLayerName;

    protected override void OnCreate()
    {
        base.OnCreate();
        originalLayerName = spriteRenderer?.LayerName ?? "";
    }
}
