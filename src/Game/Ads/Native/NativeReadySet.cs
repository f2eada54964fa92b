/// <summary>
/// The ad unit ids of one format that the library reported loaded and that were not shown to the end or failed since;
/// exact characters, never an empty id.
/// </summary>
internal sealed class NativeReadySet
{
    private readonly HashSet<string> ids = new(StringComparer.Ordinal);

    public bool Any => ids.Count > 0;

    public bool Contains([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? adUnitId) => !string.IsNullOrEmpty(adUnitId) && ids.Contains(adUnitId);

    public void Remove(string? adUnitId)
    {
        if (adUnitId != null)
            ids.Remove(adUnitId);
    }

    /// <summary>
    /// Keeps the set from the format's reports, after every listener that is already there: a loaded id goes in; a full-screen
    /// id goes out when its show ends or fails, a banner's only when a load of it fails, since a hidden banner can show again.
    /// A second call moves the listeners to the end and never doubles them.
    /// </summary>
    public void Follow(NativeAdEvents events)
    {
        events.OnAdLoadedEvent -= Add;
        events.OnAdLoadedEvent += Add;
        if (events is NativeFullScreenAdEvents fullScreen)
        {
            fullScreen.OnAdHiddenEvent -= Remove;
            fullScreen.OnAdHiddenEvent += Remove;
            fullScreen.OnAdDisplayFailedEvent -= Remove;
            fullScreen.OnAdDisplayFailedEvent += Remove;
        }
        else
        {
            events.OnAdLoadFailedEvent -= Remove;
            events.OnAdLoadFailedEvent += Remove;
        }
    }

    private void Add(string? adUnitId)
    {
        if (!string.IsNullOrEmpty(adUnitId))
            ids.Add(adUnitId);
    }
}
