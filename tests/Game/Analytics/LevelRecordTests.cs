/*
 * Takes the record of a level through start, fail, revive, win, loss and skip, and compares the
 * events that come out. Level prepares the recorders, a ready manager and a LevelController with a
 * chosen target; a test then opens the record with StartLevel, sets currentProgress by hand and
 * calls TamselAnalytics or the controller. The record has state: a reported fail blocks another
 * until a revive, and an ended record reports nothing more. Play and fail counts outlive a single
 * record.
 */
namespace Yumvale.Tests.Analytics;

public sealed class LevelRecordTests
{
    [Fact]
    public void AWonLevelReportsItsStartAFailOnceUntilTheReviveAndTheWin()
    {
        using var run = new TestRun();
        var (analytics, attribution, controller) = Level(index: 2, target: 4);
        FirebaseAnalystManager.Instance.StartLevel(2, 7);
        // These two seconds are the only time that passes before the win, so fail, completion and
        // end all show duration=2f.
        run.Seconds(2);

        // One of four steps done gives the progress=25 in the fail event.
        controller.currentProgress = 1;
        TamselAnalytics.LevelFail(TamselAnalytics.FailOutOfTime);
        // No revive came since the last fail, so this one is ignored; that is why the total failed
        // count is 1 and the reason stays out_of_time.
        TamselAnalytics.LevelFail(TamselAnalytics.FailOutOfEnergy);
        TamselAnalytics.LevelRevive("ads");
        controller.currentProgress = 3;
        controller.Win();
        // The win has already ended the record, so a restart must not add a second level_ended.
        TamselAnalytics.LevelRestart();
        run.Frames();

        Assert.Equal(
            [
                "level_start", "level_progress", "level_fail", "level_progress", "level_revive", "level_progress",
                "level_complete", "level_progress", "level_ended", "check_point",
            ],
            analytics.Names);
        Assert.Equal(["level=\"3\"", "play_count=1", "level_id=7"], analytics.Of("level_start"));
        Assert.Equal(
            ["level=\"3\"", "status=\"start\"", "play_count=1", "duration=0f", "progress=0", "level_id=7"],
            analytics.Of("level_progress"));
        Assert.Equal(
            ["level=\"3\"", "play_count=1", "duration=2f", "fail_reason=\"out_of_time\"", "progress=25", "level_id=7"],
            analytics.Of("level_fail"));
        Assert.Equal(["level=\"3\"", "revive_type=\"ads\"", "revive_count=1", "level_id=7"], analytics.Of("level_revive"));
        Assert.Equal("revive_type=\"ads\"", analytics.Of("level_progress", 2)[5]);
        Assert.Equal(
            ["star=3", "duration=2f", "total_failed_count=1", "first_win_failed_count=1", "level_id=7"],
            analytics.Of("level_complete")[1..6]);
        // A win reports progress 100 even though the controller stood at 3 of 4.
        Assert.Equal(["progress=100", "star=3"], analytics.Of("level_progress", 3)[4..6]);
        Assert.Equal(["level=\"3\"", "duration=2f", "win=1", "level_id=7"], analytics.Of("level_ended"));
        Assert.Equal("step=\"50\"", analytics.Of("check_point")[2]);
        Assert.Equal(("af_level_achieved", "af_level", "3"), attribution.Single());
    }

    [Fact]
    public void AFinalLossAfterAReportedFailOnlyEndsTheRecordAndALossWithoutOneReportsItFirst()
    {
        using var run = new TestRun();
        var (analytics, _, controller) = Level(index: 0, target: 3);
        var manager = FirebaseAnalystManager.Instance;
        manager.StartLevel(0, 5);
        TamselAnalytics.LevelFail(TamselAnalytics.FailOutOfTime);
        TamselAnalytics.LevelRevive("coin");
        TamselAnalytics.LevelFail(TamselAnalytics.FailOutOfTime);
        // The fail was already reported after the revive, so the loss adds only level_faild and
        // level_ended.
        controller.Lose();

        // Skips the six events of the start, the first fail and the revive, each of which brings a
        // level_progress along.
        Assert.Equal(["level_fail", "level_progress", "level_faild", "level_ended"], analytics.Names.Skip(6));
        Assert.Equal("win=0", analytics.Of("level_ended")[2]);
        Assert.Equal(2, Preferences.GetInt(TamselAnalytics.PrefFailCount + 0));

        analytics.Events.Clear();
        controller.ResetProgressState();
        // The target is given again after the reset, so that 2 of 3 steps is 66.7 percent,
        // reported rounded as 67.
        controller.target = 3;
        manager.StartLevel(0, 5);
        controller.currentProgress = 2;
        // No fail was reported in this round, so the loss reports one itself, with the reason
        // wrong_step, before it ends the record. The revive after it finds no open record.
        controller.Lose();
        TamselAnalytics.LevelRevive("ads");

        Assert.Equal(
            ["level_start", "level_progress", "level_faild", "level_fail", "level_progress", "level_ended"], analytics.Names);
        Assert.Equal("play_count=2", analytics.Of("level_start")[1]);
        Assert.Equal(["fail_reason=\"wrong_step\"", "progress=67"], analytics.Of("level_fail")[3..5]);
        Assert.Equal("value=2", analytics.Of("level_faild")[2]);
    }

    [Fact]
    public void OutsideModeNormalOrAfterASkipTheRecordReportsNothing()
    {
        using var run = new TestRun();
        var (analytics, _, _) = Level(index: 1, target: 2);
        FirebaseAnalystManager.Instance.StartLevel(1, 1);
        // A skip closes the record without an event of its own, so the fail and the quit after it
        // are silent too.
        TamselAnalytics.LevelSkip();
        TamselAnalytics.LevelFail(TamselAnalytics.FailOutOfTime);
        TamselAnalytics.LevelQuit();

        FirebaseAnalystManager.Instance.StartLevel(1, 1);
        // The record was opened in mode Normal; after the switch neither the fail nor the
        // completion is reported, and the fail count stays 0.
        GameManager.Instance.currentMode = GameMode.Event;
        TamselAnalytics.LevelFail(TamselAnalytics.FailOutOfTime);
        TamselAnalytics.LevelComplete(3, 1);

        Assert.Equal(["level_start", "level_progress", "level_start", "level_progress"], analytics.Names);
        Assert.Equal(0, Preferences.GetInt(TamselAnalytics.PrefFailCount + 1));
    }

    /// <summary>
    /// Installs both recorders before AppsflyerManager is first touched and answers the check
    /// before InitFirebase. The closing frame lets work that waits for a frame finish before the
    /// test opens a record.
    /// </summary>
    private static (RecordingAnalytics, List<(string, string, string)>, LevelController) Level(int index, int target)
    {
        var analytics = RecordingAnalytics.Install();
        var attribution = new RecordingAttribution();
        Outside.Attribution = attribution;
        analytics.Answer(AnalyticsStatus.Available);
        FirebaseAnalystManager.Instance.InitFirebase();
        _ = AppsflyerManager.Instance;
        GameManager.Instance.currentLevel = index;
        var controller = new SceneObject("LevelController").Add<LevelController>(controller =>
        {
            controller.isLoadLevel = false;
            controller.target = target;
        });
        Runtime.Frame(TestRun.FrameTime);
        return (analytics, attribution.Events, controller);
    }
}
