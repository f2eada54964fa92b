/*
 * Stands in for the house ads and records what it is asked to show, together with the event
 * callbacks. Full-screen ads report nothing until a test invokes those events, while a strip
 * reports its display by itself.
 */
namespace Yumvale.Tests.Ads.Native;

/// <summary>House ads that show nothing: a test plays the player's part through the events they were given.</summary>
public sealed class FakeHouseAds : IHouseAds
{
    public List<(HouseAdScreen Screen, string UnitId, HouseAdLayout Layout, HouseAdEvents Events)> Screens { get; } = [];

    public List<FakeStrip> Strips { get; } = [];

    /// <summary>Another stand-in's full-screen ad is up.</summary>
    public bool IsShowingFullScreen { get; set; }

    public float ReservedBottom => 0;

    /// <summary>
    /// Replaces the shared house ads, so call it before the code under test asks for them.
    /// </summary>
    public static FakeHouseAds Install()
    {
        var fake = new FakeHouseAds();
        Outside.HouseAds = fake;
        return fake;
    }

    /// <summary>
    /// IsShowingFullScreen stays as it was; a test that needs it true sets it.
    /// </summary>
    public void ShowFullScreen(HouseAdScreen screen, string unitId, HouseAdLayout layout, HouseAdEvents events) =>
        Screens.Add((screen, unitId, layout, events));

    public IHouseAdStrip CreateStrip(HouseAdStrip kind, string unitId, HouseAdEvents events)
    {
        var strip = new FakeStrip(kind, unitId, events);
        Strips.Add(strip);
        return strip;
    }

    /// <summary>
    /// A test that gets here by surprise fails at once instead of waiting for an answer.
    /// </summary>
    public void AskConsent(Action<bool> answered) => throw new NotSupportedException();

    public Sprite Board(Vector2 pixels, string unitId) => throw new NotSupportedException();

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
            IsShowing = true;
            // Raised within the call, and again on a repeated Show; a missing handler is allowed.
            events.Displayed?.Invoke();
        }

        public void Hide() => IsShowing = false;

        /// <summary>
        /// The strip stays in Strips, so a test can still check that it was destroyed.
        /// </summary>
        public void Destroy() => (IsShowing, IsDestroyed) = (false, true);
    }
}
