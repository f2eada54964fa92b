/// <summary>Hides the collapsible banner when it becomes active.</summary>
public class AdsCollapseHidden : Component
{
    protected override void OnEnable() => AdsManager.Current?.HideCollapseAds();
}
