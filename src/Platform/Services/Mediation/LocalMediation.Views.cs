namespace Yumvale.Services;

public sealed partial class LocalMediation
{
    /// <summary>Real seconds between two loads of a view that refreshes itself.</summary>
    public const float RefreshSeconds = 30;

    /// <summary>The size of the medium rectangle, in density-independent units.</summary>
    public static readonly Vector2 MrecUnits = new(300, 250);

    private readonly Dictionary<string, MediationView> views = [];
    private readonly MediationFormat banner;
    private readonly MediationFormat mrec;

    public void CreateBanner(string unitId, MediationPosition position)
    {
        if (CreateView(banner, HouseAdStrip.Banner, unitId, position) is { } view)
            Refresh(view).Forget();
    }

    public void SetBannerExtraParameter(string unitId, string key, string value)
    {
        if (views.TryGetValue(unitId, out var view))
            view.Extras[key] = value;
    }

    public void ShowBanner(string unitId) => ViewOf(unitId)?.Show();

    public void HideBanner(string unitId) => ViewOf(unitId)?.Hide();

    public void CreateMrec(string unitId, MediationPosition position) => CreateView(mrec, HouseAdStrip.Mrec, unitId, position);

    public void LoadMrec(string unitId)
    {
        if (ViewOf(unitId) is { } view)
            LoadView(view).Forget();
    }

    public void StartMrecAutoRefresh(string unitId)
    {
        if (ViewOf(unitId) is { IsRefreshing: false } view)
            Refresh(view).Forget();
    }

    public void UpdateMrecPosition(string unitId, MediationPosition position) => ViewOf(unitId)?.Place(PixelsOf(position));

    public void UpdateMrecPosition(string unitId, Vector2 units)
    {
        // From the view's top left corner in units, down from the top, to its centre in design pixels, up from the bottom.
        var centre = (units + MrecUnits / 2) * ScreenDensity;
        ViewOf(unitId)?.Place(new Vector2(centre.X, Screen.Height - centre.Y));
    }

    public void ShowMrec(string unitId) => ViewOf(unitId)?.Show();

    public void HideMrec(string unitId) => ViewOf(unitId)?.Hide();

    /// <summary>The view of a unit; every unit has at most one. The calls on a unit without a view do nothing.</summary>
    public MediationView? ViewOf(string unitId) => views.GetValueOrDefault(unitId);

    private static Vector2? PixelsOf(MediationPosition position) => position == MediationPosition.Centered ? Screen.Size / 2 : null;

    private MediationView? CreateView(MediationFormat format, HouseAdStrip kind, string unitId, MediationPosition position)
    {
        if (views.ContainsKey(unitId))
            return null;

        var view = new MediationView(format, unitId);
        var events = new HouseAdEvents
        {
            Displayed = () => Impression(view),
            Clicked = () =>
            {
                var ad = format.Ad(unitId);
                Report(() => format.Reports.RaiseClicked(ad));
            },
        };
        view.Strip = Outside.HouseAds?.CreateStrip(kind, unitId, events);
        views[unitId] = view;
        view.Place(PixelsOf(position));
        return view;
    }

    private void Impression(MediationView view)
    {
        var ad = view.Format.Ad(view.UnitId);
        Report(() => view.Format.Reports.RaiseRevenuePaid(ad));
    }

    private async Task LoadView(MediationView view)
    {
        var error = await Fills(view.UnitId);
        if (error != null)
        {
            Report(() => view.Format.Reports.RaiseLoadFailed(view.UnitId, error));
            return;
        }

        var ad = view.Format.Ad(view.UnitId);
        view.Loaded();
        Report(() => view.Format.Reports.RaiseLoaded(ad));
    }

    /// <summary>Loads the view now and again every <see cref="RefreshSeconds"/>; each new ad on screen is an impression.</summary>
    private async Task Refresh(MediationView view)
    {
        view.IsRefreshing = true;
        while (true)
        {
            var wasLoaded = view.IsLoaded;
            await LoadView(view);
            if (wasLoaded && view.IsShowing)
                Impression(view);
            await Delay.RealSeconds(RefreshSeconds);
        }
    }
}
