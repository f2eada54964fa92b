/// <summary>
/// The rewarded-video button: a click asks for a video, and only a completed one fires the success event, whose wired
/// handler grants the reward.
/// </summary>
public class AdsButton : Component
{
    /// <summary>The analytics placement; when empty, it is found from the first wired success handler.</summary>
    public string placement = "";

    /// <summary>The placement's last resort, turned into snake case.</summary>
    public string localtion = "";
    public Signal onSuccess { get; } = new();
    public Signal onFailed { get; } = new();

    /// <summary>The placement of a wired handler, by its class and operation.</summary>
    public static readonly IReadOnlyDictionary<string, string> KnownPlacements = new Dictionary<string, string>
    {
        ["PopupTimeUp.WatchAdsSuccess"] = "revive_time_up",
        ["PopupNeedMoreTime.WatchAdsSuccess"] = "more_time",
        ["PopupShowHintSelection.WatchVideoSuccess"] = "hint",
        ["PopupAddNewStick.WatchVideoSuccess"] = "add_stick",
        ["PopupWatchVideoToSkipLevel.WatchAdsSuccess"] = "skip_level",
        ["PopupOutOfEnergy.WatchAdsSuccess"] = "revive_energy",
        ["PopupWatchAdsToRemoveTimeLimit.WatchAdsSuccess"] = "remove_time_limit",
    };

    public void OnClick() => TamselAnalytics.ShowReward(GetPlacement(), onSuccess.Invoke, onFailed.Invoke);

    public string GetPlacement()
    {
        if (placement != "")
        {
            return placement;
        }

        var handler = onSuccess.Wired is [var first, ..] ? $"{first.Target.GetType().Name}.{first.Operation}" : "";
        return KnownPlacements.GetValueOrDefault(handler) ?? TamselAnalytics.ToSnakeCase(localtion);
    }

    protected override void OnStart() => Get<Button>()?.OnClick.Add(OnClick);

    protected override void OnEnable()
    {
        // UNBUILT
    }
}
