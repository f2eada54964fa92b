/*
 * Tests what happens once a level is over: the picture of the dish, the win and lose screens, and
 * the next, home and replay buttons. The band arithmetic of DishCapture is checked with plain
 * numbers, while the rest runs real screens and buttons in a TestRun and lets frames or seconds
 * pass for their routines. Where the picture itself matters, a Display subclass makes itself
 * Display.Current and replaces the photographing step. Button tests tap twice or check the latch,
 * because one tap must lead to one level start, one advert request or one scene load.
 */
namespace Yumvale.Tests.Meta;

public sealed class ResultScreenTests
{
    /// <summary>
    /// The bottom is the centre less half the band, kept between 0 and screen height less band
    /// height. So 1500 - 540 gives 960; 100 - 540 is negative and gives 0; 1900 - 540 = 1360 is cut
    /// to 1920 - 1080 = 840. A screen of 900, lower than the band, gives 0.
    /// </summary>
    [Theory]
    [InlineData(1500, 1080, 2340, 960)]
    [InlineData(960, 1080, 1920, 420)]
    [InlineData(100, 1080, 1920, 0)]
    [InlineData(1900, 1080, 1920, 840)]
    [InlineData(500, 1080, 900, 0)]
    public void TheDishBandIsCentredOnTheLevelAndKeptOnTheScreen(float centreY, int height, int screenHeight, int bottom) =>
        Assert.Equal(bottom, DishCapture.BandBottom(centreY, height, screenHeight));

