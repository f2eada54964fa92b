/// <summary>No medium rectangle while this is active.</summary>
public class AdsMRECHidden : Component
{
    protected override void OnEnable() => AdsManager.Current?.RegisterHideMREC(Owner);

    protected override void OnDisable() => AdsManager.Current?.RemoveHideMREC(Owner);
}
