/*
 * Stands in for an ad network so that a test decides what is ready, what fails and when an answer
 * comes. Loads, shows, hides and Init all pass through Keep, which writes the operation's name to
 * Calls and its bundle to Bundles; the ready questions only return fields that the test sets. The
 * code under test asks first, then the test takes the bundle by the operation's name and fires a
 * callback. FakeNativeAdapter adds the back card to the same record.
 */
namespace Yumvale.Tests.Ads;

/// <summary>An adapter that answers as the test says: it keeps each request's bundle, for the test to answer by hand.</summary>
internal class FakeAdapter : IAdsAdapter, IAdsTracking
{
    public bool Started;
    public bool InterReady;
    public bool RewardReady;
    public bool OpenReady;
    public bool CollapseReady;

    /// <summary>Every load and show throws after it is recorded.</summary>
    public bool Throws;

    public List<string> Calls { get; } = [];

    /// <summary>
    /// Keyed by operation, so a second request of the same kind replaces the first bundle. A test
    /// that needs the earlier one must take it before asking again.
    /// </summary>
    public Dictionary<string, AdsCallback?> Bundles { get; } = [];

    /// <summary>The operations asked for, apart from the questions, in order.</summary>
    public int Count(string operation) => Calls.Count(call => call == operation);

    /// <summary>
    /// The operation must have been asked for, or the lookup throws. The hides keep a null bundle,
    /// which comes back as null despite the return type.
    /// </summary>
    public AdsCallback Bundle(string operation) => Bundles[operation]!;

    /// <summary>Starts the service and says so.</summary>
    public void Start()
    {
        // Set before the callback runs, so that code asking IsInit from inside onSuccess hears
        // true.
        Started = true;
        Bundle("Init").onSuccess?.Invoke();
    }

    public void Init(AdsCallback? callBack) => Keep("Init", callBack, throwing: false);

    public bool IsInit() => Started;

    public bool IsInterReady() => InterReady;

    public void LoadInter(AdsCallback? callback) => Keep("LoadInter", callback);

    public void ShowInter(AdsCallback? callback) => Keep("ShowInter", callback);

    public bool IsRewardReady() => RewardReady;

    public void LoadReward(AdsCallback? callback) => Keep("LoadReward", callback);

    public void ShowReward(AdsCallback? callback) => Keep("ShowReward", callback);

    public bool IsOpenAdsReady() => OpenReady;

    public void ShowOpenAds(AdsCallback? callback) => Keep("ShowOpenAds", callback);

    public void LoadOpenAds(AdsCallback? callback) => Keep("LoadOpenAds", callback);

    public void LoadBanner(AdsCallback? callback) => Keep("LoadBanner", callback);

    public void ShowBanner(AdsCallback? callback) => Keep("ShowBanner", callback);

    public void HideBanner() => Keep("HideBanner", null, throwing: false);

    public void LoadMREC(AdsCallback? callback) => Keep("LoadMREC", callback);

    public void ShowMREC(AdsCallback? callback) => Keep("ShowMREC", callback);

    public void HideMREC() => Keep("HideMREC", null, throwing: false);

    public void LoadCollapse(AdsCallback? callback) => Keep("LoadCollapse", callback);

    public void ShowCollapse(AdsCallback? callback) => Keep("ShowCollapse", callback);

    public void HideCollapse() => Keep("HideCollapse", null, throwing: false);

    public bool IsCollapseReady() => CollapseReady;

    public void TrackingEvent(string eventName) => Calls.Add("Track " + eventName);

    /// <summary>
    /// Records first and throws after, so a test can still count the request and use its bundle
    /// when Throws is set. Init and the hides pass false and go through regardless.
    /// </summary>
    protected void Keep(string operation, AdsCallback? bundle, bool throwing = true)
    {
        Calls.Add(operation);
        Bundles[operation] = bundle;
        if (throwing && Throws)
        {
            throw new InvalidOperationException("the ad service broke");
        }
    }
}

/// <summary>The native network's fake, with its back cards.</summary>
internal sealed class FakeNativeAdapter : FakeAdapter, INativeBackCards
{
    public bool BackCardReady;
    public int BackCardCloseTime;

    public AdsShowRule showRule { get; set; } = new();

    public bool IsFullScreenReady() => BackCardReady;

    public void LoadFullScreenBackCard(AdsCallback? callback) => Keep("LoadBackCard", callback);

    public void ShowFullScreenBackCard(AdsCallback? callback, int closeTime)
    {
        BackCardCloseTime = closeTime;
        Keep("ShowBackCard", callback);
    }
}
