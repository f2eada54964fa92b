/// <summary>
/// The rewarded-video button of the popups: a click asks for a video through the analytics facade, and only an earned
/// reward fires the success event, whose wired handler grants it; no video to be had fires the failure event.
/// </summary>
public class AdsButton : Component
{
    /// <summary>The button on the same object, found when this is created; without one nothing is hooked.</summary>
    public Button? button;
    public Signal callBackSuccessEvent { get; } = new();
    public Signal callBackFailedEvent { get; } = new();

    /// <summary>The placement's last resort, turned into snake case.</summary>
    public string localtion = "";

    /// <summary>The placement of a wired success handler, by its class and operation; the names are the popups' own.</summary>
    public static readonly IReadOnlyDictionary<string, string> PlacementByHandler = new Dictionary<string, string>
    {
        ["PopupTimeUp.WatchAdsSuccess"] = "revive_time_up",
        ["PopupNeedMoreTime.WatchAdsSuccess"] = "more_time",
        ["PopupShowHintSelection.WatchVideoSuccess"] = "hint",
        ["PopupAddNewStick.WatchVideoSuccess"] = "add_stick",
        ["PopupWatchVideoToSkipLevel.WatchAdsSuccess"] = "skip_level",
        ["PopupOutOfEnergy.WatchAdsSuccess"] = "revive_energy",
        ["PopupLevelInfor.WatchVideoUnlocklevelSucess"] = "unlock_level",
        ["PopupUnlockLevelBase.WatchVideoUnlocklevelSucess"] = "unlock_level",
        ["PopupUnlockMenu.WatchAdsToUnlock"] = "unlock_menu",
        ["PopupMoreHeart.Add3Heart"] = "more_heart",
        ["PopupWatchAdsToRemoveTimeLimit.WatchAdsSuccess"] = "remove_time_limit",
        ["PopupMoreOption.WatchVideoSuccess"] = "more_option",
    };

    private string? _placement;

    /// <summary>Worked out once, at the first offer or click, and kept: a later change of the wiring changes nothing.</summary>
    public string Placement => _placement ??= FindPlacement();

    public void ShowRewardVideo() => TamselAnalytics.ShowReward(Placement, CallBackSuccess, CallBackFailed);

    /// <summary>Only a wired handler runs; listeners added in code do not count.</summary>
    public void CallBackSuccess()
    {
        if (callBackSuccessEvent.HasWired)
        {
            callBackSuccessEvent.Invoke();
        }
    }

    public void CallBackFailed()
    {
        if (callBackFailedEvent.HasWired)
        {
            callBackFailedEvent.Invoke();
        }
    }

    protected override void OnCreate()
    {
        button = Get<Button>();
        button?.OnClick.Add(ShowRewardVideo);
    }

    protected override void OnEnable()
    {
        MaxManager.Current?.TrackingEvent("rewarded_ad_opportunity");
        TamselAnalytics.RewardOffer(Placement);
    }

    protected override void OnDestroy() => button?.OnClick.Remove(ShowRewardVideo);

    private string FindPlacement()
    {
        foreach (var call in callBackSuccessEvent.Wired)
        {
            if (call.Target.Exists()
                && PlacementByHandler.TryGetValue($"{call.Target.GetType().Name}.{call.Operation}", out var placement))
            {
                return placement;
            }
        }

        return TamselAnalytics.ToSnake(localtion);
    }
}
