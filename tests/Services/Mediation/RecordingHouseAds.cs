/*
 * Implements the house-ad service for tests without drawing anything. Requests for full-screen ads
 * and strips are kept in lists together with the caller's callbacks. A full-screen ad's callbacks
 * fire only when the test invokes them, directly or through WatchLast, while a strip reports its
 * display as soon as it is shown.
 */
namespace Yumvale.Tests;

/// <summary>House ads that show nothing: they record what was asked, and the test plays the player.</summary>
public sealed class RecordingHouseAds : IHouseAds
{
    public List<(HouseAdScreen Screen, string UnitId, HouseAdEvents Events)> FullScreens { get; } = [];

    public List<Strip> Strips { get; } = [];

    public bool IsShowingFullScreen { get; set; }

    public float ReservedBottom => 0;

    /// <summary>
    /// Looks at the newest request, so it throws when no full-screen ad has been asked for yet.
    /// </summary>
    public HouseAdEvents Last => FullScreens[^1].Events;

    /// <summary>
    /// The layout is not kept, and IsShowingFullScreen stays as the test last set it.
    /// </summary>
    public void ShowFullScreen(HouseAdScreen screen, string unitId, HouseAdLayout layout, HouseAdEvents events) =>
        FullScreens.Add((screen, unitId, events));

    public IHouseAdStrip CreateStrip(HouseAdStrip kind, string unitId, HouseAdEvents events)
    {
        var strip = new Strip(kind, unitId, events);
        Strips.Add(strip);
        return strip;
    }

    /// <summary>
    /// Answers yes before returning, so the caller's callback runs inside its own call.
    /// </summary>
    public void AskConsent(Action<bool> answered) => answered(true);

    public Sprite Board(Vector2 pixels, string unitId) => throw new NotSupportedException();

    /// <summary>Watches the last full-screen ad to its end: displayed, rewarded when it is a rewarded one and watched, closed.</summary>
    public void WatchLast(bool toTheEnd = true)
    {
        var (screen, _, events) = FullScreens[^1];
        events.Displayed?.Invoke();
        // An ad cut short, WatchLast(false), goes from displayed straight to closed.
        if (toTheEnd && screen == HouseAdScreen.Rewarded)
            events.Rewarded?.Invoke();
        events.Closed?.Invoke();
    }

    public sealed class Strip(HouseAdStrip kind, string unitId, HouseAdEvents events) : IHouseAdStrip
    {
        public HouseAdStrip Kind => kind;

        public string UnitId => unitId;

        public HouseAdEvents Events => events;

        public bool IsShowing { get; private set; }

        public Vector2? Position { get; set; }

        public void Show()
        {
            IsShowing = true;
            events.Displayed?.Invoke();
        }

        public void Hide() => IsShowing = false;

        /// <summary>
        /// The strip stays in Strips, so a test can still inspect it afterwards.
        /// </summary>
        public void Destroy() => IsShowing = false;
    }
}
