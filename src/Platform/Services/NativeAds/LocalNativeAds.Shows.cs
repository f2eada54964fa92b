namespace Yumvale.Services;

public sealed partial class LocalNativeAds
{
    private readonly Dictionary<(NativeAdWire, string), IHouseAdStrip> strips = [];

    /// <summary>Rises at every show and hide of a strip, so that the refreshes of its earlier showing stop, and no other's.</summary>
    private readonly Dictionary<(NativeAdWire, string), int> showings = [];

    /// <summary>A full-screen ad is single-use: the show takes it, whatever the outcome.</summary>
    /// <param name="closeTime">
    /// Seconds before the close button, as the game asks. The house ads count down their own few seconds (5 at most), so
    /// it is not passed on.
    /// </param>
    private async Task ShowFullScreen(NativeAdWire wire, HouseAdScreen screen, string unitId, int closeTime, int layoutType)
    {
        var layout = Enum.IsDefined((HouseAdLayout)layoutType) ? (HouseAdLayout)layoutType : HouseAdLayout.CountdownClose;

        if (!await ShowSucceeds() || !loaded.Remove((wire, unitId)))
        {
            Send(wire.ShowFailed, unitId);
            return;
        }

        if (screen == HouseAdScreen.BackCard)
            await WaitForAdAbove();

        var ended = false;
        Outside.HouseAds.ShowFullScreen(screen, unitId, layout, new HouseAdEvents
        {
            Displayed = () => SendImpression(wire, unitId),
            Clicked = () => Send(wire.Clicked, unitId),
            Rewarded = wire.RewardReceived == null ? null : () => Send(wire.RewardReceived, unitId),
            Closed = () => End(wire.Hidden),
            Failed = _ => End(wire.ShowFailed),
        });

        void End(string message)
        {
            if (ended)
                return;
            ended = true;
            Send(message, unitId);
        }
    }

    /// <summary>
    /// A back card lies under the full-screen ad that is asked for right after it, so it goes to the house ads once that ad
    /// is up, which keep it until the ad closes. With nothing over it after a second it shows alone.
    /// </summary>
    private static async Task WaitForAdAbove()
    {
        const float patienceSeconds = 1;
        var until = Clock.RealTime + patienceSeconds;
        while (!Outside.HouseAds.IsShowingFullScreen && Clock.RealTime < until)
            await Delay.NextFrame();
    }

    /// <summary>
    /// A banner stays loaded until it is destroyed and refreshes while it shows; a collapsible banner is single-use, and
    /// one that is up already is simply shown again, so that it can still be hidden.
    /// </summary>
    private async Task ShowStrip(NativeAdWire wire, string unitId, int refreshSeconds)
    {
        var isBanner = wire == NativeAdWire.Banner;
        var isUp = strips.ContainsKey((wire, unitId));
        if (!await ShowSucceeds() || !(isBanner ? loaded.Contains((wire, unitId)) : isUp || loaded.Remove((wire, unitId))))
        {
            Send(wire.ShowFailed, unitId);
            return;
        }

        if (!strips.TryGetValue((wire, unitId), out var strip))
        {
            var kind = isBanner ? HouseAdStrip.Banner : HouseAdStrip.CollapsibleBanner;
            strip = strips[(wire, unitId)] = Outside.HouseAds.CreateStrip(kind, unitId, new HouseAdEvents
            {
                Displayed = () => SendImpression(wire, unitId),
                Clicked = () => Send(wire.Clicked, unitId),
            });
        }

        strip.Show();
        if (isBanner && refreshSeconds > 0)
            Refresh(wire, unitId, strip, refreshSeconds).Forget();
    }

    /// <summary>Each refresh is a new impression, for as long as that same showing lasts.</summary>
    private async Task Refresh(NativeAdWire wire, string unitId, IHouseAdStrip strip, int refreshSeconds)
    {
        var showing = NextShowing(wire, unitId);
        while (true)
        {
            await Delay.RealSeconds(refreshSeconds);
            if (showing != showings[(wire, unitId)] || !strip.IsShowing || !strips.ContainsValue(strip))
                return;
            SendImpression(wire, unitId);
        }
    }

    private async Task HideStrip(NativeAdWire wire, string unitId)
    {
        if (!strips.TryGetValue((wire, unitId), out var strip))
            return;

        NextShowing(wire, unitId);
        strip.Hide();
        if (wire != NativeAdWire.Banner)
        {
            strip.Destroy();
            strips.Remove((wire, unitId));
        }

        await Delay.NextFrame();
        Send(wire.Hidden, unitId);
    }

    private int NextShowing(NativeAdWire wire, string unitId) =>
        showings[(wire, unitId)] = showings.GetValueOrDefault((wire, unitId)) + 1;

    private Task DestroyStrip(NativeAdWire wire, string unitId)
    {
        loaded.Remove((wire, unitId));
        if (strips.Remove((wire, unitId), out var strip))
            strip.Destroy();
        return Task.CompletedTask;
    }
}
