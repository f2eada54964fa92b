public partial class AdsManager
{
    /// <summary>Consecutive failed full-screen loads beyond which a network other than the mediation service gets no more.</summary>
    private const int MostRetries = 6;

    public void LoadInterAds()
    {
        var adapter = InterAdapter;
        if (!Started(adapter))
        {
            return;
        }

        var byMediation = AdsConfig.Current?.interNetwork == AdsNetworkType.Max;
        if (!byMediation && retryAttemptInter > MostRetries)
        {
            return;
        }

        var bundle = new AdsCallback
        {
            onSuccess = () =>
            {
                Log.Info("Load inter success");
                retryAttemptInter = 0;
            },
            onFail = reason =>
            {
                Log.Warning("Load inter failed: " + reason);
                // The mediation service retries each of its units by itself.
                if (!byMediation)
                {
                    CallLater(LoadInterAds, RetryDelay(++retryAttemptInter));
                }
            },
        };
        Request(adapter!, static (each, bundle) => each.LoadInter(bundle), bundle);
        LoadNativeInterBackCard();
    }

    public void LoadReward()
    {
        var adapter = RewardAdapter;
        if (!Started(adapter))
        {
            return;
        }

        var byMediation = AdsConfig.Current?.rewardNetwork == AdsNetworkType.Max;
        if (!byMediation && retryAttemptReward > MostRetries)
        {
            return;
        }

        var bundle = new AdsCallback
        {
            onSuccess = () =>
            {
                Log.Info("Load reward success");
                retryAttemptReward = 0;
            },
            onFail = reason =>
            {
                Log.Warning("Load reward failed: " + reason);
                if (!byMediation)
                {
                    CallLater(LoadReward, RetryDelay(++retryAttemptReward));
                }
            },
            onClicked = () => { },
            onDisplay = () => { },
        };
        Request(adapter!, static (each, bundle) => each.LoadReward(bundle), bundle);
        LoadNativeRewardBackCard();
    }

    /// <summary>The bundle runs again at every reload that the network makes by itself.</summary>
    public void LoadBanner()
    {
        var adapter = BannerAdapter;
        if (!Started(adapter))
        {
            return;
        }

        var bundle = new AdsCallback
        {
            onSuccess = () =>
            {
                RefreshBannerState();
                IsBannerReady = true;
            },
            onFail = BannerLoadFailed,
        };
        Request(adapter!, static (each, bundle) => each.LoadBanner(bundle), bundle);
    }

    public void LoadMREC()
    {
        var adapter = MRECAdapter;
        if (!Started(adapter))
        {
            return;
        }

        var bundle = new AdsCallback
        {
            onSuccess = () =>
            {
                RefreshMRECState();
                IsMRECReady = true;
            },
            onFail = MRECLoadFailed,
        };
        Request(adapter!, static (each, bundle) => each.LoadMREC(bundle), bundle);
    }

    /// <summary>No retry: app-open ads reload after each show.</summary>
    public void LoadOpenAds()
    {
        var adapter = OpenAdsAdapter;
        if (!Started(adapter))
        {
            return;
        }

        var bundle = new AdsCallback
        {
            onSuccess = () => Log.Info("Load open ads success"),
            onFail = reason => Log.Warning("Load open ads failed: " + reason),
        };
        Request(adapter!, static (each, bundle) => each.LoadOpenAds(bundle), bundle);
    }

    /// <summary>No retry: a show that finds none ready asks again.</summary>
    public void LoadCollapseAds()
    {
        var adapter = CollapseAdapter;
        if (!Started(adapter))
        {
            return;
        }

        var bundle = new AdsCallback
        {
            onSuccess = () => Log.Info("Load collapse success"),
            onFail = reason => Log.Warning("Load collapse failed: " + reason),
        };
        Request(adapter!, static (each, bundle) => each.LoadCollapse(bundle), bundle);
    }

    /// <summary>Scaled seconds: 2, 4, ... 64 after the first six failures, and 64 from then on.</summary>
    private static float RetryDelay(int failures) => MathF.Pow(2, Math.Min(MostRetries, failures));
}
