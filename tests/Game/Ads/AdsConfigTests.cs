/*
 * Checks how AdsConfig turns an AdsConfigSO into the ad ids and network choices that the module
 * uses. Most tests put a configuration of their own into AdsConfig.Config and read it back through
 * the static properties; others read the shipped one or run with none at all. The last test goes
 * on to the module, to see which routes may carry a back card.
 */
namespace Yumvale.Tests.Ads;

public sealed class AdsConfigTests
{
    /// <summary>
    /// In the first row " a " is trimmed, the blank and the second "a" are dropped, and the single
    /// id is ignored because the list still holds something. In the second row only blanks remain,
    /// so " c " is trimmed and used. With neither, the list is empty and the first id is an empty
    /// string, not null.
    /// </summary>
    [Theory]
    [InlineData(new[] { " a ", "", "a", "b" }, " c ", "a b", "a")]
    [InlineData(new[] { " ", "" }, " c ", "c", "c")]
    [InlineData(new string[0], null, "", "")]
    public void MediationIdsAreTrimmedWithoutBlanksOrRepeatsElseTheSingleId(string[] ids, string? single, string list, string first)
    {
        using var run = new TestRun();
        AdsConfig.Config = new AdsConfigSO { android = { maxInterIds = [.. ids], maxInterId = single } };

        Assert.Equal(list, string.Join(' ', AdsConfig.MaxInterIds));
        Assert.Equal(first, AdsConfig.MaxInterId);
    }

    [Fact]
    public void TestUnitsStandInForEveryNativeListAndTheNetworksIds()
    {
        using var run = new TestRun();
        AdsConfig.Config = new AdsConfigSO { android = { nativeBannerIds = ["own"], admobInterId = "mine" } };
        Assert.Equal([AdsConfig.TestNativeId], AdsConfig.NativeBannerIds);
        Assert.Equal([AdsConfig.TestNativeId], AdsConfig.NativeCollapseIds);
        Assert.Equal(AdsConfig.TestAdmobInterId, AdsConfig.AdmobInterId);

        // A new configuration starts with both test flags on, as the results above show. With them
        // off, the configured list is returned itself and not a copy, and unset ids read as empty.
        AdsConfig.Current!.useTestNative = AdsConfig.Current.useTestAdmob = false;
        Assert.Same(AdsConfig.Current.nativeBannerIds, AdsConfig.NativeBannerIds);
        Assert.Empty(AdsConfig.NativeCollapseIds);
        Assert.Equal(("mine", ""), (AdsConfig.AdmobInterId, AdsConfig.AdmobAOAId));
    }

    [Fact]
    public void TheShippedConfigurationRoutesEachFormatAndCarriesNoBackCards()
    {
        using var run = new TestRun();
        var config = AdsConfig.Current!;

        Assert.Equal(
            [AdsNetworkType.Max, AdsNetworkType.Max, AdsNetworkType.Max, AdsNetworkType.Max, AdsNetworkType.Admob, AdsNetworkType.NativeSDK],
            [config.interNetwork, config.rewardNetwork, config.bannerNetwork, config.mrecNetwork, config.openAdsNetwork, config.collapseAdsNetwork]);
        Assert.InRange(AdsConfig.MaxInterIds.Count, 2, 3);
        Assert.InRange(AdsConfig.MaxRewardIds.Count, 2, 3);
        Assert.False(config.useNativeInterBackCard || config.useNativeRewardBackCard);
    }

    [Fact]
    public void AMissingConfigurationIsLoggedAtEachUseAndNoAdapterIsMade()
    {
        // Content holding nothing but settings leaves no configuration to find. It is declared
        // before the run, so it outlives the run when both are disposed.
        using var content = new TestContent(("settings.json", "{}"));
        using var run = new TestRun(content.Use);
        Assert.Null(AdsConfig.Current);
        Assert.Null(AdsConfig.Current);
        var made = 0;
        AdsManager.AdapterFactory = (_, _) => { made++; return null; };
        AdsManager.Instance.InitAds();

        Assert.Equal(0, made);
        // The message is logged again at each lookup: two from the reads above and at least one
        // from InitAds. It is compared whole, so a change of wording breaks this test.
        Assert.True(run.TakeFailures().Count(failure => failure == "Không tìm thấy AdsConfigSO trong Resources") >= 3);
    }

    [Fact]
    public void ABackCardGoesOnlyWithTheMediationServiceOrTheAdNetwork()
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run, config => (config.useNativeInterBackCard, config.interNetwork) = (true, AdsNetworkType.NativeSDK));
        ads.Native.InterReady = ads.Native.BackCardReady = true;

        // Interstitials run on NativeSDK here, so the card is neither loaded nor shown although
        // its flag is on and it is ready.
        ads.Module.ShowAdsInterInstant();
        Assert.False(ads.Module.ShouldUseNativeInterBackCard());
        Assert.Equal(["Init", "LoadInter", "LoadCollapse", "ShowInter"], ads.Native.Calls);
    }
}
