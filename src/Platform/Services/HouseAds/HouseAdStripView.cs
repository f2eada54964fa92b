namespace Yumvale.Services;

/// <summary>
/// The objects of one banner-like house ad: the strip, its dish, its unit id and its button. A collapsible banner opens
/// large at each show, and folds into the strip when the player folds it or after <see cref="OpenSeconds"/>.
/// </summary>
public sealed class HouseAdStripView : Component
{
    /// <summary>Real seconds that a collapsible banner stays open.</summary>
    public const float OpenSeconds = 5;

    public SceneObject? strip;
    public SceneObject? dishes;
    public Label? unit;
    public SceneObject? store;

    /// <summary>The opened part of a collapsible banner, and its fold button.</summary>
    public SceneObject? large;
    public SceneObject? fold;

    private HouseAdEvents events = new();
    private float openFor;
    private bool displayPending;
    private int shownAt;

    /// <summary>Design pixels of the strip; for a collapsible banner, folded.</summary>
    public static Vector2 FoldedSize(HouseAdStrip kind) => kind == HouseAdStrip.Mrec ? new(720, 600) : new(1080, 170);

    public static Vector2 BottomCentre(Vector2 size) => new(Screen.Width / 2f, size.Y / 2);

    public bool IsOpen => large is { IsActiveSelf: true };

    /// <summary>Design pixels from its lower edge up to the top of what shows: the opened part while it is open.</summary>
    public float CoveredHeight
    {
        get
        {
            var folded = strip?.Get<UiRect>()?.Height ?? 0;
            return IsOpen && large?.Get<UiRect>() is { } opened ? Math.Max(folded, opened.Height) : folded;
        }
    }

    /// <summary>Folds an open collapsible banner into its strip.</summary>
    public void Fold() => large?.SetActive(false);

    /// <summary>The ad's click; our own game is already open, so the click only counts.</summary>
    public void Click() => events.Clicked?.Invoke();

    internal void SetUp(HouseAdStrip kind, string unitId, HouseAdEvents events)
    {
        this.events = events;
        Owner.Name = kind switch
        {
            HouseAdStrip.Mrec => "AdMrec",
            HouseAdStrip.CollapsibleBanner => "AdCollapsible",
            _ => "AdBanner",
        };
        unit?.Text = unitId;
        store?.Get<Button>()?.OnClick.Add(Click);
        large?.Find("Store")?.Get<Button>()?.OnClick.Add(Click);
        fold?.Get<Button>()?.OnClick.Add(Fold);
    }

    /// <summary>A show: the next dish, opened when it can open, and its display reported on the next frame.</summary>
    internal void Begin(int served, Vector2? position)
    {
        HouseAdCreative.Show(dishes, served);
        if (large is not null)
            HouseAdCreative.Show(large.Find("Dishes"), served);
        large?.SetActive(true);
        openFor = 0;
        (displayPending, shownAt) = (true, Clock.Frame);
        Place(position);
    }

    internal void Place(Vector2? position)
    {
        if (strip?.Get<UiRect>() is not { } area)
            return;

        area.AnchoredPosition = position ?? BottomCentre(area.Size);
    }

    protected override void OnFrame()
    {
        if (displayPending && Clock.Frame > shownAt)
        {
            displayPending = false;
            events.Displayed?.Invoke();
        }

        if (IsOpen && (openFor += Clock.RealDelta) >= OpenSeconds)
            Fold();
    }
}
