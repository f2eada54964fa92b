/*
 * Pins down when the rule classes allow an ad, how they pick native layouts and how content
 * configures them. Most tests build a rule directly, set its fields or the player's save, move the
 * clock and ask it again, with no adapter involved. AdsShowRule is the base and YumvaleShowAdsRule
 * adds the game's level count and the parsing of layout sequences. Cappings are checked just
 * before and just after their limit, so a changed default or comparison shows up here.
 */
namespace Yumvale.Tests.Ads;

public sealed class ShowRuleTests
{
    [Fact]
    public void WithTheRemoteDefaultsTheFirstInterstitialWaitsForTwoLevelsAndTheNextForThreeMinutes()
    {
        using var run = new TestRun();
        var rule = new YumvaleShowAdsRule();
        var save = PlayerDataManager.Instance;
        // Read only for its effect: the remote config manager should exist before the rule fetches
        // its values.
        _ = FirebaseRemoteConfigManager.Instance;
        rule.FetchRemoteConfig();
        // One completed level is refused even though its value is 3; the second entry in the
        // dictionary is what opens the way.
        save.PlayerData.DicCompletedLevel = new() { [0] = 3 };
        Assert.False(rule.CanShowInter());

        save.PlayerData.DicCompletedLevel[1] = 2;
        Assert.True(rule.CanShowInter());
        rule.MarkInterShown();
        // Brackets the capping of 180 seconds: 179.9 after the mark is refused, 180.1 is allowed.
        run.Seconds(179.9f);
        Assert.False(rule.CanShowInter());
        run.Seconds(0.2f);
        Assert.True(rule.CanShowInter());
        Assert.Equal((30f, 5), (rule.ads_aoa_min_outside, rule.ads_native_inter_close_delay));
    }

    [Fact]
    public void TheBaseRuleKnowsNoLevelSoAStartLevelAboveNoneRefusesItsFormat()
    {
        using var run = new TestRun();
        PlayerDataManager.Instance.PlayerData.DicCompletedLevel = new() { [0] = 3, [1] = 3 };
        var rule = new AdsShowRule { ads_banner_start_level = 1, ads_inter_start_level = 1 };
        rule.FetchRemoteConfig();

        // Two completed levels are in the save, yet the base rule stays at level 0, which is below
        // a start level of 1. MREC has no start level set here and so remains allowed. The capping
        // is 60 where the game's own rule gets 180.
        Assert.Equal((0, 60f), (rule.CurrentLevel, rule.ads_inter_capping));
        Assert.False(rule.CanShowBanner());
        Assert.False(rule.CanShowInter());
        Assert.True(rule.CanShowMREC());
    }

    [Fact]
    public void RewardsAreCappedFromTheirEarnedRewardAndAppOpenAdsAfterAReturnByTheTimeAway()
    {
        using var run = new TestRun();
        var rule = new AdsShowRule { ads_aoa_min_outside = 30 };
        Assert.True(rule.CanShowReward());
        rule.MarkRewardShown();
        // With the default capping, a reward that was marked a moment ago does not block the next
        // one.
        Assert.True(rule.CanShowReward());

        // The capping is read when asked, so raising it now still counts from the mark made above.
        rule.ads_reward_capping = 30;
        run.Seconds(29.9f);
        Assert.False(rule.CanShowReward());
        run.Seconds(0.2f);
        Assert.True(rule.CanShowReward());
        Assert.False(rule.CanShowAOAAfterResume(29.9f));
        // The limit is inclusive: exactly 30 seconds away is enough, 29.9 is not.
        Assert.True(rule.CanShowAOAAfterResume(30));
    }

    [Fact]
    public void TheGlobalSwitchRefusesEveryFormatAndSaysSoForAllButRewardedVideos()
    {
        using var run = new TestRun();
        var rule = new AdsShowRule { ads_enable = false };

        Assert.False(rule.CanShowReward());
        Assert.DoesNotContain(run.Lines, line => line.Message == "Ads blocked: disabled");
        // Each call must return false for the chain to reach the next one, so all seven run and
        // each logs its line. That is where the 7 below comes from.
        Assert.False(rule.CanShowInter() || rule.CanShowBanner() || rule.CanShowMREC() || rule.CanShowAOA()
            || rule.CanShowAOAAfterResume(100) || rule.CanShowNativeCollapse() || rule.CanShowNative());
        Assert.Equal(7, run.Lines.Count(line => line.Message == "Ads blocked: disabled"));
    }

    [Fact]
    public void EachFormatRotatesItsOwnLayoutsAndAnIndexOutOfRangeStartsAgain()
    {
        var rule = new AdsShowRule
        {
            ads_native_inter_layout_sequence = [NativeFullscreenLayoutType.CountdownClose, NativeFullscreenLayoutType.StoreThenClose],
            ads_native_reward_layout_sequence = [],
            nativeAppOpenLayoutIndex = 5,
        };

        // Two layouts and three calls: the third wraps round to the first.
        Assert.Equal(
            [NativeFullscreenLayoutType.CountdownClose, NativeFullscreenLayoutType.StoreThenClose, NativeFullscreenLayoutType.CountdownClose],
            [rule.GetNextNativeInterLayoutType(), rule.GetNextNativeInterLayoutType(), rule.GetNextNativeInterLayoutType()]);
        Assert.Equal(NativeFullscreenLayoutType.CountdownClose, rule.GetNextNativeRewardLayoutType());
        // An empty sequence yields the default layout and leaves its index where it was.
        Assert.Equal(0, rule.nativeRewardLayoutIndex);
        rule.GetNextNativeAppOpenLayoutType();
        // The index of 5 was beyond the sequence, so the pick started again and left 0 behind.
        Assert.Equal(0, rule.nativeAppOpenLayoutIndex);
    }

    /// <summary>
    /// In the first case the name matches regardless of letter case, " 0 " is trimmed and read as
    /// CountdownClose, and the gap between two commas is skipped silently. Only 7 and foo are
    /// warned about, hence 2. When no entry is usable, as with "bad", the default layout stands in.
    /// </summary>
    [Theory]
    [InlineData("storethenclose, 0 ,7,, foo", "StoreThenClose CountdownClose", 2)]
    [InlineData("", "CountdownClose", 0)]
    [InlineData("bad", "CountdownClose", 1)]
    public void ALayoutSequenceIsReadFromNamesOrNumbers(string text, string expected, int warnings)
    {
        using var run = new TestRun();
        var layouts = YumvaleShowAdsRule.ParseNativeLayoutSequence(text);

        Assert.Equal(expected, string.Join(' ', layouts));
        Assert.Equal(warnings, run.Lines.Count(line => line.Message.StartsWith("Invalid native layout type config: ")));
    }

    [Fact]
    public void ContentNamesTheRulesClassAndSetsItsValues()
    {
        using var run = new TestRun();
        // The rule key selects the class and the other keys fill in its fields; without it, as in
        // the second template, the base class is created.
        var game = Template.Parse("{ name: Ads, AdsManager: { showRule: { rule: YumvaleShowAdsRule, ads_inter_capping: 90 } } }")
            .Instantiate<AdsManager>();
        var plain = Template.Parse("{ name: Plain, AdsManager: { showRule: { ads_reward_capping: 5 } } }").Instantiate<AdsManager>();

        Assert.IsType<YumvaleShowAdsRule>(game.showRule);
        Assert.Equal(90, game.showRule.ads_inter_capping);
        Assert.IsType<AdsShowRule>(plain.showRule);
        Assert.Equal(5, plain.showRule.ads_reward_capping);
    }
}
