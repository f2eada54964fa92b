/*
 * Covers three small scene components: CheckPoint, which reports a step when its object shows,
 * CrashticTester, which throws at intervals, and the SDK status panel. Scene objects are driven by
 * showing, hiding and running frames, and results are read from the recorded events, the run's
 * failures and Gui.Shown.
 */
namespace Yumvale.Tests.Analytics;

public sealed class CheckPointTests
{
    [Fact]
    public void EachCheckPointSendsItsStepOnceWhenItsObjectFirstShows()
    {
        using var run = new TestRun();
        var analytics = FacadeTests.Ready(run);
        GameManager.Instance.currentLevel = 6;
        // Created inactive, so that Show below is the first time the check point becomes visible.
        var second = new SceneObject("Second", active: false);
        second.Add<CheckPoint>(point => point.step = 2);
        var third = new SceneObject("Third", active: false);
        third.Add<CheckPoint>(point => point.step = 3);

        second.Show();
        third.Show();
        second.Hide();
        second.Show();

        Assert.Equal(["check_point", "check_point"], analytics.Names);
        // currentLevel counts from 0 and the event's level from 1, so 6 is sent as "7".
        Assert.Equal(["level=\"7\"", "level_id=\"0\"", "step=\"2\""], analytics.Of("check_point"));
        Assert.Equal("step=\"3\"", analytics.Of("check_point", 1)[2]);
    }

    [Fact]
    public void WithoutTheManagerACheckPointStaysArmed()
    {
        using var run = new TestRun();
        var holder = new SceneObject("Point", active: false);
        var point = holder.Add<CheckPoint>();
        holder.Show();
        // Nothing could be sent, so the flag must stay down; otherwise the later Show would be
        // ignored and the step lost.
        Assert.False(point.isLog);

        var analytics = FacadeTests.Ready(run);
        holder.Hide();
        holder.Show();

        Assert.True(point.isLog);
        Assert.Equal("step=\"1\"", analytics.Of("check_point")[2]);
    }

    [Fact]
    public void TheCrashTesterThrowsOnItsFirstFrameAndThenEverySixtyFirst()
    {
        using var run = new TestRun();
        new SceneObject("Tester").Add<CrashticTester>();

        var throwing = new List<int>();
        for (var frame = 1; frame <= 123; frame++)
        {
            run.Frames();
            if (run.TakeFailures().Count > 0)
                throwing.Add(frame);
        }

        // The throws lie 61 frames apart, and the loop ends at 123 to include the third.
        Assert.Equal([1, 62, 123], throwing);
    }

    [Fact]
    public void TheStatusPanelShowsEachServiceNotOkUntilItsManagerIsReady()
    {
        using var run = new TestRun();
        new SceneObject("Status").Add<SDKStatusDebugOverlay>();
        run.Frames();

        Assert.Equal(["SDK Status Debug", "AppsFlyer Inited", "NOT OK", "Firebase Analyst Ready", "NOT OK", "Firebase Remote Config Data", "NOT OK"],
            Gui.Shown.Select(shown => shown.Text));

        // The default panel is 26 × 13 + 24 = 362 high, from (20, 20).
        Assert.True(Gui.IsOver(new Vector2(30, 20 + 361)));
        Assert.False(Gui.IsOver(new Vector2(30, 20 + 363)));

        FacadeTests.Ready(run);
        run.Frames();
        var shown = Gui.Shown;
        var ready = shown.Single(control => control.Text == "Firebase Analyst Ready");
        // A label and its status are separate controls, so they are paired by sharing the same Y.
        Assert.Equal("OK", shown.Single(control => control.Text == "OK" && control.Rect.Y == ready.Rect.Y).Text);
        // Ready brings up analytics alone; the other two services remain as they were.
        Assert.Equal(2, shown.Count(control => control.Text == "NOT OK"));
    }
}
