public partial class AdsManager
{
    /// <summary>Real seconds that returns to the game show no app-open ad after a back card is displayed.</summary>
    private const float BackCardDisplayWindow = 30;

    /// <summary>The same after a back card closed.</summary>
    private const float BackCardCloseWindow = 5;

    private bool isShowingNativeInterBackCard;
    private bool isShowingNativeRewardBackCard;

    public bool ShouldUseNativeInterBackCard() =>
        AdsConfig.Current is { } config && PlatformAdsConfig.CarriesBackCard(config.useNativeInterBackCard, config.interNetwork);

    public bool ShouldUseNativeRewardBackCard() =>
        AdsConfig.Current is { } config && PlatformAdsConfig.CarriesBackCard(config.useNativeRewardBackCard, config.rewardNetwork);

    /// <summary>Both back cards draw on one list of native units, so one ready card serves whichever format shows first.</summary>
    public void LoadNativeInterBackCard() =>
        LoadBackCard(ShouldUseNativeInterBackCard(), "Load native inter fullscreen back card ");

    public void LoadNativeRewardBackCard() =>
        LoadBackCard(ShouldUseNativeRewardBackCard(), "Load native reward fullscreen back card ");

    private void LoadBackCard(bool configured, string log)
    {
        if (!configured || StartedBackCards() is not { } native || native.IsFullScreenReady())
        {
            return;
        }

        var bundle = new AdsCallback
        {
            onSuccess = () => Log.Info(log + "success"),
            onFail = reason => Log.Warning(log + "failed: " + reason),
        };
        try
        {
            native.LoadFullScreenBackCard(bundle);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            bundle.onFail(error.Message);
        }
    }

    private void TryShowNativeInterBackCard()
    {
        if (!ShouldUseNativeInterBackCard() || StartedBackCards() is not { } native)
        {
            return;
        }

        if (!native.IsFullScreenReady())
        {
            LoadNativeInterBackCard();
            return;
        }

        if (isShowingNativeInterBackCard)
        {
            return;
        }

        isShowingNativeInterBackCard = true;
        ShowBackCard(native, showRule.ads_native_inter_backcard_close_delay, new AdsCallback
        {
            onDisplay = BackCardDisplayed("Native inter fullscreen back card displayed"),
            onClosed = () =>
            {
                isShowingNativeInterBackCard = false;
                BackCardClosed(LoadNativeInterBackCard);
            },
            onFail = reason =>
            {
                isShowingNativeInterBackCard = false;
                Log.Warning("Show native inter back card failed: " + reason);
                CallLater(LoadNativeInterBackCard, ReloadDelay);
            },
        });
    }

    private void TryShowNativeRewardBackCard()
    {
        if (!ShouldUseNativeRewardBackCard() || StartedBackCards() is not { } native)
        {
            return;
        }

        if (!native.IsFullScreenReady())
        {
            LoadNativeRewardBackCard();
            return;
        }

        if (isShowingNativeRewardBackCard)
        {
            return;
        }

        isShowingNativeRewardBackCard = true;
        ShowBackCard(native, showRule.ads_native_reward_backcard_close_delay, new AdsCallback
        {
            onSuccess = () => Log.Info("Native reward fullscreen back card success"),
            onDisplay = BackCardDisplayed("Native reward fullscreen back card displayed"),
            onClosed = () =>
            {
                isShowingNativeRewardBackCard = false;
                BackCardClosed(LoadNativeRewardBackCard);
            },
            onFail = reason =>
            {
                isShowingNativeRewardBackCard = false;
                Log.Warning("Show native reward back card failed: " + reason);
                CallLater(LoadNativeRewardBackCard, ReloadDelay);
            },
        });
    }

    private Action BackCardDisplayed(string log) => () =>
    {
        SuppressAOAResumeForSeconds(BackCardDisplayWindow);
        Log.Info(log);
    };

    private void BackCardClosed(Action reload)
    {
        SuppressAOAResumeForSeconds(BackCardCloseWindow);
        CallLater(reload, ReloadDelay);
    }

    private static void ShowBackCard(INativeBackCards native, int closeTime, AdsCallback bundle)
    {
        try
        {
            native.ShowFullScreenBackCard(bundle, closeTime);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            bundle.onFail!(error.Message);
        }
    }

    /// <summary>The native adapter, when it is there with its back cards and has started.</summary>
    private INativeBackCards? StartedBackCards() =>
        NativeAdsAdapter is { } native && Started(native as IAdsAdapter) ? native : null;
}
