/*
 * Records the events of the static native callbacks as short texts, so that a test can compare a
 * whole sequence at once. Creating the log subscribes it to the six ad formats, and each event
 * then adds one line to Seen.
 */
namespace Yumvale.Tests.Ads.Native;

/// <summary>Notes every event of the native callbacks as "Holder.Event id", in the order raised.</summary>
public sealed class NativeEventLog
{
    /// <summary>
    /// Tests clear this list to leave set-up events out of a comparison.
    /// </summary>
    public List<string> Seen { get; } = [];

    public NativeEventLog()
    {
        NativeSDKCallbacks.OnInitSuccessEvent += () => Seen.Add("Init");
        Follow("Interstitial", NativeSDKCallbacks.Interstitial);
        Follow("Rewarded", NativeSDKCallbacks.Rewarded);
        Follow("FullScreen", NativeSDKCallbacks.FullScreen);
        Follow("AppOpen", NativeSDKCallbacks.AppOpen);
        Follow("Collapse", NativeSDKCallbacks.Collapse);
        Follow("Banner", NativeSDKCallbacks.Banner);
        // Only the rewarded format has this event, so Follow cannot cover it.
        NativeSDKCallbacks.Rewarded.OnAdReceivedRewardEvent += id => Seen.Add($"Rewarded.Reward {id}");
    }

    private void Follow(string holder, NativeAdEvents events)
    {
        events.OnAdLoadedEvent += id => Seen.Add($"{holder}.Loaded {id}");
        events.OnAdLoadFailedEvent += id => Seen.Add($"{holder}.LoadFailed {id}");
        events.OnAdDisplayedEvent += id => Seen.Add($"{holder}.Displayed {id}");
        events.OnAdHiddenEvent += id => Seen.Add($"{holder}.Hidden {id}");
        events.OnAdClickedEvent += id => Seen.Add($"{holder}.Clicked {id}");
        events.OnAdRevenuePaidEvent += (id, revenue) => Seen.Add($"{holder}.Paid {id} {revenue}");
        // The banner's events have no failed display, so this is followed only where the type
        // offers it.
        if (events is NativeFullScreenAdEvents fullScreen)
            fullScreen.OnAdDisplayFailedEvent += id => Seen.Add($"{holder}.DisplayFailed {id}");
    }
}
