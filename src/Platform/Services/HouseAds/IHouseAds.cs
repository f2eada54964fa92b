namespace Yumvale.Services;

/// <summary>
/// Shows the ads of every local ad stand-in: the game's own house ads, drawn in the window in the game's style, marked as
/// ads, and short. A stand-in decides whether an ad is to be had; this only shows it and reports what the player did.
/// Everything is reported on the main thread, on a later frame.
/// </summary>
public interface IHouseAds
{
    /// <summary>A full-screen ad is up; a second one is refused with <see cref="HouseAdEvents.Failed"/>.</summary>
    bool IsShowingFullScreen { get; }

    /// <summary>
    /// Design pixels at the bottom of the screen that the strips may take while they show, so that the layout can keep
    /// its controls and the dish clear of them.
    /// </summary>
    float ReservedBottom { get; }

    /// <summary>
    /// Design pixels at the bottom of the screen up to the highest top edge of the strips that show there now: besides the
    /// banners of <see cref="ReservedBottom"/>, a medium rectangle standing above the banner and a collapsible banner while
    /// it is open. Popups keep their panels above it.
    /// </summary>
    float CoveredBottom => ReservedBottom;

    /// <summary>
    /// Puts a full-screen ad over everything. <see cref="HouseAdEvents.Displayed"/> when it is up; for a rewarded one
    /// <see cref="HouseAdEvents.Rewarded"/> once its countdown has run out, and never when the player closes it before;
    /// <see cref="HouseAdEvents.Closed"/> last, whatever the outcome.
    /// </summary>
    /// <param name="unitId">Shown small in a corner, so that a tester sees which unit served.</param>
    void ShowFullScreen(HouseAdScreen screen, string unitId, HouseAdLayout layout, HouseAdEvents events);

    /// <summary>A banner-like ad, made hidden; it reports <see cref="HouseAdEvents.Displayed"/> at each show and its clicks.</summary>
    IHouseAdStrip CreateStrip(HouseAdStrip kind, string unitId, HouseAdEvents events);

    /// <summary>The consent form over everything; answers whether the player agreed.</summary>
    void AskConsent(Action<bool> answered);

    /// <summary>A house ad's picture for a surface of the scene, of the given size in pixels.</summary>
    Sprite Board(Vector2 pixels, string unitId);
}

public enum HouseAdScreen
{
    Interstitial,
    Rewarded,
    AppOpen,

    /// <summary>The full-screen card that waits behind an interstitial or a rewarded video and shows when it closes.</summary>
    BackCard,
}

/// <summary>How a full-screen native ad lets the player out.</summary>
public enum HouseAdLayout
{
    /// <summary>A close button that appears when a short countdown has run out.</summary>
    CountdownClose = 0,

    /// <summary>The store button first; the close button after it.</summary>
    StoreThenClose = 1,
}

public enum HouseAdStrip
{
    /// <summary>A strip across the bottom of the screen.</summary>
    Banner,

    /// <summary>A medium rectangle, 300 by 250 units.</summary>
    Mrec,

    /// <summary>Opens large over the bottom of the screen, and folds into a banner when the player closes it or after a while.</summary>
    CollapsibleBanner,
}

/// <summary>What the player did with one ad. Every action may be left empty.</summary>
public sealed class HouseAdEvents
{
    public Action? Displayed;
    public Action? Clicked;
    public Action? Rewarded;
    public Action? Closed;
    public Action<string>? Failed;
}

/// <summary>One banner-like ad.</summary>
public interface IHouseAdStrip
{
    bool IsShowing { get; }

    /// <summary>Where its centre goes, in design pixels from the bottom left; null puts it at the bottom centre.</summary>
    Vector2? Position { get; set; }

    void Show();

    void Hide();

    /// <summary>Gone for good; the strip does nothing after.</summary>
    void Destroy();
}
