public partial class AdsManager
{
    /// <summary>Real seconds that returns to the game show no app-open ad after a back card is displayed.</summary>
    private const float BackCardDisplayWindow = 30;

    /// <summary>The same after a back card closed.</summary>
    private const float BackCardCloseWindow = 5;

    private readonly BackCardShow isShowingNativeInterBackCard = new();
    private readonly BackCardShow isShowingNativeRewardBackCard = new();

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

        var bundle = LoggedLoad(log);
        try
        {
            native.LoadFullScreenBackCard(bundle);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            bundle.onFail!(error.Message);
        }
    }

    private void TryShowNativeInterBackCard() => TryShowBackCard(
        ShouldUseNativeInterBackCard(), isShowingNativeInterBackCard, "inter", showRule.ads_native_inter_backcard_close_delay, LoadNativeInterBackCard);

    /// <summary>As the interstitial's, and its success is logged too.</summary>
    private void TryShowNativeRewardBackCard() => TryShowBackCard(
        ShouldUseNativeRewardBackCard(), isShowingNativeRewardBackCard, "reward", showRule.ads_native_reward_backcard_close_delay, LoadNativeRewardBackCard);

    /// <summary>
    /// The card goes up before its interstitial or video, so that the player sees it once that closes; with none ready it is
    /// loaded for the next show, and one already up is left alone. While it is up, and a little after, a return to the game
    /// shows no app-open ad.
    /// </summary>
    private void TryShowBackCard(bool configured, BackCardShow card, string word, int closeTime, Action reload)
    {
        if (!configured || StartedBackCards() is not { } native)
        {
            return;
        }

        if (!native.IsFullScreenReady())
        {
            reload();
            return;
        }

        if (card.showing)
        {
            return;
        }

        card.showing = true;
        var bundle = new AdsCallback
        {
            onSuccess = word == "reward" ? () => Log.Info("Native reward fullscreen back card success") : null,
            onDisplay = () =>
            {
                SuppressAOAResumeForSeconds(BackCardDisplayWindow);
                Log.Info($"Native {word} fullscreen back card displayed");
            },
            onClosed = () =>
            {
                card.showing = false;
                SuppressAOAResumeForSeconds(BackCardCloseWindow);
                CallLater(reload, ReloadDelay);
            },
            onFail = reason =>
            {
                card.showing = false;
                Log.Warning($"Show native {word} back card failed: {reason}");
                CallLater(reload, ReloadDelay);
            },
        };
        try
        {
            native.ShowFullScreenBackCard(bundle, closeTime);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            bundle.onFail(error.Message);
        }
    }

    /// <summary>The native adapter, when it is there with its back cards and has started.</summary>
    private INativeBackCards? StartedBackCards() =>
        NativeAdsAdapter is { } native && Started(native as IAdsAdapter) ? native : null;

    /// <summary>Whether a format's back card is up.</summary>
    private sealed class BackCardShow
    {
        public bool showing;
    }
}
