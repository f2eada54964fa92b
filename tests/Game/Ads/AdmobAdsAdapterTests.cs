/*
 * Drives AdmobAdsAdapter through starting, loading, showing and closing ads, with FakeHouseAds in
 * place of the screens a player would see. Started installs the fake, sets the unit ids, starts
 * the adapter and runs frames until it has answered, because answers to Init and to a load arrive
 * on later frames. Heard gathers the callbacks as text in the order they come, with a prefix where
 * two sources must be told apart. Load, Show and Ready pick the adapter's method for a Kind, so
 * that one theory can cover the full-screen formats.
 */
namespace Yumvale.Tests.Ads;

public sealed class AdmobAdsAdapterTests
{
    /// <summary>
    /// Public because the public theory methods take it as a parameter.
    /// </summary>
    public enum Kind
    {
        Inter,
        Reward,
        AppOpen,
    }

    [Theory]
    [InlineData(Kind.Inter, true, "display, success, closed")]
    [InlineData(Kind.AppOpen, true, "display, success, closed")]
    [InlineData(Kind.Reward, true, "display, success, closed")]
    [InlineData(Kind.Reward, false, "display, closed")]
    public void AFullScreenAdLoadsShowsOnceAndIsGoneAfterItsClose(Kind kind, bool toTheEnd, string shown)
    {
        using var run = new TestRun();
        var (adapter, houseAds, heard) = Started(run);

        Load(adapter, kind, heard.Bundle("load "));
        // The answer needs frames to arrive, so the ad must not count as ready straight after the
        // call.
        Assert.False(Ready(adapter, kind));
        run.Frames(3);
        Assert.Equal("load success", heard.ToString());
        Assert.True(Ready(adapter, kind));

        heard.Clear();
        Show(adapter, kind, heard.Bundle());
        Assert.Equal(kind switch { Kind.Reward => HouseAdScreen.Rewarded, Kind.AppOpen => HouseAdScreen.AppOpen, _ => HouseAdScreen.Interstitial },
            houseAds.FullScreens.Single().Screen);
        // A reward ad left early still tells of its display and its close, but not of success,
        // which is what earns the reward.
        houseAds.Watch(toTheEnd);
        run.Frames(2);
        Assert.Equal(shown, heard.ToString());
        Assert.False(Ready(adapter, kind));

        heard.Clear();
        // The ad was used up by the first show. No frame runs before the check, so the failure has
        // to be told within the call itself.
        Show(adapter, kind, heard.Bundle());
        Assert.Single(heard);
        Assert.StartsWith("fail:", heard[0]);
    }

    [Fact]
    public void ALoadDropsAReadyAdButLeavesAShowingOneItsOneRewardAndClose()
    {
        using var run = new TestRun();
        var (adapter, houseAds, heard) = Started(run);
        adapter.LoadReward(null);
        run.Frames(3);

        // A new load gives up the ready ad at once, so nothing can be shown until the replacement
        // arrives a few frames later.
        adapter.LoadReward(null);
        Assert.False(adapter.IsRewardReady());
        run.Frames(3);
        Assert.True(adapter.IsRewardReady());

        adapter.ShowReward(heard.Bundle());
        // This load comes while the ad is on show. No answer with the "load " prefix is expected,
        // and the callbacks of the running show must still reach the bundle given to ShowReward.
        adapter.LoadReward(heard.Bundle("load "));
        run.Frames(3);
        houseAds.Last.Displayed!();
        houseAds.Last.Rewarded!();
        // The second reward, and the one after the close, must add nothing: one show gives one
        // success and one close.
        houseAds.Last.Rewarded!();
        houseAds.Last.Closed!();
        houseAds.Last.Rewarded!();
        run.Frames(2);
        Assert.Equal("display, success, closed", heard.ToString());
        Assert.Single(houseAds.FullScreens);
    }

    [Fact]
    public void ARewardReportedJustAfterTheCloseStillCountsButOnlyOnce()
    {
        using var run = new TestRun();
        var (adapter, houseAds, heard) = Started(run);
        adapter.LoadReward(null);
        run.Frames(3);

        adapter.ShowReward(heard.Bundle());
        houseAds.Last.Displayed!();
        houseAds.Last.Closed!();
        // Here the reward follows the close, so success is expected after closed. The repeat on
        // the next line must not count.
        houseAds.Last.Rewarded!();
        houseAds.Last.Rewarded!();
        run.Frames(2);
        Assert.Equal("display, closed, success", heard.ToString());
        Assert.False(adapter.IsRewardReady());

        // A network that reports the end of one show twice still ends it once.
        adapter.LoadReward(null);
        run.Frames(3);
        heard.Clear();
        adapter.ShowReward(heard.Bundle());
        houseAds.Last.Closed!();
        // The show has already ended with its close, so a failure reported afterwards must not
        // reach the callback.
        houseAds.Last.Failed!("again");
        run.Frames(2);
        Assert.Equal("closed", heard.ToString());
    }

