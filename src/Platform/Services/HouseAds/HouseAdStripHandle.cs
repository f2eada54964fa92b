namespace Yumvale.Services;

/// <summary>One banner-like house ad. Its objects are made at the first show, and kept hidden between shows.</summary>
internal sealed class HouseAdStripHandle(HouseAdStrip kind, string unitId, HouseAdEvents events, Func<int> serve, Func<HouseAdStripHandle, bool> forget)
    : IHouseAdStrip
{
    /// <summary>A strip whose lower edge comes this close to the bottom of the screen takes the bottom.</summary>
    private const float Touching = 8;

    /// <summary>A strip whose lower edge lies this low covers the bottom up to its top edge, also when it stands on a banner.</summary>
    private const float Low = Screen.Height / 4f;

    private HouseAdStripView? view;
    private bool destroyed;

    public bool IsShowing { get; private set; }

    public Vector2? Position
    {
        get;
        set
        {
            field = value;
            view?.Place(value);
        }
    }

    /// <summary>Design pixels of the bottom that it takes now: up to its top edge while it shows there, else none.</summary>
    public float ReservedBottom
    {
        get
        {
            if (!IsShowing)
                return 0;

            var size = HouseAdStripView.FoldedSize(kind);
            var centre = Position ?? HouseAdStripView.BottomCentre(size);
            return centre.Y - size.Y / 2 <= Touching ? centre.Y + size.Y / 2 : 0;
        }
    }

    /// <summary>
    /// Design pixels of the bottom that it covers now: up to its top edge while it shows low on the screen, an opened
    /// collapsible banner up to the top of its opened part; else none.
    /// </summary>
    public float CoveredBottom
    {
        get
        {
            if (!IsShowing)
                return 0;

            var size = HouseAdStripView.FoldedSize(kind);
            var bottom = (Position ?? HouseAdStripView.BottomCentre(size)).Y - size.Y / 2;
            var height = view.Exists() ? view.CoveredHeight : size.Y;
            return bottom <= Low ? bottom + height : 0;
        }
    }

    public void Show()
    {
        if (destroyed || IsShowing)
            return;

        if (!view.Exists())
            view = Build();
        if (view is null)
        {
            HouseAdPresenter.Later(events.Failed, "the ad strip could not be built");
            return;
        }

        IsShowing = true;
        view.Owner.Show();
        view.Begin(serve(), Position);
    }

    public void Hide()
    {
        IsShowing = false;
        if (view is { } shown && shown.Exists())
            shown.Owner.Hide();
    }

    public void Destroy()
    {
        if (destroyed)
            return;

        Hide();
        destroyed = true;
        view?.Owner.Destroy();
        view = null;
        forget(this);
    }

    private HouseAdStripView? Build()
    {
        var template = kind switch
        {
            HouseAdStrip.Mrec => "ads/mrec",
            HouseAdStrip.CollapsibleBanner => "ads/collapsible",
            _ => "ads/banner",
        };
        var built = HouseAdPresenter.Build<HouseAdStripView>(template);
        built?.SetUp(kind, unitId, events);
        return built;
    }
}
