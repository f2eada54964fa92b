/*
 * Checks the level event as the player sees it: the popup with its chain and chest, and the home
 * button that leads there. Player prepares the save and the asset loader, and Open then shows the
 * shipped popup template and gives it two frames to fill in. Progress is made through
 * LevelEventManager, and the tests read the texts and nodes that follow from it. The tests of taps
 * repeat a click to show that it takes effect once.
 */
namespace Yumvale.Tests.Meta.Events;

public class LevelEventPopupTests
{
    [Fact]
    public void ThePopupShowsTheChainAndOpensTheChestOnceAfterIt()
    {
        using var run = new TestRun();
        var save = Player(run, unlocked: 10);
        LevelEventManager.CompleteLevel(0, 3);
        LevelEventManager.CompleteLevel(1, 2);
        var popup = Open(run);

        Assert.Equal(5, popup.Cells.Count);
        // Two links are done, so the third, index 2, glows and gives "PLAY 3", while those after
        // it are locked. Link 1 was finished with two stars, so its third star is not the lit
        // sprite.
        Assert.Equal(("2/5", "PLAY 3", "Complete all 5 levels\nto open the chest!"),
            (popup.progressTxt!.Text, popup.btnPlayTxt!.Text, popup.chestHintTxt!.Text));
        Assert.Equal([false, false, true, false, false], popup.Cells.Select(cell => cell.currentGlow!.IsActive));
        Assert.Equal([false, false, false, true, true], popup.Cells.Select(cell => cell.lockNode!.IsActive));
        Assert.Equal([true, true, false], popup.Cells[1].stars.Select(star => star.Sprite == popup.Cells[1].starOn));
        Assert.False(popup.chestNotice!.IsActive);

        // The chest does not open before the chain is complete; the second that follows would let
        // a delayed payment show up.
        popup.ClickChest();
        run.Seconds(1);
        Assert.Equal(0, save.PlayerData.gold);

        foreach (var index in new[] { 2, 3, 4 })
            LevelEventManager.CompleteLevel(index, 1);
        // No frame has run since the last completion, so the open popup must refresh during the
        // CompleteLevel calls.
        Assert.Equal((false, true), (popup.btnPlay!.Owner.IsActive, popup.chestNotice.IsActive));
        // Taps twice at once and again 1.5 s later, covering both the opening and the time after
        // it. The totals must match a single claim.
        popup.ClickChest();
        popup.ClickChest();
        run.Seconds(1.5f);
        popup.ClickChest();
        run.Seconds(1);

        Assert.Equal((1000, 3), (save.PlayerData.gold, save.PlayerData.booster_time));
        Assert.Equal(("Chest opened!", true, false), (popup.chestHintTxt.Text, popup.chestClaimedNode!.IsActive, popup.chestClosedNode!.IsActive));
    }

    /// <summary>
    /// A share of 0.05 is drawn at the minimum width of 0.08, while 0.6 is drawn as it is. At zero
    /// the anchor also rests at 0.08, but the fill is hidden.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0.08f)]
    [InlineData(0.05f, true, 0.08f)]
    [InlineData(0.6f, true, 0.6f)]
    public void TheFillHidesAtNothingAndIsNeverThinnerThanItsMinimum(float share, bool shown, float right)
    {
        using var run = new TestRun();
        Player(run, unlocked: 10);
        var popup = Open(run);

        popup.SetFill(share);

        Assert.Equal((shown, right), (popup.progressFill!.Owner.IsActive, popup.progressFill.AnchorMax.X));
    }

    [Fact]
    public void TheButtonShowsTheLockToNewcomersAndNothingWhileTheEventDoesNotRun()
    {
        using var run = new TestRun();
        // Three unlocked levels fall short of the shipped minimum of ten, which the button shows
        // as "Lv.10".
        Player(run, unlocked: 3);
        new SceneObject("Popups").Add<PopupController>();
        var button = AssetFiles.Named<Template>("home/events").Instantiate().Find("LevelEventButton")!.Get<BTNLevelEvent>()!;
        run.Frames();

        Assert.Equal(("Lv.10", true, false), (button.timeTxt!.Text, button.lockNode!.IsActive, button.notice!.IsActive));
        // A tap on the locked button must not open the popup, not even some frames later.
        button.Open();
        run.Frames(3);
        Assert.Null(PopupController.Instance.dicPopups.GetValueOrDefault(PopupName.LevelEvent));

        // Switching the event off takes effect on Refresh: the button component is disabled and
        // its children are hidden.
        FirebaseRemoteConfigManager.Instance.config.config_level_event_on_off = false;
        button.Refresh();
        Assert.False(button.Get<Button>()!.Enabled);
        Assert.All(button.Owner.Children, child => Assert.False(child.IsActive));
    }

    [Fact]
    public void ADoubleTapOnPlayStartsTheLevelOnceAndSpendsOneHeart()
    {
        using var run = new TestRun();
        var save = Player(run, unlocked: 10);
        // Finished levels and the first-unlimited flag are set before the hearts exist, so that a
        // start costs a heart; five less one gives the 4 expected below.
        foreach (var index in Enumerable.Range(0, 8))
            save.PlayerData.DicCompletedLevel[index] = 3;
        Preferences.SetInt(HeartManager.FirstUnlimitedKey, 1);
        var hearts = new SceneObject("Hearts").Add<HeartManager>();
        var game = GameManager.Instance;
        AssetFiles.Named<Template>("hud/loading-cover").Instantiate();
        var popup = Open(run);

        popup.ClickPlay();
        popup.ClickPlay();

        Assert.Equal((4, GameMode.Event, 0), (hearts.CurrentHeart, game.currentMode, game.currentLevel));
    }

    /// <summary>
    /// Stores the given number of unlocked levels, which decides whether the event is open to the
    /// player, then adds the loader and lets a frame pass for it to start.
    /// </summary>
    private static PlayerDataManager Player(TestRun run, int unlocked)
    {
        var save = PlayerDataManager.Instance;
        save.PlayerData.ListLevelUnlocked = [.. Enumerable.Range(0, unlocked)];
        new SceneObject("Loader").Add<LoadAssetManager>();
        run.Frames();
        return save;
    }

    /// <summary>
    /// Show comes before the two frames, so the cells and texts are in place when the component is
    /// returned.
    /// </summary>
    private static PopupLevelEvent Open(TestRun run)
    {
        var popup = AssetFiles.Named<Template>("popups/LevelEvent").Instantiate();
        popup.Show();
        run.Frames(2);
        return popup.Get<PopupLevelEvent>()!;
    }
}
