/*
 * Exercises the three ad buttons, AdsButton, AdsRewardButton and AdsInterButton, from click to
 * callback, with and without an AdsManager present. FacadeTests.Ready supplies the recorded
 * analytics, and AdsFixture supplies a started module whose fake adapters hand back the callbacks
 * given to them. The Button helper builds an AdsButton whose wired handlers write to a list, so a
 * test can compare what ran and in which order. Tests that need the module missing must act before
 * AdsManager.Instance or AdsFixture creates it.
 */
using Yumvale.Tests.Analytics;

namespace Yumvale.Tests.Ads;

public sealed class AdsButtonTests
{
    /// <summary>
    /// In the third case UseBooster is wired first but gives no placement, so WatchVideoSuccess
    /// after it yields "hint". In the second nothing wired is known, and the location "ReviveTimeUp
    /// Button" becomes "revive_time_up_button": capitals start a new word and the space turns into
    /// a single underscore.
    /// </summary>
    [Theory]
    [InlineData("WatchVideoSuccess", "hint")]
    [InlineData("UseBooster", "revive_time_up_button")]
    [InlineData("UseBooster,WatchVideoSuccess", "hint")]
    public void ThePlacementIsThatOfTheWiredHandlerElseItsLocationInSnakeCaseAndIsKept(string handler, string expected)
    {
        using var run = new TestRun();
        var analytics = FacadeTests.Ready(run);
        var (button, _) = Button(handler);
        run.Frames();

        Assert.Equal(expected, button.Placement);
        Assert.Equal(["level=\"1\"", $"placement=\"{expected}\""], analytics.Of("ads_reward_offer"));
        // Both sources of the name change after it was first worked out. A fresh look at the
        // location would give something else in the second case, so this proves the first result
        // is kept and later events agree with the offer.
        button.localtion = "Other";
        button.callBackSuccessEvent.Wire(new WiredCall(button, "Anything", () => { }));
        Assert.Equal(expected, button.Placement);
    }

    [Fact]
    public void WithoutAnAdModuleAClickFailsAtOnceAndWithOneTheFailureIsReportedWithItsReason()
    {
        using var run = new TestRun();
        var analytics = FacadeTests.Ready(run);
        var (button, heard) = Button("WatchVideoSuccess");
        run.Frames();

        // With no module in the scene the failure callback runs, but no click event is sent.
        button.Get<Button>()!.OnClick.Invoke();
        Assert.Equal(["failed"], heard);
        Assert.DoesNotContain("ads_reward_click", analytics.Names);

        // Reading Instance is enough to create the module. It has not been initialised, so no ad
        // is ready and the click is reported with has_ads=0 before the failure.
        _ = AdsManager.Instance;
        button.Get<Button>()!.OnClick.Invoke();
        Assert.Equal(["failed", "failed"], heard);
        Assert.Equal(["level=\"1\"", "placement=\"hint\"", "has_ads=0"], analytics.Of("ads_reward_click"));
        Assert.Equal(["level=\"1\"", "placement=\"hint\"", "error_msg=\"not_ready\""], analytics.Of("ads_reward_fail"));
        Assert.Equal("hint", TamselAnalytics.RewardPlacement);
    }

    [Fact]
    public void AnEarnedRewardRunsTheWiredHandlerOnlyAndAVideoClosedEarlyRunsNothing()
    {
        using var run = new TestRun();
        FacadeTests.Ready(run);
        var ads = AdsFixture.Started(run);
        ads.Max.RewardReady = true;
        var (button, heard) = Button("WatchVideoSuccess");
        var unwired = new SceneObject("Bare").Add<AdsButton>();
        var inCode = 0;
        unwired.callBackSuccessEvent.Add(() => inCode++);
        run.Frames();

        // Closing the video early runs neither the success nor the failure handler, so the list
        // stays empty, and the same button can ask for another video afterwards.
        button.ShowRewardVideo();
        ads.Max.Bundle("ShowReward").onClosed!();
        Assert.Empty(heard);

        button.ShowRewardVideo();
        ads.Max.Bundle("ShowReward").onSuccess!();
        // This button's handler was attached with Add and not with Wire. An earned reward does not
        // run it, which is why inCode stays at zero.
        unwired.ShowRewardVideo();
        ads.Max.Bundle("ShowReward").onSuccess!();
        Assert.Equal(["success"], heard);
        Assert.Equal(0, inCode);
    }

    [Fact]
    public void TheLeanRewardButtonDoesNothingWithoutTheModuleAndTheInterstitialButtonSaysSo()
    {
        using var run = new TestRun();
        var reward = new SceneObject("Reward").Add<AdsRewardButton>();
        var inter = new SceneObject("Inter").Add<AdsInterButton>();
        var heard = new List<string>();
        reward.callBackSuccessEvent.Add(() => heard.Add("reward success"));
        reward.callBackFailedEvent.Add(() => heard.Add("reward failed"));
        inter.onClickShowInter.Add(() => heard.Add("clicked"));
        inter.onAdsManagerMissing.Add(() => heard.Add("missing"));

        // Without the module the two buttons differ: the reward button raises neither of its
        // events, while the interstitial button raises its click and then the missing event.
        reward.ShowRewardVideo();
        inter.ShowInter();
        Assert.Equal(["clicked", "missing"], heard);

        var ads = AdsFixture.Started(run);
        ads.Max.InterReady = true;
        // Makes the rule refuse the next interstitial, so the click is still heard but the ready
        // ad is not shown. The reward button fails because RewardReady was left unset.
        ads.Rule.MarkInterShown();
        inter.ShowInter();
        reward.ShowRewardVideo();
        Assert.Equal(["clicked", "missing", "clicked", "reward failed"], heard);
        Assert.Equal(0, ads.Max.Count("ShowInter"));
    }

    [Fact]
    public void TheLeanRewardButtonTellsTheMediationServiceOfTheOfferOnlyWhenRewardedVideosRunOnIt()
    {
        using var run = new TestRun();
        var ads = AdsFixture.Started(run);
        new SceneObject("Reward").Add<AdsRewardButton>();
        Assert.Equal(1, ads.Max.Count("Track rewarded_ad_opportunity"));

        // The first module has to be gone before a second fixture is built, and the frame lets the
        // destruction take effect. The second fixture has fresh adapters, so its count starts at
        // zero.
        ads.Module.Owner.Destroy();
        run.Frames();
        var other = AdsFixture.Started(run, config => config.rewardNetwork = AdsNetworkType.Admob);
        new SceneObject("Reward").Add<AdsRewardButton>();
        Assert.Equal(0, other.Max.Count("Track rewarded_ad_opportunity"));
    }

    private static (AdsButton Button, List<string> Heard) Button(string handler)
    {
        var heard = new List<string>();
        var popup = new SceneObject("Popup").Add<PopupShowHintSelection>();
        var owner = new SceneObject("Watch");
        owner.Add<Button>();
        // Wiring is done in Add's callback, before a frame runs, because the offer event sent in
        // the first frame already carries the placement. The name in a WiredCall is what decides
        // the placement; its action only records that it ran.
        var button = owner.Add<AdsButton>(button =>
        {
            button.localtion = "ReviveTimeUp Button";
            // The first wired handler that the table knows decides.
            foreach (var each in handler.Split(','))
            {
                button.callBackSuccessEvent.Wire(new WiredCall(popup, each, () => heard.Add("success")));
            }

            button.callBackFailedEvent.Wire(new WiredCall(popup, "Tell", () => heard.Add("failed")));
        });
        return (button, heard);
    }
}
