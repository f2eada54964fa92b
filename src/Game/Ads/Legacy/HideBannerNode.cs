/// <summary>An older banner marker: while it is active, no banner shows.</summary>
public sealed class HideBannerNode : Component
{
    protected override void OnEnable() => ModuleMarkers.RegisterHideBanner(Owner);

    protected override void OnDisable() => ModuleMarkers.RemoveHideBanner(Owner);
}
