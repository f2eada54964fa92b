/*
 * Covers the ways into a barbecue board: the panel's play button and the trial popup. World seeds
 * the stored hearts and progress and creates the managers, then Panel wires a button, a caption
 * and a coming-soon note and runs a frame so they fill in. World has to come first, because the
 * panel shows the saved board number. Tests then tap and read the game's level and mode, which
 * stay at (0, Normal) when nothing was started.
 */
namespace Yumvale.Tests.Meta;

public class BarbecueEntryTests
{
    /// <summary>
    /// The stored value is a zero-based board index and the caption adds one: 1 gives "Level 2". A
    /// negative value counts as 0. The catalogue holds two boards, so index 2 is past the end: the
    /// caption still says "Level 3", but the note shows, the button is disabled and a tap starts
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "Level 1", false)]
    [InlineData(-3, "Level 1", false)]
    [InlineData(1, "Level 2", false)]
    [InlineData(2, "Level 3", true)]
    public void ThePanelShowsTheNextBoardOrThatMoreAreComing(int stored, string caption, bool comingSoon)
    {
        using var run = new TestRun();
        var (_, _, game) = World(run, next: stored, hearts: 3);
        var panel = Panel(out var button, out var note);

        Assert.Equal(caption, button.levelTxt!.Text);
        Assert.Equal((comingSoon, !comingSoon), (note.IsActive, panel.btnPLay!.Get<Button>()!.Interactable));

        button.PlayBBQ();
        Assert.Equal(comingSoon ? (0, GameMode.Normal) : (Math.Max(0, stored), GameMode.BBQ), (game.currentLevel, game.currentMode));
    }

    /// <summary>
    /// No frame runs between the language change and the check, so the caption must be rewritten
    /// during the change itself.
    /// </summary>
    [Fact]
    public void ThePlayButtonFollowsTheLanguage()
    {
        using var run = new TestRun();
        World(run, next: 0, hearts: 3);
        Panel(out var button, out _);

        new SceneObject("Languages").Add<LocalizationController>().ChangeLanguage("Russian");

        Assert.Equal("Уровень 1", button.levelTxt!.Text);
    }

    /// <summary>
    /// The second call comes in the same frame, before any scene change could remove the button.
    /// Three hearts less one leaves 2.
    /// </summary>
    [Fact]
    public void ADoubleTapStartsOneBoardAndSpendsOneHeart()
    {
        using var run = new TestRun();
        var (hearts, _, game) = World(run, next: 1, hearts: 3);
        Panel(out var button, out _);

        button.PlayBBQ();
        button.PlayBBQ();

        Assert.Equal((1, GameMode.BBQ, 2), (game.currentLevel, game.currentMode, hearts.CurrentHeart));
    }

    [Fact]
    public void WithoutHeartsThePanelOffersThemButTheTrialStartsTheBoard()
    {
        // Supplies a minimal popup under the MoreHeart address, so that the refused tap has
        // something to open.
        using var content = new TestContent(
            ("addresses.yaml", "MoreHeart: popups/more-heart.yaml"), ("popups/more-heart.yaml", "name: MoreHeart\nPopup: { popupName: MoreHeart }"));
        using var run = new TestRun(content.Use);
        var (_, _, game) = World(run, next: 0, hearts: 0);
        var popups = new SceneObject("Popups").Add<PopupController>();
        Panel(out var button, out _);

        button.PlayBBQ();
        // The popup does not have to be there as soon as the tap returns, so the run advances
        // until it is registered. The mode must still be Normal by then.
        run.Until(() => popups.dicPopups.ContainsKey(PopupName.MoreHeart));
        Assert.Equal(GameMode.Normal, game.currentMode);

        // The trial starts the same board with zero hearts, so this route does not ask for one.
        new SceneObject("Try").Add<PopupTryBBQ>().PlayBBQ();
        Assert.Equal((0, GameMode.BBQ), (game.currentLevel, game.currentMode));
    }

    /// <summary>
    /// The block is shared between entry points: after the button has started a board, the trial
    /// popup and a direct TryPlay for another level are both turned down, and one heart is spent.
    /// </summary>
    [Fact]
    public void AScreenStartsOneLevelWhicheverOfItsWaysInIsTappedAfterTheFirst()
    {
        using var run = new TestRun();
        var (hearts, _, game) = World(run, next: 1, hearts: 3);
        Panel(out var button, out _);

        button.PlayBBQ();
        new SceneObject("Try").Add<PopupTryBBQ>().PlayBBQ();

        Assert.False(LevelStartGuard.TryPlay(4, GameMode.Normal));
        Assert.Equal((1, GameMode.BBQ, 2), (game.currentLevel, game.currentMode, hearts.CurrentHeart));
    }

    /// <summary>Two boards, and a player past the free levels, so that every start spends a heart.</summary>
    private static (HeartManager Hearts, PlayerDataManager Save, GameManager Game) World(TestRun run, int next, int hearts)
    {
        // Both preferences are written before the HeartManager is added below, so it starts from
        // these values instead of its defaults.
        Preferences.SetInt(HeartManager.FirstUnlimitedKey, 1);
        Preferences.SetInt(HeartManager.QuantityKey, hearts);
        new SceneObject("Catalogue").Add<AssetDataManager>(catalogue =>
            catalogue.levelBBQData = new LevelDataSO { listLevelData = [new LevelData { levelID = 1 }, new LevelData { levelID = 2 }] });
        var save = new SceneObject("Save").Add<PlayerDataManager>();
        save.PlayerData.levelBBQ = next;
        foreach (var level in Enumerable.Range(0, 6))
            save.PlayerData.DicCompletedLevel[level] = 3;
        var result = (new SceneObject("Hearts").Add<HeartManager>(), save, new SceneObject("Game").Add<GameManager>());
        run.Frames();
        return result;
    }

    /// <summary>
    /// The references are assigned before the frame runs, so the panel and button find them when
    /// they first update.
    /// </summary>
    private static BBQLevelUI Panel(out BTNPlayBBQ button, out SceneObject note)
    {
        var panel = new SceneObject("Panel");
        var play = new SceneObject("Play", panel);
        play.Add<Button>();
        button = play.Add<BTNPlayBBQ>();
        button.levelTxt = new SceneObject("Level", play).Add<Label>();
        note = new SceneObject("Soon", panel);
        var ui = panel.Add<BBQLevelUI>();
        (ui.btnPLay, ui.comingSoonNode) = (play, note);
        Runtime.Frame(TestRun.FrameTime);
        return ui;
    }
}
