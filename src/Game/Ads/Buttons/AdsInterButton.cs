/// <summary>Shows an interstitial on click, under the show rule; its outcome is not reported back.</summary>
public class AdsInterButton : Component
{
    public Button? button;
    public Signal onClickShowInter { get; } = new();
    public Signal onAdsManagerMissing { get; } = new();

    public void ShowInter()
    {
        onClickShowInter.Invoke();
        if (AdsManager.Current is { } ads)
        {
            ads.ShowInterAds();
        }
        else
        {
            onAdsManagerMissing.Invoke();
        }
    }

    protected override void OnCreate()
    {
        button = Get<Button>();
        button?.OnClick.Add(ShowInter);
    }

    protected override void OnDestroy() => button?.OnClick.Remove(ShowInter);
}
