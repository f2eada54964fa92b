/*
 * Checks the buttons and popups that trade gold, boosters or a watched video for time, a skewer or
 * a skipped level, and above all that they take nothing when there is nothing to give. Most tests
 * fill the save through the Save helper, click, and compare gold and boosters with the timer, the
 * popup or the events raised. A timer counts after SetUp or once a timed Level has started, so
 * frames run before it is used. Win or Lose on the LevelController ends the play, after which the
 * same clicks must have no effect.
 */
namespace Yumvale.Tests;

public sealed class OfferTests
{
    [Fact]
    public void TheMoreTimeButtonSpendsOneBoosterForOneMinuteAndOpensTheOfferWithoutOne()
    {
        using var run = new TestRun();
        var save = Save(gold: 0, boosters: 2);
        var timer = new SceneObject("Time").Add<RemainingTimeController>();
        var offer = new SceneObject("Offer");
        offer.Hide();
        var button = new SceneObject("MoreTime").Add<BTNMoreTime>(more => more.popupBooster = offer);
        run.Frames();
        timer.SetUp(100);

        button.Click();
        // One booster buys 60 seconds: 100 becomes 160 and one booster is left.
        Assert.Equal((160, 1, false), (timer.currentTime, save.GetBoosterTime(), offer.IsActive));

        // The first of these clicks spends the last booster and takes 160 to 220; the second finds
        // none, so it adds no time and opens the offer.
        button.Click();
        button.Click();
        Assert.Equal((220, 0, true), (timer.currentTime, save.GetBoosterTime(), offer.IsActive));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePopupsBoosterButtonWithNoBoosterHeldGivesNoTime(bool timeUp)
    {
        using var run = new TestRun();
        Save(gold: 0, boosters: 0);
        var timer = new SceneObject("Time").Add<RemainingTimeController>();
        var popup = new SceneObject("Popup");
        // The two popups each have a UseBooster of their own, so the case picks the one to run and
        // the checks are shared.
        Action useBooster = timeUp ? popup.Add<PopupTimeUp>().UseBooster : popup.Add<PopupNeedMoreTime>().UseBooster;
        run.Frames();
        timer.SetUp(30);

        useBooster();

        Assert.Equal((30, true), (timer.currentTime, popup.IsActive));
    }

    /// <summary>An untimed level, one whose limit is lifted while it plays, or a scene without a timer hides the button and sells no time.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void WithoutACountdownTheMoreTimeButtonHidesAndNothingIsSpent(bool timed, bool timerInScene)
    {
        using var run = new TestRun();
        var save = Save(gold: 600, boosters: 1);
        new SceneObject("Clock").Add<TimeManager>();
        new SceneObject("LevelController").Add<LevelController>(controller => controller.isLoadLevel = false);
        var timer = timerInScene ? new SceneObject("Time").Add<RemainingTimeController>() : null;
        var moreTime = new SceneObject("MoreTime");
        var timeUp = new SceneObject("TimeUp");
        timeUp.Hide();
        new SceneObject("Hud").Add<GameUIController>(hud => (hud.btnMoreTime, hud.popupTimeUp) = (moreTime, timeUp));
        run.Frames();
        // No level has started yet, so the button still shows; it is the Level added next that
        // decides whether it stays.
        Assert.True(moreTime.IsActive);

        new SceneObject("Level").Add<Level>(level => (level.isLimitTime, level.totalTime) = (timed, 3));
        run.Frames();
        // In this case the countdown must first be running with the button on show; the event then
        // lifts the limit. The other two cases have no countdown to begin with.
        if (timed && timer != null)
        {
            Assert.Equal((3, true), (timer.currentTime, moreTime.IsActive));
            EventManager.CallEvent(GameEvent.RemoveLimitTimeThisSession);
        }

        // A booster is held, so a refusal here comes from the missing countdown and not from an
        // empty save.
        var offer = new SceneObject("Offer").Add<PopupNeedMoreTime>();
        offer.UseGold();
        offer.UseBooster();
        new SceneObject("Button").Add<BTNMoreTime>().Click();
        // Five seconds outlast the 3-second limit, so a countdown still running would end and open
        // the time-up popup.
        run.Seconds(5);

        Assert.False(moreTime.IsActive);
        Assert.Equal((600, 1, false), (save.PlayerData.gold, save.GetBoosterTime(), timeUp.IsActive));
    }

    /// <summary>Between the end of a level and its result screen the clock stands still for good: no time is sold.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnceTheLevelHasEndedTheMoreTimeButtonAndOfferSpendNothing(bool won)
    {
        using var run = new TestRun();
        var save = Save(gold: 600, boosters: 1);
        var controller = new SceneObject("LevelController").Add<LevelController>(controller => controller.isLoadLevel = false);
        var timer = new SceneObject("Time").Add<RemainingTimeController>();
        var offer = new SceneObject("Offer").Add<PopupNeedMoreTime>();
        var button = new SceneObject("MoreTime").Add<BTNMoreTime>(more => more.popupBooster = offer.Owner);
        run.Frames();
        // No frame runs after this, so the timer must read exactly 100 at the end if no time was
        // sold.
        timer.SetUp(100);

        if (won)
        {
            controller.Win();
        }
        else
        {
            controller.Lose();
        }

        button.Click();
        offer.UseBooster();
        offer.UseGold();

        Assert.Equal((600, 1, 100), (save.PlayerData.gold, save.GetBoosterTime(), timer.currentTime));
    }

    /// <summary>The hint, skip and skewer buttons open their offers while the level plays, and nothing once it has ended.</summary>
    [Theory]
    [InlineData("hint")]
    [InlineData("skip")]
    [InlineData("skewer")]
    public void OnceTheLevelHasEndedTheOfferButtonsOpenNothing(string offer)
    {
        using var run = new TestRun();
        var controller = new SceneObject("LevelController").Add<LevelController>(controller => controller.isLoadLevel = false);
        new SceneObject("Hints").Add<HintController>();
        var popup = new SceneObject("Popup");
        popup.Hide();
        // One popup fills all three slots, so the same check serves whichever button is under
        // test.
        new SceneObject("Hud").Add<GameUIController>(hud =>
            (hud.popupShowHintSelection, hud.skipPopup, hud.addNewStick) = (popup, popup, popup));
        var button = new SceneObject("Button");
        Action click = offer switch
        {
            "hint" => button.Add<BTNHint>().Click,
            "skip" => button.Add<BTNSkip>().OpenSkipPopup,
            _ => button.Add<BTNStick>().OpenPopupAddStick,
        };
        run.Frames();

        // The click during play shows that the button does reach the popup; without it, a popup
        // that stays closed after the win would tell nothing.
        click();
        Assert.True(popup.IsActiveSelf);
        popup.Hide();
        controller.Win();
        click();

        Assert.Equal((false, 3), (popup.IsActiveSelf, controller.star));
    }

    [Fact]
    public void TheBoosterAndHintBadgesRedrawWhenTheyShowAgain()
    {
        using var run = new TestRun();
        var save = Save(gold: 0, boosters: 0);
        var boosters = new SceneObject("Boosters");
        var hints = new SceneObject("Hints");
        var moreTime = new SceneObject("MoreTime").Add<BTNMoreTime>(button => button.qtyNode = boosters);
        var hint = new SceneObject("Hint").Add<BTNHint>(button => button.hintNode = hints);
        run.Frames();
        // With 0 boosters that badge is hidden, while a new save holds hints and so shows theirs.
        Assert.Equal((false, true), (boosters.IsActive, hints.IsActive));

        // The counts change while the buttons are hidden and no event is raised, so the badges
        // have to catch up when the buttons are shown again. No frame follows, so this must happen
        // within Show.
        moreTime.Owner.Hide();
        hint.Owner.Hide();
        (save.PlayerData.booster_time, save.PlayerData.hint) = (2, 0);
        moreTime.Owner.Show();
        hint.Owner.Show();

        Assert.Equal((true, false), (boosters.IsActive, hints.IsActive));
    }

    /// <summary>The skewer is paid for only while one can still be added: not twice, and not when the board is full.</summary>
    [Fact]
    public void NoSkewerToSpareChargesAndAnnouncesNothing()
    {
        using var run = new TestRun();
        var save = Save(gold: 1500, boosters: 0);
        var boardFull = true;
        // The function reads boardFull at each call, so changing the variable later changes the
        // answer.
        var game = new SceneObject("Game").Add<GameController>(controller => controller.hasSpareStick = () => !boardFull);
        var added = 0;
        EventManager.AddListener(GameEvent.AddNewStick, () => added++);
        var popup = new SceneObject("Popup").Add<PopupAddNewStick>();
        run.Frames();

        // With the board full, neither gold nor a video goes through: the gold stays at 1500, no
        // event is raised and the popup stays open.
        popup.AddNewStickWithGold();
        popup.WatchVideoSuccess();
        Assert.Equal((1500, 0, false, true), (save.PlayerData.gold, added, game.isAddNewStick, popup.Owner.IsActive));

        boardFull = false;
        // This purchase takes 500 gold and raises the event. The second purchase, the video and
        // the direct call then all find a skewer already added, so the gold stays at 1000 and the
        // count at 1.
        popup.AddNewStickWithGold();
        popup.Owner.Show();
        popup.AddNewStickWithGold();
        popup.WatchVideoSuccess();
        game.AddNewStick();

        Assert.Equal((1000, 1, true, true), (save.PlayerData.gold, added, game.isAddNewStick, popup.Owner.IsActive));
    }

    /// <summary>Only the normal list wraps: a skewer level after the normal list's length is the next skewer level.</summary>
    [Fact]
    public void SkippingASkewerLevelPlaysTheNextOnePastTheNormalListsLength()
    {
        using var run = new TestRun();
        new SceneObject("Catalogue").Add<AssetDataManager>(catalogue =>
        {
            // The normal list has one level and the skewer list three, so wrapping at the normal
            // length would miss the expected step from 1 to 2.
            catalogue.listLevelGroup = [new LevelDataSO { listLevelData = [new LevelData()] }];
            catalogue.levelBBQData = new LevelDataSO
            {
                listLevelData = [.. Enumerable.Range(1, 3).Select(id => new LevelData { levelID = id, mode = GameMode.BBQ })],
            };
        });
        var game = new SceneObject("GameManager").Add<GameManager>(manager => (manager.currentLevel, manager.currentMode) = (1, GameMode.BBQ));
        new SceneObject("LevelController").Add<LevelController>(controller => controller.isLoadLevel = false);
        run.Frames();

        new SceneObject("Skip").Add<PopupWatchVideoToSkipLevel>().LoadNextGame();

        Assert.Equal((2, GameMode.BBQ), (game.currentLevel, game.currentMode));
    }

    /// <summary>A skip whose next level is locked goes home, and starts no level.</summary>
    [Fact]
    public void SkippingBeforeALockedLevelGoesHome()
    {
        using var run = new TestRun();
        new SceneObject("Catalogue").Add<AssetDataManager>(catalogue =>
            catalogue.listLevelGroup = [new LevelDataSO { listLevelData = [new LevelData { levelID = 1 }, new LevelData { levelID = 2 }] }]);
        // Each level start counts here while the offer waits.
        var game = new SceneObject("GameManager").Add<GameManager>(manager => manager.isShowRemoveTimeLimitOnGame = true);
        new SceneObject("LevelController").Add<LevelController>(controller => controller.isLoadLevel = false);
        run.Frames();

        new SceneObject("Skip").Add<PopupWatchVideoToSkipLevel>().LoadNextGame();
        // The change of scene takes time, so the test waits for it before reading the counts. A
        // currentLevel still at 0 shows that the skip did not move on.
        run.Until(() => SceneLoader.ActiveScene == GameRun.HomeScene);

        Assert.Equal((0, 0), (game.currentLevel, game.count_time_play));
    }

    private static PlayerDataManager Save(int gold, int boosters)
    {
        // A new save can hold amounts of its own, so both are overwritten to keep the sums in the
        // tests exact.
        var save = new SceneObject("Save").Add<PlayerDataManager>();
        (save.PlayerData.gold, save.PlayerData.booster_time) = (gold, boosters);
        return save;
    }
}
