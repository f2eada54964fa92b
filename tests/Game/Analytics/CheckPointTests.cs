namespace Yumvale.Tests.Analytics;

public sealed class CheckPointTests
{
    [Fact]
    public void EachCheckPointSendsItsStepOnceWhenItsObjectFirstShows()
    {
        using var run = new TestRun();
        var analytics = FacadeTests.Ready(run);
        GameManager.Instance.currentLevel = 6;
        var second = new SceneObject("Second", active: false);
        second.Add<CheckPoint>(point => point.step = 2);
        var third = new SceneObject("Third", active: false);
        third.Add<CheckPoint>(point => point.step = 3);

        second.Show();
        third.Show();
        second.Hide();
        second.Show();

        Assert.Equal(["check_point", "check_point"], analytics.Names);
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

        Assert.Equal([1, 62, 123], throwing);
    }

    [Fact]
    public void TheStatusPanelShowsEachServiceNotOkUntilItsManagerIsReady()
    {
        using var run = new TestRun();
        var overlay = new SceneObject("Status").Add<SDKStatusDebugOverlay>();
        run.Frames();

        Assert.Equal(26 * 13 + 24, overlay.PanelHeight);
        Assert.Equal(["AppsFlyer Inited", "Firebase Analyst Ready", "Firebase Remote Config Data"], overlay.Rows.Select(row => row.Label));
        Assert.All(overlay.Rows, row => Assert.Equal(("NOT OK", new Color(0.95f, 0.15f, 0.12f)), (row.State, row.SquareColor)));

        FacadeTests.Ready(run);
        run.Frames();
        Assert.Equal(["NOT OK", "OK", "NOT OK"], overlay.Rows.Select(row => row.State));
        Assert.Equal(new Color(0.1f, 0.85f, 0.25f), overlay.Rows[1].SquareColor);
        Assert.Equal(3, overlay.Owner.Find("SDKStatus/Panel")!.Children.Count(child => child.Name == "Row"));
    }
}
