public partial class AdsManager
{
    /// <summary>Consecutive failed full-screen loads beyond which a network other than the mediation service gets no more.</summary>
    private const int MostRetries = 6;

    public void LoadInterAds() => LoadFullScreen(InterAdapter, AdsConfig.Current?.interNetwork, retryAttemptInter, "inter",
        LoadInterAds, static (each, bundle) => each.LoadInter(bundle), LoadNativeInterBackCard);

    /// <summary>As <see cref="LoadInterAds"/>; the bundle also carries empty click and display actions.</summary>
    public void LoadReward() => LoadFullScreen(RewardAdapter, AdsConfig.Current?.rewardNetwork, retryAttemptReward, "reward",
        LoadReward, static (each, bundle) => each.LoadReward(bundle), LoadNativeRewardBackCard);

    /// <summary>The bundle runs again at every reload that the network makes by itself.</summary>
    public void LoadBanner() => RequestIfStarted(BannerAdapter, static (each, bundle) => each.LoadBanner(bundle), new AdsCallback
    {
        onSuccess = () =>
        {
            RefreshBannerState();
            IsBannerReady = true;
        },
        onFail = BannerLoadFailed,
    });

    public void LoadMREC() => RequestIfStarted(MRECAdapter, static (each, bundle) => each.LoadMREC(bundle), new AdsCallback
    {
        onSuccess = () =>
        {
            RefreshMRECState();
            IsMRECReady = true;
        },
        onFail = MRECLoadFailed,
    });

    /// <summary>No retry: app-open ads reload after each show.</summary>
    public void LoadOpenAds() =>
        RequestIfStarted(OpenAdsAdapter, static (each, bundle) => each.LoadOpenAds(bundle), LoggedLoad("Load open ads "));

    /// <summary>No retry: a show that finds none ready asks again.</summary>
    public void LoadCollapseAds() =>
        RequestIfStarted(CollapseAdapter, static (each, bundle) => each.LoadCollapse(bundle), LoggedLoad("Load collapse "));

    /// <summary>
    /// An interstitial or rewarded load, and then the format's back card. A network other than the mediation service retries
    /// a failed load on the scaled clock, and gets no more loads once its failures in a row pass <see cref="MostRetries"/>;
    /// the mediation service retries each of its units by itself.
    /// </summary>
    private void LoadFullScreen(IAdsAdapter? adapter, AdsNetworkType? network, RetryCount failures, string word,
        Action again, Action<IAdsAdapter, AdsCallback> load, Action loadBackCard)
    {
        if (!Started(adapter))
        {
            return;
        }

        var byMediation = network == AdsNetworkType.Max;
        if (!byMediation && failures.count > MostRetries)
        {
            return;
        }

        var rewarded = word == "reward";
        var bundle = new AdsCallback
        {
            onSuccess = () =>
            {
                Log.Info($"Load {word} success");
                failures.count = 0;
            },
            onFail = reason =>
            {
                Log.Warning($"Load {word} failed: {reason}");
                if (!byMediation)
                {
                    CallLater(again, RetryDelay(++failures.count));
                }
            },
            onClicked = rewarded ? () => { } : null,
            onDisplay = rewarded ? () => { } : null,
        };
        Request(adapter!, load, bundle);
        loadBackCard();
    }

    /// <summary>A load whose outcome is only logged: the text followed by "success", or by "failed: " and the reason.</summary>
    private static AdsCallback LoggedLoad(string what) => new()
    {
        onSuccess = () => Log.Info(what + "success"),
        onFail = reason => Log.Warning(what + "failed: " + reason),
    };

    /// <summary>A request to a format's adapter once it has started; nothing before.</summary>
    private static void RequestIfStarted(IAdsAdapter? adapter, Action<IAdsAdapter, AdsCallback> request, AdsCallback bundle)
    {
        if (Started(adapter))
        {
            Request(adapter!, request, bundle);
        }
    }

    /// <summary>Scaled seconds: 2, 4, ... 64 after the first six failures, and 64 from then on.</summary>
    private static float RetryDelay(int failures) => MathF.Pow(2, Math.Min(MostRetries, failures));

    /// <summary>Failed loads in a row of one full-screen format.</summary>
    private sealed class RetryCount
    {
        public int count;
    }
}
