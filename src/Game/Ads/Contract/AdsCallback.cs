/// <summary>
/// What one load or show request wants to hear. The caller makes a new bundle for every request and fills only what it
/// cares about; an adapter skips what is empty, and never runs the actions of a bundle that a newer request replaced.
/// </summary>
/// <remarks>
/// Every action runs on the main thread. For a rewarded show <see cref="onSuccess"/> means the reward was earned; a close
/// without it runs <see cref="onClosed"/> alone.
/// </remarks>
public sealed class AdsCallback
{
    /// <summary>Load: an ad is ready. Show: the show counts (for a rewarded video, the reward is earned).</summary>
    public Action? onSuccess;

    /// <summary>Show only: the ad became visible.</summary>
    public Action? onDisplay;

    /// <summary>Show only: a click on the ad.</summary>
    public Action? onClicked;

    /// <summary>Load: loading failed. Show: the ad cannot be shown. The reason is free text, only ever logged.</summary>
    public Action<string>? onFail;

    /// <summary>Show only: the full-screen ad was dismissed, with or without its reward.</summary>
    public Action? onClosed;
}
