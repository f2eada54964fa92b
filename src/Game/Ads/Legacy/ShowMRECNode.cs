/// <summary>
/// An older rectangle marker: while it is active, its screen asks the ad module for the medium rectangle, on every screen
/// shape. Its place and placement are kept for the data's sake; the module decides where the rectangle goes.
/// </summary>
public sealed class ShowMRECNode : Component
{
    public MRECPosition position = MRECPosition.bot;
    public string mrec_placement = "";

    protected override void OnEnable() => ModuleMarkers.RegisterShowMREC(Owner);

    protected override void OnDisable() => ModuleMarkers.RemoveShowMREC(Owner);
}