    [Theory]
    [InlineData(Kind.Inter, "Interstitial is not ready")]
    [InlineData(Kind.Reward, "Reward is not ready")]
    [InlineData(Kind.AppOpen, "AppOpen is not ready")]
    public void AShowWithNothingLoadedFailsAtOnceAndNothingElse(Kind kind, string reason)
    {
        using var run = new TestRun();
        var (adapter, houseAds, heard) = Started(run);
        Show(adapter, kind, heard.Bundle());
        // The extra frames give a second answer or a late screen time to appear, and neither may.
        run.Frames(3);
        Assert.Equal("fail:" + reason, heard.ToString());
        Assert.Empty(houseAds.FullScreens);
    }

    [Fact]
    public void AnEmptyUnitIdFailsTheLoadAndKeepsTheAdHeldBefore()
    {
        using var run = new TestRun();
        var (adapter, _, heard) = Started(run);
        adapter.LoadOpenAds(null);
        run.Frames(3);

        // The id is a function that is read at load time, so replacing it affects the next load.
        // An empty id must be refused before the held ad is dropped, unlike an ordinary load,
        // which drops it first.
        AdmobUnitIds.AppOpen = () => "";
        adapter.LoadOpenAds(heard.Bundle());
        Assert.Equal("fail:Admob AOA ID is empty", heard.ToString());
        Assert.True(adapter.IsOpenAdsReady());
    }

    [Fact]
    public void EveryPaidImpressionIsOneRecordInItsCurrencyAndTheBannerGoesByItsFormatLabel()
    {
        using var run = new TestRun();
        Settings.Set(LocalAdNetwork.CurrencyKey, "EUR");
        var (adapter, houseAds, heard) = Started(run);
        var records = new List<AdImpressionInfor>();
        AdsManager.OnAdsImpression += record =>
        {
            records.Add(record);
            // The listener records first and then throws. The show must still tell of its success
            // and close, the banner's record must still arrive, and the error must end up in the
            // log.
            throw new InvalidOperationException("a faulty listener");
        };
        adapter.LoadOpenAds(null);
        adapter.LoadBanner(heard.Bundle("banner "));
        run.Frames(3);
        adapter.ShowOpenAds(heard.Bundle());
        houseAds.Watch();
        adapter.ShowBanner(null);
        run.Frames(2);

        Assert.Equal("banner success, display, success, closed", heard.ToString());
        // Values come in millionths of the currency unit: 1,500,000 is 1.5.
        Assert.Equal(1.5, adapter.GetAdmobValue(1_500_000));
        // Assert.Collection demands exactly two records in this order, so an impression reported
        // twice would fail as well.
        Assert.Collection(records,
            open => Assert.Equal(("Admob", "AppOpenAd", "AppOpenAd", "Admob", 0.009, "EUR"),
                (open.platform, open.ad_format, open.placement, open.network_name, open.revenue, open.currency)),
            banner => Assert.Equal(("Admob", "BannerAds", "BannerAds", "EUR"),
                (banner.ad_source, banner.ad_unit_name, banner.network_name, banner.currency)));
        Assert.True(houseAds.Strips.Single().IsShowing);
        Assert.Contains(run.Lines, line => line.Message.Contains("a faulty listener"));
    }

    [Fact]
    public void TheBannerNeedsALoadAndMrecAndCollapsibleBannerAreNotServed()
    {
        using var run = new TestRun();
        var (adapter, _, heard) = Started(run);
        adapter.ShowBanner(heard.Bundle("banner "));
        adapter.HideBanner();
        adapter.LoadMREC(heard.Bundle("mrec "));
        adapter.ShowMREC(heard.Bundle("mrec "));
        adapter.LoadCollapse(heard.Bundle("collapse "));
        adapter.ShowCollapse(heard.Bundle("collapse "));
        adapter.HideCollapse();
        run.Frames(3);
        // Three answers are expected in all. Hiding a banner that was not loaded and the
        // collapsible calls tell their callers nothing, while loading and showing an MREC both
        // fail.
        Assert.Equal("banner fail:Banner is null. Call LoadBanner first., mrec fail:AdMob MREC not implemented, "
            + "mrec fail:AdMob MREC not implemented", heard.ToString());
        Assert.False(adapter.IsCollapseReady());
    }

