/*
 * Checks how AdsManager copes with an ad network that does not come up, and how the shipped
 * manager template starts it. The first test leaves the Max adapter unstarted and asks for several
 * formats; the second runs the real template and watches which adapters it requests.
 */
using Yumvale.Tests.Analytics;

namespace Yumvale.Tests.Ads;

public sealed class BadAdapterTests
{
    [Fact]
    public void AnAdapterThatNeverStartsHoldsBackTheStartUpLoadsButNoRequestWaitsOnIt()
    {
        using var run = new TestRun();
        var ads = new AdsFixture(run);
        ads.Module.InitAds();
        ads.Admob.Start();
        ads.Native.Start();
        var heard = new List<string>();

        ads.Module.ShowReward(() => heard.Add("success"), () => heard.Add("failed"), "hint");
        ads.Module.ShowOpenAdsWithCallback(() => heard.Add("go on"));
        ads.Module.ShowInterAds();
        ads.Module.ShowCollapseAds();

        Assert.Equal(["failed", "go on"], heard);
        // The reward and interstitial requests met a network that had not started, so they failed
        // without asking it for a load.
        Assert.Equal(["Init"], ads.Max.Calls);
        // Formats on started networks load when a show finds nothing ready; the banner and MREC never do.
        Assert.Equal(["Init", "LoadOpenAds"], ads.Admob.Calls);
        Assert.Equal(["Init", "LoadCollapse"], ads.Native.Calls);
    }

    [Fact]
    public void TheShippedManagersStartTheModuleWhenRemoteConfigurationIsReadyAndItsRuleTakesTheRemoteValues()
    {
        using var run = new TestRun();
        var made = new List<AdsNetworkType>();
        // Set before the template is created, so no request is missed. The adapters are left
        // unstarted, as the test needs only the order in which they are made.
        AdsManager.AdapterFactory = (type, _) =>
        {
            made.Add(type);
            return new FakeAdapter();
        };
        AssetFiles.Named<Template>("managers/run").Instantiate();
        FacadeTests.Ready(run);
        run.Until(() => AdsManager.Instance.CheckLoadAdsCalled() || made.Count > 0);

        Assert.Equal([AdsNetworkType.Admob, AdsNetworkType.Max, AdsNetworkType.NativeSDK], made);
        Assert.IsType<YumvaleShowAdsRule>(AdsManager.Instance.showRule);
        // Shows that the remote values have reached the rule by the time the adapters are made.
        Assert.Equal(180, AdsManager.Instance.showRule.ads_inter_capping);
    }
}
