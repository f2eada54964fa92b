/// <summary>No banner while this is active, whatever the screens below want.</summary>
public class AdsBannerHidden : Component
{
    protected override void OnEnable() => AdsManager.Current?.RegisterHideBanner(Owner);

    protected override void OnDisable() => AdsManager.Current?.RemoveHideBanner(Owner);
}