    [Theory]
    [InlineData("fail", true, "fail:No fill.")]
    [InlineData("silent", false, "")]
    public void AFailingNetworkStartsButHasNoFillAndASilentOneNeverAnswers(string mode, bool starts, string answer)
    {
        using var run = new TestRun();
        // The set-up is written out here because Started insists on a successful start, which the
        // silent network does not give. The mode must be set before Init.
        FakeHouseAds.Install();
        Settings.Set("adNetwork.standIn", mode);
        UnitIds();
        var adapter = new AdmobAdsAdapter();
        var heard = new Heard();
        adapter.Init(heard.Bundle("init "));
        // The load is asked for before Init has answered. In the failing mode its answer still
        // comes after the one from Init, and in the silent mode neither comes.
        adapter.LoadInter(heard.Bundle());
        run.Seconds(1);
        Assert.Equal(starts, adapter.IsInit());
        Assert.Equal(starts ? $"init success, {answer}" : "", heard.ToString());
        Assert.False(adapter.IsInterReady());
    }

    [Fact]
    public void BesideTheOlderAppOpenManagerItServesNoAppOpenAdsButTheOtherFormats()
    {
        using var run = new TestRun();
        var (adapter, houseAds, heard) = Started(run);
        // An AdmobManager in the scene is enough to turn app open ads off: the load gives no
        // answer at all, and the show then fails as not ready. Interstitials go on as usual.
        var older = new SceneObject("AdmobManager");
        older.Add<AdmobManager>();

        adapter.LoadOpenAds(heard.Bundle("open "));
        adapter.LoadInter(heard.Bundle("inter "));
        run.Frames(3);
        adapter.ShowOpenAds(heard.Bundle("show "));
        Assert.Equal("inter success, show fail:AppOpen is not ready", heard.ToString());
        Assert.Equal((false, true), (adapter.IsOpenAdsReady(), adapter.IsInterReady()));
        Assert.Empty(houseAds.FullScreens);

        // A frame has to run for the removal to take effect. The same adapter then loads an app
        // open ad, so the manager's presence must be looked up anew and not remembered from the
        // start.
        older.Destroy();
        run.Frames();
        heard.Clear();
        adapter.LoadOpenAds(heard.Bundle("open "));
        run.Frames(3);
        Assert.Equal(("open success", true), (heard.ToString(), adapter.IsOpenAdsReady()));
    }

    /// <summary>
    /// Sets all four ids afresh, which also undoes a replacement made by an earlier test, since
    /// AdmobUnitIds is shared static state.
    /// </summary>
    internal static void UnitIds() =>
        (AdmobUnitIds.Inter, AdmobUnitIds.Reward, AdmobUnitIds.AppOpen, AdmobUnitIds.Banner) = (() => "inter-1", () => "reward-1", () => "open-1", () => "banner-1");

    /// <summary>
    /// Gives a started adapter, the fake it shows on and an empty Heard. The answer to Init is
    /// checked and then cleared, so that a test compares its own callbacks alone.
    /// </summary>
    private static (AdmobAdsAdapter, FakeHouseAds, Heard) Started(TestRun run)
    {
        var houseAds = FakeHouseAds.Install();
        UnitIds();
        var adapter = new AdmobAdsAdapter();
        var heard = new Heard();
        adapter.Init(heard.Bundle());
        run.Frames(3);
        Assert.True(adapter.IsInit());
        Assert.Equal("success", heard.ToString());
        heard.Clear();
        return (adapter, houseAds, heard);
    }

    /// <summary>
    /// App open is the final branch here and in Show and Ready, so a Kind added later would be
    /// treated as app open until all three name it.
    /// </summary>
    private static void Load(AdmobAdsAdapter adapter, Kind kind, AdsCallback callback)
    {
        if (kind == Kind.Inter) adapter.LoadInter(callback);
        else if (kind == Kind.Reward) adapter.LoadReward(callback);
        else adapter.LoadOpenAds(callback);
    }

    private static void Show(AdmobAdsAdapter adapter, Kind kind, AdsCallback callback)
    {
        if (kind == Kind.Inter) adapter.ShowInter(callback);
        else if (kind == Kind.Reward) adapter.ShowReward(callback);
        else adapter.ShowOpenAds(callback);
    }

    private static bool Ready(AdmobAdsAdapter adapter, Kind kind) =>
        kind switch { Kind.Inter => adapter.IsInterReady(), Kind.Reward => adapter.IsRewardReady(), _ => adapter.IsOpenAdsReady() };
}
