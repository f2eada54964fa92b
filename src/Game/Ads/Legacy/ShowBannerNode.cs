/// <summary>An older banner marker: while it is active, its screen asks the ad module for the banner.</summary>
public sealed class ShowBannerNode : Component
{
    protected override void OnEnable() => ModuleMarkers.RegisterShowBanner(Owner);

    protected override void OnDisable() => ModuleMarkers.RemoveShowBanner(Owner);
}
