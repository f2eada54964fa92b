/*
 * Tests the button that offers a rewarded ad: which placement name it reports, and what a click
 * does when no ad can be shown. The Button helper builds a button wired to a handler on a popup,
 * and FacadeTests.Ready supplies the analytics recorder. A frame has to run after that, since the
 * offer event is read only once the button has had one.
 */
namespace Yumvale.Tests.Analytics;

public sealed class AdsButtonTests
{
    /// <summary>
    /// WatchVideoSuccess on this popup maps to "hint". UseBooster has no such mapping, so the
    /// location "ReviveTimeUp Button" is used in snake case. A placement of the button's own wins
    /// over both.
    /// </summary>
    [Theory]
    [InlineData("", "WatchVideoSuccess", "hint")]
    [InlineData("", "UseBooster", "revive_time_up_button")]
    [InlineData("own_place", "WatchVideoSuccess", "own_place")]
    public void ThePlacementIsItsOwnElseThatOfTheWiredHandlerElseItsLocationInSnakeCase(
        string placement, string handler, string expected)
    {
        using var run = new TestRun();
        var analytics = FacadeTests.Ready(run);
        var button = Button(placement, handler);
        run.Frames();

        Assert.Equal(expected, button.Placement);
        Assert.Equal(["level=\"1\"", $"placement=\"{expected}\""], analytics.Of("ads_reward_offer"));
    }

    [Fact]
    public void WithoutAnAdModuleAClickFailsAtOnceAndWithOneTheFailureIsReportedWithItsReason()
    {
        using var run = new TestRun();
        var analytics = FacadeTests.Ready(run);
        var button = Button("", "WatchVideoSuccess");
        var (successes, failures) = (0, 0);
        button.onSuccess.Add(() => successes++);
        button.onFailed.Add(() => failures++);
        run.Frames();

        button.Get<Button>()!.OnClick.Invoke();
        Assert.Equal((0, 1), (successes, failures));
        // With no module the click calls onFailed without sending any analytics event.
        Assert.DoesNotContain("ads_reward_click", analytics.Names);

        // Reading Instance creates the module, but it has no ad to offer, so the second click is
        // reported and then fails.
        _ = AdsManager.Instance;
        button.Get<Button>()!.OnClick.Invoke();
        Assert.Equal((0, 2), (successes, failures));
        Assert.Equal(["level=\"1\"", "placement=\"hint\"", "has_ads=0"], analytics.Of("ads_reward_click"));
        Assert.Equal(["level=\"1\"", "placement=\"hint\"", "error_msg=\"not_ready\""], analytics.Of("ads_reward_fail"));
        Assert.Equal("hint", TamselAnalytics.RewardPlacement);
    }

    private static AdsButton Button(string placement, string handler)
    {
        var popup = new SceneObject("Popup").Add<PopupShowHintSelection>();
        var owner = new SceneObject("Watch");
        owner.Add<Button>();
        return owner.Add<AdsButton>(button =>
        {
            (button.placement, button.localtion) = (placement, "ReviveTimeUp Button");
            // The wired action does nothing; the popup and the handler's name are what the
            // placement is derived from.
            button.onSuccess.Wire(new WiredCall(popup, handler, () => { }));
        });
    }
}