    /// <summary>
    /// The height taken is the smaller of band and screen but at least 1: a band of 1920 on a
    /// screen of 1080 takes 1080, and a screen of height 0 still yields 1. The width passes through
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(900, 1080, 1920, 1080, 360)]
    [InlineData(500, 1920, 1080, 1080, 0)]
    [InlineData(500, 2340, 0, 1, 0)]
    public void TheBandIsNeverTallerThanTheScreen(float centreY, int height, int screenHeight, int taken, int bottom) =>
        Assert.Equal(new Rect(0, bottom, 1920, taken), DishCapture.Band(centreY, height, 1920, screenHeight));

    [Fact]
    public void AFailedPictureStillLeadsToTheAdAndTheBonus()
    {
        using var run = new TestRun();
        new SceneObject("Level").Add<LevelController>().isLoadLevel = false;
        var save = new SceneObject("Save").Add<PlayerDataManager>();
        // One golden spoon makes the gold bonus due; the gold noted next is the base it is
        // measured against.
        save.PlayerData.goldenSpoon = 1;
        var gold = save.PlayerData.gold;
        var win = PopupHintTests.Load(run, "WinUI");
        // Must be in place before Show, as the picture is attempted in the frames that follow.
        // Being declared after the run, it is disposed first and clears Display.Current while the
        // run still exists.
        using var window = new FailingDisplay();

        win.Show();
        run.Frames(3);

        // The failure ends up as a log line, and the steps after the picture, gold and advert,
        // still have to happen.
        Assert.Contains(run.Lines, line => line.Message.StartsWith("Dish picture not taken", StringComparison.Ordinal));
        Assert.Equal(gold + WinUI.GoldenSpoonGold, save.PlayerData.gold);
        Assert.True(win.Get<WinUI>()!.mrecNode!.IsActive);
    }

    [Fact]
    public void ADoubleTapOnNextStartsTheNextLevelOnce()
    {
        using var run = new TestRun();
        // Both levels sit in one menu, so index 1 is open to play after index 0.
        new SceneObject("Catalogue").Add<AssetDataManager>(catalogue =>
            catalogue.listLevelGroup = [new LevelDataSO { listLevelData = [new LevelData { levelID = 1 }, new LevelData { levelID = 2 }] }]);
        var save = new SceneObject("Save").Add<PlayerDataManager>();
        save.PlayerData.ListLevelUnlocked = [0, 1];
        // Each level start counts here while the offer waits.
        var game = new SceneObject("GameManager").Add<GameManager>(manager => manager.isShowRemoveTimeLimitOnGame = true);
        new SceneObject("LevelController").Add<LevelController>(controller => controller.isLoadLevel = false);
        var next = new SceneObject("Next").Add<BTNNext>();
        run.Frames();

        next.ClickNext();
        next.ClickNext();

        // The first tap moves from index 0 to 1 and counts one start. A second tap that got
        // through would show as a further count.
        Assert.Equal((1, 1), (game.currentLevel, game.count_time_play));
    }

    /// <summary>Next plays on where the mode has a playable level, and goes home where it has none.</summary>
    [Theory]
    [InlineData(GameMode.Normal, 1, 0, 1)]
    [InlineData(GameMode.Normal, 0, -1, 0)]
    [InlineData(GameMode.BBQ, 0, 1, 1)]
    [InlineData(GameMode.BBQ, 1, -1, 0)]
    public void NextPlaysTheNextOpenLevelOrGoesHome(GameMode mode, int won, int started, int starts)
    {
        // Levels are counted by index across the menus. In Normal mode a win at index 1 leads
        // round to index 0, while a win at index 0 finds the second menu shut and goes home. BBQ
        // goes from 0 to 1 and has nothing after 1. A started value of -1 marks the rows that go
        // home.
        using var run = new TestRun();
        new SceneObject("Catalogue").Add<AssetDataManager>(catalogue =>
        {
            // Two menus of one level each: the second stays shut until the first is done.
            catalogue.listLevelGroup = [
                new LevelDataSO { listLevelData = [new LevelData { levelID = 1 }] },
                new LevelDataSO { listLevelData = [new LevelData { levelID = 2 }] }];
            // BBQ levels come from their own list, and currentLevel is a position in it (0 or 1),
            // not the levelID 90 or 91.
            catalogue.levelBBQData = new LevelDataSO { listLevelData = [new LevelData { levelID = 90 }, new LevelData { levelID = 91 }] };
        });
        var save = new SceneObject("Save").Add<PlayerDataManager>();
        // Both indices are listed as unlocked, so in the Normal row that goes home it is the shut
        // menu that decides, not this list.
        save.PlayerData.ListLevelUnlocked = [0, 1];
        var game = new SceneObject("GameManager").Add<GameManager>(manager => manager.isShowRemoveTimeLimitOnGame = true);
        game.currentMode = mode;
        game.currentLevel = won;
        new SceneObject("LevelController").Add<LevelController>(controller => controller.isLoadLevel = false);
        var next = new SceneObject("Next").Add<BTNNext>();
        run.Frames();

        next.ClickNext();
        // Loading the home scene takes frames, so only the rows that go home wait for it; a level
        // start is visible right after the tap.
        if (started < 0)
        {
            run.Until(() => SceneLoader.ActiveScene == GameRun.HomeScene);
        }

        // Going home leaves currentLevel at the level just won and counts no start.
        Assert.Equal((started < 0 ? won : started, starts), (game.currentLevel, game.count_time_play));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void HomeTappedTwiceAsksForOneInterstitialAndLoadsHomeOnce(bool canShowAds, int interstitials)
    {
        using var run = new TestRun();
        var analytics = Yumvale.Tests.Analytics.FacadeTests.Ready(run);
        // The value is dropped; the read is there to have the adverts manager in place before the
        // taps.
        _ = AdsManager.Instance;
        new SceneObject("LevelController").Add<LevelController>(controller => controller.isLoadLevel = false);
        var home = new SceneObject("Home").Add<BTNLoadHome>(button => button.canShowAds = canShowAds);
        var loads = 0;
        // Counts loads of the home scene alone, so other scenes do not disturb the result.
        SceneLoader.Loaded += name => loads += name == GameRun.HomeScene ? 1 : 0;
        run.Frames();

        home.ClickLoadHome();
        home.ClickLoadHome();
        run.Until(() => SceneLoader.ActiveScene == GameRun.HomeScene);
        // Extra frames give a second load, if the second tap caused one, time to show up in the
        // count.
        run.Frames(2);

        // No interstitial can be shown in this setup, so each request leaves one "ads_inter_fail"
        // event, and counting those counts the requests.
        Assert.Equal((interstitials, 1), (analytics.Names.Count(name => name == "ads_inter_fail"), loads));
    }

    [Theory]
    [InlineData("Title.lose_by_timeup", "What went wrong:\nThe time ran out.")]
    [InlineData("", "What went wrong:\nSomething went wrong in the kitchen.")]
    public void TheLoseScreenSaysWhy(string key, string text)
    {
        using var run = new TestRun();
        var level = new SceneObject("Level").Add<LevelController>();
        level.isLoadLevel = false;
        // The reason is set before Show, because the screen puts it into its description when it
        // opens.
        level.SetFaildReason(key);
        var lose = PopupHintTests.Load(run, "LoseUI");

        lose.Show();
        run.Frames(3);

        Assert.Equal(text, lose.Get<LoseUI>()!.description!.Text);
        Assert.NotNull(lose.Get<LoseUI>()!.screenShotImage!.Sprite);
    }

    [Fact]
    public void TheWinScreenShowsTheStarsOneByOneAndPaysTheGoldenSpoon()
    {
        using var run = new TestRun();
        var level = new SceneObject("Level").Add<LevelController>();
        level.isLoadLevel = false;
        // Takes one of the three stars away, so the third must stay dark to the end.
        level.ChangeStar(-1);
        var save = new SceneObject("Save").Add<PlayerDataManager>();
        save.PlayerData.goldenSpoon = 1;
        var gold = save.PlayerData.gold;
        var win = PopupHintTests.Load(run, "WinUI");
        var screen = win.Get<WinUI>()!;

        win.Show();
        run.Frames(2);
        // The gold is paid within the first frames, before any star is lit; the bonus sign comes
        // only after the stars.
        Assert.Equal(gold + WinUI.GoldenSpoonGold, save.PlayerData.gold);
        Assert.True(screen.mrecNode!.IsActive);
        Assert.False(screen.bonusGoldenSpoon!.IsActive);

        // The test starts the star routine itself so that it knows the starting moment. One star
        // lights about every tenth of a second: after 0.11 s one is lit, after 0.21 s two.
        screen.StartRoutine(screen.IEShowStar(level.star));
        run.Seconds(0.11f);
        Assert.Equal([true, false, false], Stars(screen));
        run.Seconds(0.1f);
        Assert.Equal([true, true, false], Stars(screen));
        // A full second is far more than a third star would need, so its absence is final and the
        // bonus sign must be up.
        run.Seconds(1);
        Assert.Equal([true, true, false], Stars(screen));
        Assert.True(screen.bonusGoldenSpoon.IsActive);
    }

    [Fact]
    public void TheRatingPromptTakesThePlaceOfTheAdAndTheBonus()
    {
        using var run = new TestRun();
        // A current level of 2, together with the remote config and the HUD, is the situation in
        // which the rating prompt appears.
        new SceneObject("Game").Add<GameManager>().currentLevel = 2;
        new SceneObject("Remote").Add<FirebaseRemoteConfigManager>();
        new SceneObject("Hud").Add<GameUIController>();
        var save = new SceneObject("Save").Add<PlayerDataManager>();
        save.PlayerData.goldenSpoon = 1;
        var gold = save.PlayerData.gold;
        var win = PopupHintTests.Load(run, "WinUI");

        win.Show();
        // Much longer than the two frames in which the gold and the advert come without a prompt,
        // so their absence is not just a matter of waiting.
        run.Seconds(1.5f);

        Assert.False(win.Get<WinUI>()!.mrecNode!.IsActive);
        Assert.Equal(gold, save.PlayerData.gold);
        Assert.False(win.Get<WinUI>()!.bonusGoldenSpoon!.IsActive);
    }

    [Fact]
    public void ReplayWithoutHeartsOffersHeartsAndTheTapAfterBuyingThemCounts()
    {
        // Supplies a minimal MoreHeart popup under its address, so the popup controller has
        // something to load.
        using var content = new TestContent(
            ("addresses.yaml", "MoreHeart: popups/more-heart.yaml"), ("popups/more-heart.yaml", "name: MoreHeart\nPopup: { popupName: MoreHeart }"));
        using var run = new TestRun(content.Use);
        // Written before HeartManager is added, so the manager finds this mark already set when it
        // starts.
        Preferences.SetInt(HeartManager.FirstUnlimitedKey, 1);
        new SceneObject("Save").Add<PlayerDataManager>();
        var hearts = new SceneObject("Hearts").Add<HeartManager>();
        var popups = new SceneObject("Popups").Add<PopupController>();
        var replay = new SceneObject("Replay").Add<BTNReplay>();
        run.Frames();
        hearts.SetHeart(0);

        replay.ClickReplay();
        // The popup is loaded over several frames, so the test waits until the controller has
        // registered it.
        run.Until(() => popups.dicPopups.ContainsKey(PopupName.MoreHeart));
        // A refused tap must not set the latch, or the tap after buying hearts would be swallowed.
        Assert.False(replay.isClick);

        hearts.SetHeart(1);
        replay.ClickReplay();
        Assert.True(replay.isClick);
    }

    [Fact]
    public void TheDishIsPicturedWithoutTheScreensInterfaceOverIt()
    {
        using var run = new TestRun();
        var hud = new SceneObject("Hud").Add<Canvas>();
        // Nested under the HUD, to check that a canvas inside another one is also left out of the
        // picture and brought back.
        var popup = new SceneObject("Popup", hud.Owner).Add<Canvas>();
        var sign = new SceneObject("Sign").Add<Canvas>();
        sign.Mode = CanvasMode.World;
        // One frame lets the canvases start; until then IsRunning would say nothing about what
        // Take does.
        run.Frames(1);
        using var window = new WatchingDisplay();

        DishCapture.Take(Screen.Width);

        Assert.Equal([sign], window.DrawnCanvases);
        // Screen canvases are off only while the picture is taken, and all three must run again
        // afterwards.
        Assert.All(new[] { hud, popup, sign }, canvas => Assert.True(canvas.IsRunning));
    }

    private static bool[] Stars(WinUI screen) => [.. screen.listStar.Select(star => star.IsActive)];

    /// <summary>
    /// Takes over Display.Current when constructed. Dispose sets it to null and does not restore an
    /// earlier display, so two such windows must not overlap.
    /// </summary>
    private sealed class FailingDisplay : Display, IDisposable
    {
        public FailingDisplay() => Current = this;

        public void Dispose() => Current = null;

        protected override Texture Photograph(Rect area, int width, int height) => throw new InvalidOperationException("no picture");
    }

    /// <summary>A window that notes which canvases would be drawn into its picture.</summary>
    private sealed class WatchingDisplay : Display, IDisposable
    {
        public WatchingDisplay() => Current = this;

        public List<Canvas> DrawnCanvases { get; } = [];

        public void Dispose() => Current = null;

        protected override Texture Photograph(Rect area, int width, int height)
        {
            // Noted at the moment of photographing, when the screen canvases should be off.
            // Entries add up over several pictures, so a second photograph would also break the
            // comparison.
            DrawnCanvases.AddRange(Stage.FindAll<Canvas>().Where(canvas => canvas.IsRunning));
            return new Texture(width, height);
        }
    }
}
