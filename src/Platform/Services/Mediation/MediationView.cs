namespace Yumvale.Services;

/// <summary>A banner or medium-rectangle view of the local mediation service: hidden until shown, visible once loaded.</summary>
public sealed class MediationView
{
    private bool isWanted;

    internal MediationView(MediationFormat format, string unitId) => (Format, UnitId) = (format, unitId);

    public string UnitId { get; }

    public bool IsLoaded { get; private set; }

    /// <summary>Shown and loaded, so that an ad is on screen.</summary>
    public bool IsShowing => isWanted && IsLoaded;

    /// <summary>Where its centre goes, in design pixels from the bottom left; null is the bottom centre.</summary>
    public Vector2? Position { get; private set; }

    public Dictionary<string, string> Extras { get; } = [];

    internal MediationFormat Format { get; }

    internal IHouseAdStrip? Strip { get; set; }

    internal bool IsRefreshing { get; set; }

    internal void Show()
    {
        isWanted = true;
        if (IsLoaded)
            Strip?.Show();
    }

    internal void Hide()
    {
        isWanted = false;
        Strip?.Hide();
    }

    internal void Place(Vector2? position)
    {
        Position = position;
        if (Strip != null)
            Strip.Position = position;
    }

    internal void Loaded()
    {
        IsLoaded = true;
        if (isWanted && Strip is { IsShowing: false })
            Strip.Show();
    }
}
