/// <summary>
/// The rewarded-video button: a click asks for a video, and only a completed one fires the success event, whose wired
/// handler grants the reward; no video to be had fires the failure event.
/// </summary>
public class AdsButton : Component
{
    /// <summary>The analytics placement; when empty, it is found from the first wired success handler.</summary>
    public string placement = "";

    /// <summary>The placement's last resort, turned into snake case.</summary>
    public string localtion = "";
    public Signal onSuccess { get; } = new();
    public Signal onFailed { get; } = new();

    private string? foundPlacement;

    /// <summary>The placement of a wired handler, by its class and operation; the names are the popups' own.</summary>
    public static readonly IReadOnlyDictionary<string, string> KnownPlacements = new Dictionary<string, string>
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

    /// <summary>Worked out once, at the first offer or click, and kept: a later change of the wiring changes nothing.</summary>
    public string Placement => foundPlacement ??= FindPlacement();

    public void OnClick() => TamselAnalytics.ShowReward(Placement, onSuccess.Invoke, onFailed.Invoke);

    protected override void OnStart() => Get<Button>()?.OnClick.Add(OnClick);

    protected override void OnEnable() => TamselAnalytics.RewardOffer(Placement);

    protected override void OnDestroy() => Get<Button>()?.OnClick.Remove(OnClick);

    private string FindPlacement()
    {
        if (placement != "")
        {
            return placement;
        }

        foreach (var call in onSuccess.Wired)
        {
            var handler = $"{call.Target.GetType().Name}.{call.Operation}";
            if (call.Target.Exists() && KnownPlacements.TryGetValue(handler, out var known))
            {
                return known;
            }
        }

        return TamselAnalytics.ToSnake(localtion);
    }
}
