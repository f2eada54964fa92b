/// <summary>Puts its sprite into a sorting layer a moment after every enabling, and never back.</summary>
public class ChangeLayerWithDelay : TimedLayerChange
{
    public string targetLayer = "Default";

    private protected override string LayerAfterDelay => targetLayer;
}
