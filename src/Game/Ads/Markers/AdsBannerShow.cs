/// <summary>The screen wants the banner while this is active.</summary>
public class AdsBannerShow : Component
{
    protected override void OnEnable() => AdsManager.Current?.RegisterShowBanner(Owner);

    protected override void OnDisable() => AdsManager.Current?.RemoveShowBanner(Owner);
}
