/// <summary>
/// A leaner rewarded-video button that goes to the ad module directly, past the analytics facade: its clicks send none of
/// the facade's reward events. Without the module a click does nothing at all.
/// </summary>
public class AdsRewardButton : Component
{
    public Button? button;
    public Signal callBackSuccessEvent { get; } = new();
    public Signal callBackFailedEvent { get; } = new();
    public string location = "Unknown";

    public void ShowRewardVideo() => AdsManager.Current?.ShowReward(CallBackSuccess, CallBackFailed, location);

    public void CallBackSuccess() => callBackSuccessEvent.Invoke();

    public void CallBackFailed() => callBackFailedEvent.Invoke();

    protected override void OnCreate()
    {
        button = Get<Button>();
        button?.OnClick.Add(ShowRewardVideo);
    }

    protected override void OnEnable() => AdsManager.Current?.TrackRewardOpportunityIfMax();

    protected override void OnDestroy() => button?.OnClick.Remove(ShowRewardVideo);
}
