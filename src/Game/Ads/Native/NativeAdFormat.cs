/// <summary>One format of the native ads library as the adapter serves it: its ids, its bridge calls and its texts.</summary>
internal sealed class NativeAdFormat
{
    /// <summary>The id list's name, which the texts of a list without ids quote.</summary>
    public required string ListName { get; init; }

    /// <summary>Starts every text of a failed load or show: "Native inter".</summary>
    public required string Title { get; init; }

    /// <summary>The format's name in its impression records.</summary>
    public required string AdFormat { get; init; }

    /// <summary>What the revenue log line calls it; a banner's revenue is not logged.</summary>
    public string? PaidName { get; init; }

    public required Func<string?, bool> IsReady { get; init; }

    public required Action<string> Load { get; init; }

    /// <summary>Fetched at every use: a run may replace the events.</summary>
    public required Func<NativeAdEvents> Events { get; init; }

    /// <summary>The show counts at every display (banners), at the close (interstitial-like), or at the reward (neither).</summary>
    public bool CountsAtDisplay { get; init; }

    public bool CountsAtClose { get; init; }

    /// <summary>A hidden banner is still the one to hide: only its bundle goes.</summary>
    public bool KeepsShownId { get; init; }
}
