namespace Yumvale.Services;

/// <summary>
/// The ad network with app-open ads: single-use full-screen ads and one kind of banner view. It reports on a thread of its
/// own, so whoever listens hands each report to the main thread first. Nothing here throws.
/// </summary>
public interface IAdNetwork
{
    /// <summary><paramref name="started"/> runs once when the start-up has completed, whatever it found of its networks.</summary>
    void Initialize(Action started);

    /// <summary>Asks for one ad; the answer carries the ad or an error, never both.</summary>
    void Load(AdNetworkFormat format, string unitId, Action<IAdNetworkAd?, AdNetworkError?> answered);

    /// <summary>A standard banner view, 320 by 50 density units, at the bottom centre. It shows once loaded and shown.</summary>
    IAdNetworkBanner CreateBanner(string unitId);
}

public enum AdNetworkFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
}

public sealed record AdNetworkError(int Code, string Message);

/// <summary>What an impression earned.</summary>
/// <param name="ValueMicros">In millionths of the currency.</param>
public sealed record AdNetworkValue(long ValueMicros, string CurrencyCode);

/// <summary>One loaded full-screen ad. It shows at most once; after its close or a failed show it is spent.</summary>
public interface IAdNetworkAd
{
    event Action? Opened;
    event Action? Closed;
    event Action<AdNetworkError>? FailedToShow;
    event Action? Clicked;
    event Action? ImpressionRecorded;
    event Action<AdNetworkValue>? Paid;

    AdNetworkFormat Format { get; }

    /// <summary>The network's own words about the answer that brought this ad.</summary>
    string ResponseInfo { get; }

    bool CanShow { get; }

    /// <summary>For a rewarded ad, <paramref name="rewardEarned"/> runs when the reward is earned, before the close.</summary>
    void Show(Action? rewardEarned = null);

    /// <summary>Gone for good; it reports nothing more.</summary>
    void Destroy();
}

/// <summary>One banner view.</summary>
public interface IAdNetworkBanner
{
    event Action? Loaded;
    event Action<AdNetworkError>? LoadFailed;
    event Action? Clicked;
    event Action<AdNetworkValue>? Paid;

    bool IsShowing { get; }

    void Load();

    void Show();

    void Hide();

    void Destroy();
}
