namespace Yumvale.Tests;

/// <summary>
/// House ads that show nothing: they record what they were asked, and the test plays the player through the events they
/// were given.
/// </summary>
public sealed class FakeHouseAds : IHouseAds
{
    public List<(HouseAdScreen Screen, string UnitId, HouseAdLayout Layout, HouseAdEvents Events)> FullScreens { get; } = [];

    public List<FakeStrip> Strips { get; } = [];

    /// <summary>Every consent form asked for, answered or not.</summary>
    public List<Action<bool>> ConsentAsks { get; } = [];

    /// <summary>The size in pixels of every board drawn.</summary>
    public List<Vector2> Boards { get; } = [];

    /// <summary>What the player answers the consent form at once; null leaves it open for the test to answer.</summary>
    public bool? ConsentAnswer { get; init; }

    /// <summary>Another stand-in's full-screen ad is up.</summary>
    public bool IsShowingFullScreen { get; set; }

    public float ReservedBottom => 0;

    public HouseAdEvents Last => FullScreens[^1].Events;

    public static FakeHouseAds Install(bool? consentAnswer = null)
    {
        var fake = new FakeHouseAds { ConsentAnswer = consentAnswer };
        Outside.HouseAds = fake;
        return fake;
    }

    public void ShowFullScreen(HouseAdScreen screen, string unitId, HouseAdLayout layout, HouseAdEvents events) =>
        FullScreens.Add((screen, unitId, layout, events));

    public IHouseAdStrip CreateStrip(HouseAdStrip kind, string unitId, HouseAdEvents events)
    {
        var strip = new FakeStrip(kind, unitId, events);
        Strips.Add(strip);
        return strip;
    }

    public void AskConsent(Action<bool> answered)
    {
        ConsentAsks.Add(answered);
        if (ConsentAnswer is { } answer)
            answered(answer);
    }

    public Sprite Board(Vector2 pixels, string unitId)
    {
        Boards.Add(pixels);
        return new Sprite(Texture.White, pixels, unitId);
    }

    /// <summary>
    /// The player watches the last full-screen ad to its end, or closes it early: displayed, rewarded when it is a
    /// rewarded one watched to the end, closed.
    /// </summary>
    public void Watch(bool toTheEnd = true)
    {
        var (screen, _, _, events) = FullScreens[^1];
        events.Displayed?.Invoke();
        if (toTheEnd && screen == HouseAdScreen.Rewarded)
            events.Rewarded?.Invoke();
        events.Closed?.Invoke();
    }

    /// <summary>A strip that shows nothing; once destroyed it no longer shows.</summary>
    public sealed class FakeStrip(HouseAdStrip kind, string unitId, HouseAdEvents events) : IHouseAdStrip
    {
        public HouseAdStrip Kind => kind;

        public string UnitId => unitId;

        public HouseAdEvents Events => events;

        public bool IsShowing { get; private set; }

        public bool IsDestroyed { get; private set; }

        public Vector2? Position { get; set; }

        public void Show()
        {
            IsShowing = !IsDestroyed;
            if (IsShowing)
                events.Displayed?.Invoke();
        }

        public void Hide() => IsShowing = false;

        public void Destroy() => (IsDestroyed, IsShowing) = (true, false);
    }
}
