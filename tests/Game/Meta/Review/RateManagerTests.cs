/*
 * Tests the star rating panel: low ratings lead to the feedback part, five stars to the review
 * sheet or, if that fails, to the store page. The Panel helper opens it through RWRate and waits
 * for the slide to finish, so tests start from a panel at rest. Stars are passed as indices from
 * 0, and RateManager.TopStar is the index of the fifth.
 */
using RW.Rate;

namespace Yumvale.Tests.Meta;

public class RateManagerTests
{
    [Fact]
    public void FewerThanFiveStarsOpenTheFeedbackOnceAndAnotherStarOnlyRelights()
    {
        using var run = new TestRun(options => options with { Locale = "en" });
        var panel = Panel(run);

        // Index 3 is the fourth star, so four stars light up.
        panel.OnStarClick(3);
        run.Seconds(0.1f);
        Assert.Equal([true, true, true, true, false], panel.starsOn.Select(star => star.IsActive));
        Assert.True(panel.feedbackObj!.IsActive);
        Assert.False(panel.titleObject!.IsActive);
        // The animation object is kept to prove by identity that the second tap starts no new one.
        var growth = panel.sequence2;

        panel.OnStarClick(1);
        Assert.Equal([true, true, false, false, false], panel.starsOn.Select(star => star.IsActive));
        Assert.Same(growth, panel.sequence2);
        Assert.True(panel.objSubmitGreen!.IsActive);
    }

    [Fact]
    public void ShowingAgainRestartsTheSlideFromBelowWithTheStarsDimmed()
    {
        using var run = new TestRun(options => options with { Locale = "en" });
        var panel = Panel(run);
        // Read after the opening slide has ended, so this is the resting position.
        var rest = panel.container!.AnchoredPosition;
        panel.OnStarClick(2);

        panel.ShowPopup();
        // The slide starts exactly one panel height below rest. The last argument is the number of
        // decimals compared.
        Assert.Equal(rest.Y - panel.panelHeight, panel.container.AnchoredPosition.Y, 1);
        Assert.All(panel.starsOn, star => Assert.False(star.IsActive));
        Assert.Equal((false, true), (panel.feedbackObj!.IsActive, panel.titleObject!.IsActive));

        // Long enough for both slide and fade to reach their end values.
        run.Seconds(0.3f);
        Assert.Equal(rest, panel.container.AnchoredPosition);
        Assert.Equal(1, panel.canvasGroup!.Alpha);
    }

    [Theory]
    [InlineData("answer", 1, 0)]
    [InlineData("fail", 0, 1)]
    public void FiveStarsGoToTheReviewSheetOrOnceToTheStorePage(string mode, int shown, int opened)
    {
        using var run = new TestRun(options => options with { Locale = "en" });
        Settings.Set("review.standIn", mode);
        Settings.Set(StorePage.StoreAddressKey, "https://store.example");
        var panel = Panel(run);

        // The test then waits half a second, since the review or store page comes only after a
        // delay and the panel must have closed by then.
        panel.OnStarClick(RateManager.TopStar);
        run.Seconds(0.5f);

        Assert.Equal(shown, ((LocalReview)Outside.Review).Shown);
        Assert.Equal(opened, ((LocalLauncher)Outside.Launcher).Opened.Count);
        Assert.False(panel.canvas!.Enabled);
    }

    [Fact]
    public void ADoubleTapOnFiveStarsAsksForOneReview()
    {
        using var run = new TestRun(options => options with { Locale = "en" });
        var panel = Panel(run);
        // The lit star is inactive until chosen, so the tap aims at its parent, which carries the
        // area on screen.
        var fifth = panel.starsOn[RateManager.TopStar].Parent!.Get<UiRect>()!.ScreenCenter;

        run.Tap(fifth);
        // These go through real input, so whatever blocks the second tap is tested as a player
        // would meet it.
        run.Tap(fifth);
        run.Seconds(0.5f);

        Assert.Equal(1, ((LocalReview)Outside.Review).Shown);
    }

    private static RateManager Panel(TestRun run)
    {
        var opener = new SceneObject("Opener").Add<RWRate>(rate => rate.rateTemplate = AssetFiles.Named<Template>("shell/rate-panel"));
        opener.CallRatePopup();
        run.Seconds(0.3f);
        return Stage.FindFirst<RateManager>()!;
    }
}
