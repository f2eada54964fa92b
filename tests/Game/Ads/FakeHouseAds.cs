/*
 * Takes the place of the house ads presenter and keeps each request with its events in lists, so
 * that a test can answer whenever it likes. Install puts a new one in Outside.HouseAds; the code
 * under test then fills the lists, and the test fires the kept events itself or through Watch.
 * Nothing is answered unasked except a strip's Show, which reports its display at once.
 */
namespace Yumvale.Tests.Ads;

/// <summary>A presenter that shows nothing: it records what it was asked and lets the test act as the player.</summary>
public sealed class FakeHouseAds : IHouseAds
{
    public readonly List<(HouseAdScreen Screen, string UnitId, HouseAdEvents Events)> Screens = [];
    public readonly List<FakeStrip> Strips = [];
    public readonly List<Action<bool>> ConsentAsks = [];
    public readonly List<Vector2> Boards = [];

    /// <summary>
    /// Set by the test alone; showing or closing a screen here does not change it.
    /// </summary>
    public bool IsShowingFullScreen { get; set; }

    public float ReservedBottom => 0;

    /// <summary>
    /// Needs at least one screen asked for; on an empty list the index throws.
    /// </summary>
    public HouseAdEvents Last => Screens[^1].Events;

    public static FakeHouseAds Install()
    {
        var fake = new FakeHouseAds();
        Outside.HouseAds = fake;
        return fake;
    }

    public void ShowFullScreen(HouseAdScreen screen, string unitId, HouseAdLayout layout, HouseAdEvents events) =>
        Screens.Add((screen, unitId, events));

    public IHouseAdStrip CreateStrip(HouseAdStrip kind, string unitId, HouseAdEvents events)
    {
        var strip = new FakeStrip(kind, events);
        Strips.Add(strip);
        return strip;
    }

    public void AskConsent(Action<bool> answered) => ConsentAsks.Add(answered);

    public Sprite Board(Vector2 pixels, string unitId)
    {
        Boards.Add(pixels);
        return new Sprite(Texture.White, pixels, unitId);
    }

    /// <summary>The player watches the last full-screen ad to its end, or closes it early.</summary>
    public void Watch(bool toTheEnd = true)
    {
        Last.Displayed?.Invoke();
        if (toTheEnd)
            Last.Rewarded?.Invoke();
        // The close is reported either way, and after the reward, so an early close differs only
        // by the missing Rewarded.
        Last.Closed?.Invoke();
    }

    public sealed class FakeStrip(HouseAdStrip kind, HouseAdEvents events) : IHouseAdStrip
    {
        public HouseAdStrip Kind => kind;

        public HouseAdEvents Events => events;

        public bool IsShowing { get; private set; }

        public bool IsDestroyed { get; private set; }

        public Vector2? Position { get; set; }

        public void Show()
        {
            // A destroyed strip stays hidden and reports nothing, while a repeated Show on a live
            // one reports again.
            IsShowing = !IsDestroyed;
            if (IsShowing)
                events.Displayed?.Invoke();
        }

        public void Hide() => IsShowing = false;

        public void Destroy() => (IsDestroyed, IsShowing) = (true, false);
    }
}
