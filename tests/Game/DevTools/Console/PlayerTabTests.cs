/*
 * Drives the console's player and level tools against a small catalogue and checks the toast, the
 * live save, the stored save text and the scenes loaded. Most tests call Start, which builds the
 * catalogue, save, game manager and console in one run; those that need a piece to be absent build
 * their own. Tools take positions counted from 1, while the save and the game manager use indexes
 * from 0, so position 2 is index 1 and, here, level id 12. Loading Home takes frames, so tests run
 * a few before they look at the loads list.
 */
using System.Reflection;

namespace Yumvale.Tests.DevTools.Console;

/// <summary>The console's Player tab and level tools, over a catalogue of two menus (levels 1-3 and 4-7, ids 11 to 17).</summary>
public sealed class PlayerTabTests : IDisposable
{
    /// <summary>
    /// Must equal the number of ids Start puts into the two menus, 3 + 4; the expected range
    /// messages spell out the same 7.
    /// </summary>
    private const int Levels = 7;

    /// <summary>
    /// Home and Game exist as empty scenes, so a tool that goes Home has something to load and
    /// brings no objects of its own.
    /// </summary>
    private readonly TestContent content = new(
        ("scenes.yaml", "[Home, Game]"),
        ("scenes/Home.yaml", "[]"),
        ("scenes/Game.yaml", "[]"));

    /// <summary>
    /// Names of the scenes loaded, in order, filled by the handler that Start adds.
    /// </summary>
    private readonly List<string> loads = [];

    public void Dispose() => content.Dispose();

    [Fact]
    public void TheTabShowsTheSaveOnlyOnceThereIsOneAndTheHeartsOnlyWithTheirManager()
    {
        // Does not use Start, because that would create the save before the tab could be seen
        // without it.
        using var run = new TestRun(options => content.Use(options));
        Preferences.SetInt(DevConsole.PrefIsDev, 1);
        Preferences.SetInt(DevConsole.PrefTab, DevConsole.TabPlayer);
        DevConsole.Open();
        run.Frames(2);
        Assert.True(Drawn("PlayerDataManager chưa sẵn sàng."));
        Assert.False(Drawn("Vàng"));

        var save = new SceneObject("Save").Add<PlayerDataManager>();
        save.ChangegGold(1234567, "dev_console");
        run.Frames(2);
        Assert.False(Drawn("PlayerDataManager chưa sẵn sàng."));
        // The amount is drawn with the grouping of the current culture, so the expected text is
        // formatted the same way instead of being written out.
        Assert.True(Drawn(1234567.ToString("N0", System.Globalization.CultureInfo.CurrentCulture)));
        Assert.False(Drawn("Tim"));
        Assert.False(Drawn("+1 tim"));

        new SceneObject("Hearts").Add<HeartManager>().SetHeart(2);
        run.Frames(2);
        Assert.True(Drawn("Tim"));
        Assert.True(Drawn("+1 tim"));
        Assert.True(Drawn("Tim vô hạn còn"));
        // Only the start is compared, since a countdown that depends on the clock follows it. The
        // count has to be under 5 for the next heart to be pending.
        Assert.Contains(Gui.Shown, shown => shown.Text.StartsWith("2 / 5 · +1 sau ", StringComparison.Ordinal));
    }

    [Fact]
    public void AnImportedSaveTakesFreshValuesForWhatIsNullOrMissingAndGoesHome()
    {
        using var run = Start(out var console, out var save);
        // Mixes null members, missing ones such as hint, and a list with null items, to show that
        // each ends up usable after the import.
        Clipboard.Text = """
            { "gold": 42, "DicCompletedLevel": null, "DicCompletedLevelByID": null, "ListLevelUnlocked": null,
              "eventLevelStars": null, "eventClaimedRewards": [null, "spring:reward", null], "LastTimePlay": "0" }
            """;

        console.ImportPlayerData();
        run.Frames(3);

        var data = save.PlayerData;
        // Gold comes from the text, while hint is absent from it and takes its fresh value 1. The
        // null unlocked list likewise becomes [0], the first menu.
        Assert.Equal((42, 1, 0), (data.gold, data.hint, save.GetLevelActive()));
        Assert.Equal([0], data.ListLevelUnlocked);
        Assert.NotNull(data.DicCompletedLevel);
        Assert.NotNull(data.DicCompletedLevelByID);
        Assert.NotNull(data.eventLevelStars);
        Assert.Equal(["spring:reward"], data.eventClaimedRewards);
        // The repaired data must be what is stored, not the clipboard text as it came.
        Assert.Equal(Json.Write(data), Preferences.GetText(PlayerDataManager.SaveKey));
        Assert.Equal(["Home"], loads);
    }

    /// <summary>
    /// The cases go from text that is not JSON, through the JSON literal null, to well-formed
    /// objects with one member of the wrong type or an unreadable time.
    /// </summary>
    [Theory]
    [InlineData("just some words")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "gold": "lots" }""")]
    [InlineData("""{ "ListLevelUnlocked": {} }""")]
    [InlineData("""{ "LastTimePlay": "yesterday" }""")]
    [InlineData("""{ "LastTimePlay": null }""")]
    public void AnImportThatIsNoSaveSaysWhyAndKeepsTheSave(string clipboard)
    {
        using var run = Start(out var console, out var save);
        save.ChangegGold(7, "dev_console");
        // Takes the live data and the stored text together, after gold was changed, so a
        // half-applied import would show in either one.
        var before = (save.PlayerData, Preferences.GetText(PlayerDataManager.SaveKey));
        Clipboard.Text = clipboard;

        console.ImportPlayerData();
        run.Frames(3);

        var (toast, color) = ToastOf(console);
        Assert.StartsWith("JSON không hợp lệ: ", toast);
        // The toast must go on after the fixed prefix, so that a reason is given.
        Assert.True(toast!.Length > "JSON không hợp lệ: ".Length);
        Assert.Equal(DevConsole.CBad, color);
        Assert.Equal(before, (save.PlayerData, Preferences.GetText(PlayerDataManager.SaveKey)));
        Assert.Empty(loads);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    [InlineData(Levels + 1)]
    [InlineData(9999999)]
    public void CompletionsOutsideTheCatalogueAreRefusedWithTheRange(int position)
    {
        using var run = Start(out var console, out _);
        var stored = Preferences.GetText(PlayerDataManager.SaveKey);

        // Both tools share one range check and must refuse before touching the save, hence the
        // stored text is compared after each call.
        foreach (var complete in new Action<int>[] { console.CompleteOne, console.CompleteTo })
        {
            complete(position);
            Assert.Equal(("Nhập level từ 1 tới 7", DevConsole.CBad), ToastOf(console));
            Assert.Equal(stored, Preferences.GetText(PlayerDataManager.SaveKey));
        }

        // Completing what lies before a level needs at least one level there, so this range starts
        // at 2 and position 1 is refused as well. No question may be left pending after a refusal.
        foreach (var target in new[] { 1, position })
        {
            console.AskCompleteBefore(target);
            Assert.Equal(("Nhập level từ 2 tới 7", DevConsole.CBad), ToastOf(console));
            Assert.Null(console.PendingQuestion);
        }
    }

    [Fact]
    public void WithoutTheCatalogueTheToolsThatNeedItSaySoAndChangeNothing()
    {
        // Leaves AssetDataManager out, which is the one thing these tools lack here; the save and
        // the console are both present.
        using var run = new TestRun(options => content.Use(options));
        var save = new SceneObject("Save").Add<PlayerDataManager>();
        var console = new SceneObject("[DevConsole]").Add<DevConsole>();
        var stored = Preferences.GetText(PlayerDataManager.SaveKey);

        foreach (var tool in new Action[] { () => console.CompleteOne(1), () => console.CompleteTo(3), console.UnlockAll })
        {
            tool();
            Assert.Equal((DevConsole.NoCatalogue, DevConsole.CBad), ToastOf(console));
        }

        Assert.Equal(stored, Preferences.GetText(PlayerDataManager.SaveKey));
        Assert.Equal(0, save.PlayerData.gold);
    }

    [Fact]
    public void TheLevelListReadsTheStarsUnderTheKeyThatMadeTheLevelCompleted()
    {
        using var run = Start(out _, out var save);
        // The two dictionaries use different keys: index 0 in the first and level id 13, which is
        // index 2, in the second. BestStars gets both index and id so that it can find the stars
        // under either.
        save.PlayerData.DicCompletedLevel[0] = 3;
        save.PlayerData.DicCompletedLevelByID![13] = 2;

        Assert.True(save.CheckCompleteLevel(2));
        Assert.Equal((3, 2), (DevConsole.BestStars(save, 0, 11), DevConsole.BestStars(save, 2, 13)));
    }

    [Fact]
    public void CompletionsDoTheirLevelsWithThreeStarsAndOpenTheMenuOfTheNextLevel()
    {
        using var run = Start(out var console, out var save);

        console.CompleteOne(2);
        Assert.Equal(("Đã hoàn thành level 2", DevConsole.CGood), ToastOf(console));
        // Position 2 is stored as index 1, and level 1 before it stays undone.
        Assert.Equal(new Dictionary<int, int> { [1] = 3 }, save.PlayerData.DicCompletedLevel);

        console.CompleteTo(3);
        Assert.Equal("Đã hoàn thành level 1-3", ToastOf(console).Text);
        Assert.Equal([0, 1, 2], save.PlayerData.DicCompletedLevel.Keys.Order());
        // Level 3 is the last of menu 0, so the next level, 4, lies in menu 1 and that menu has to
        // be opened.
        Assert.True(AssetDataManager.Instance.CheckHasMenu(1));
        Assert.Equal(3, save.GetLevelActive());

        // Only asks; the levels change in CompleteBefore, which the test calls itself in place of
        // a confirmation.
        console.AskCompleteBefore(6);
        Assert.Equal("Hoàn thành level 1-5 (3 sao), mở level 6 rồi tải lại Home?", console.PendingQuestion);
        console.CompleteBefore(6);
        run.Frames(3);
        Assert.Equal(5, save.GetLevelActive());
        // Five levels with three stars each. Levels 1 to 3 were done before and do not count
        // twice.
        Assert.Equal(15, save.GetTotalStar());
        Assert.Equal("Đã hoàn thành level 1-5", ToastOf(console).Text);
        Assert.Equal(["Home"], loads);
    }

    [Fact]
    public void SpendingAllHeartsWarnsWhileTheyAreUnlimitedAndSpendsExactlyTheCountAfter()
    {
        using var run = Start(out var console, out _);
        var hearts = new SceneObject("Hearts").Add<HeartManager>();
        hearts.SetHeart(4);

        // Hearts are still unlimited at this point, so the tool warns and leaves the count at 4.
        console.SpendAllHearts();
        Assert.Equal(DevConsole.CWarn, ToastOf(console).Color);
        Assert.Equal(4, hearts.CurrentHeart);

        // Moves the clock past the unlimited time. The last-time stamp is moved with it and the
        // count set again, so that the spending starts from a known 3.
        Calendar.UtcNow = Calendar.UtcNow.AddMinutes(31);
        hearts.SaveLastTime(Calendar.UtcNow);
        hearts.SetHeart(3);
        console.SpendAllHearts();
        Assert.Equal(("Đã dùng hết tim", DevConsole.CGood), ToastOf(console));
        Assert.Equal(0, hearts.CurrentHeart);
    }

    [Theory]
    [InlineData(0, GameMode.Normal, 11)]
    [InlineData(6, GameMode.Normal, 17)]
    [InlineData(7, GameMode.Normal, -1)]
    [InlineData(-1, GameMode.Normal, -1)]
    [InlineData(1, GameMode.BBQ, 102)]
    [InlineData(2, GameMode.BBQ, -1)]
    [InlineData(0, GameMode.Event, -1)]
    public void OnlyLevelsOfTheModesListArePlayed(int index, GameMode mode, int id)
    {
        using var run = Start(out var console, out _);
        var game = GameManager.Instance;
        // A level that no case uses, so a refused play can be told from one that set the level.
        // Valid cases must also leave the toast empty.
        game.currentLevel = 99;

        // The index counts within the list of its mode: normal levels run on across both menus, so
        // 6 gives 17, and the BBQ list has only 0 and 1. Event mode gives -1 even for 0.
        Assert.Equal(id, DevConsole.SafeLevelID(index, mode));
        DevConsole.PlayLevel(index, mode);

        Assert.Equal(id < 0 ? (99, GameMode.Normal) : (index, mode), (game.currentLevel, game.currentMode));
        Assert.Equal(id < 0 ? "Level không hợp lệ" : null, ToastOf(console).Text);
    }

    /// <summary>
    /// Positions count from 1, while the menu shown counts from 0: position 5 is id 15, the second
    /// level of the second menu.
    /// </summary>
    [Theory]
    [InlineData(0, "→ vị trí không hợp lệ")]
    [InlineData(8, "→ vị trí không hợp lệ")]
    [InlineData(1, "→ Level ID 11 · Menu 0")]
    [InlineData(5, "→ Level ID 15 · Menu 1 · ★ đặc biệt")]
    public void TheJumpLineNamesTheLevelAtThePosition(int position, string line)
    {
        using var run = Start(out _, out _);
        Assert.Equal(line, DevConsole.DescribePosition(position).Text);
    }

    [Fact]
    public void AnIdThatTheCatalogueLacksIsRefusedThoughItMapsToTheFirstLevel()
    {
        using var run = Start(out var console, out _);
        var game = GameManager.Instance;

        console.PlayLevelById(99);
        Assert.Equal(("Level ID 99 không có trong danh sách", DevConsole.CBad), ToastOf(console));
        console.PlayLevelById(14);
        // Id 14 is the first of the second menu, after three levels, so its index is 3.
        Assert.Equal(3, game.currentLevel);
    }

    [Fact]
    public void TheWipeKeepsOnlyTheDeveloperFlagAndNothingWritesTheOldSaveBackBeforeTheQuit()
    {
        using var run = Start(out _, out var save);
        save.ChangegGold(500, "dev_console");
        Preferences.SetInt("sound_on", 0);

        DevConsole.ResetAllData();
        // Between the wipe and the quit the game still runs and may save. These two writes must
        // leave no key behind, or the old save would return at the next start.
        save.ChangegGold(1, "dev_console");
        Preferences.SetInt("sound_on", 1);

        Assert.False(Preferences.HasKey(PlayerDataManager.SaveKey));
        Assert.False(Preferences.HasKey("sound_on"));
        Assert.True(DevConsole.IsDeveloper);
        Assert.True(App.WantsToQuit);
    }

    [Fact]
    public void PassingEventLevelsGoesInOrderUntilAllAreDone()
    {
        using var run = new TestRun();
        var console = new SceneObject("[DevConsole]").Add<DevConsole>();
        // The value is dropped; the read only makes sure the save manager has been asked for
        // before event progress is written.
        _ = PlayerDataManager.Instance;
        var count = LevelEventManager.LevelCount;
        // Level 0 is done beforehand, so the first pass must take index 1, whose toast says level
        // 2.
        LevelEventManager.CompleteLevel(0, 2);

        for (var next = 1; next < count; next++)
        {
            console.PassEventLevel();
            Assert.Equal($"Đã qua level event {next + 1}", ToastOf(console).Text);
        }

        console.PassEventLevel();
        Assert.Equal("Đã qua hết", ToastOf(console).Text);
        // One more pass at the end must not raise the count past the last level, and a passed
        // level gets three stars.
        Assert.Equal((count, 3), (LevelEventManager.CompletedCount, LevelEventManager.GetStar(count - 1)));
    }

    [Fact]
    public void AfterTheScaleChangesAndComesBackTheLevelListDrawsOnlyTexturesTheConsoleStillKeeps()
    {
        using var run = Start(out var console, out _);
        Preferences.SetInt(DevConsole.PrefIsDev, 1);
        // The tab and the open state of the level list are private, so reflection sets them;
        // renaming either field makes GetField return null and this test throw.
        typeof(DevConsole).GetField("_tab", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(console, DevConsole.TabGame);
        typeof(DevConsole).GetField("_levelListOpen", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(console, true);
        DevConsole.Open();
        run.Frames(2);
        // Scrolls far beyond the content, to bring the level list at the bottom into view. The
        // check for its play button proves that its styles were really made before the scale
        // changes.
        console.ScrollBy("game", 100000);
        run.Frames(2);
        Assert.True(Drawn("Chơi"));

        // The list is not drawn while the scale is away, so only the way back can make its looks anew.
        DevConsole.Close();
        console.SetUserScale(1.5f);
        run.Frames(2);
        console.SetUserScale(1);
        run.Frames(2);
        DevConsole.Open();
        run.Frames(2);

        // Looks through the console's non-public GuiStyle fields for one whose background, in any
        // of its seven states, has been released. Collecting field names makes a failure say which
        // style kept a dead texture.
        var freed = typeof(DevConsole).GetFields(BindingFlags.NonPublic | BindingFlags.Instance)
            .Where(field => field.FieldType == typeof(GuiStyle))
            .Where(field => field.GetValue(console) is GuiStyle style
                && new[] { style.Normal, style.Hover, style.Pressed, style.Focused, style.OnNormal, style.OnHover, style.OnPressed }
                    .Any(state => state.Background is { IsReleased: true }))
            .Select(field => field.Name);
        Assert.Empty(freed);
    }

    private static bool Drawn(string text) => Gui.Shown.Any(shown => shown.Text == text);

    private static (string? Text, Color Color) ToastOf(DevConsole console) => console.ShownToast;

    /// <summary>
    /// Builds a run with its objects in place. They are made persistent because several tools load
    /// Home, and the tests go on using the same save and console after it.
    /// </summary>
    private TestRun Start(out DevConsole console, out PlayerDataManager save)
    {
        var run = new TestRun(options => content.Use(options));
        SceneLoader.Loaded += loads.Add;
        new SceneObject("Catalogue").Add<AssetDataManager>(catalogue =>
        {
            catalogue.listLevelGroup = [Menu(11, 12, 13), Menu(14, 15, 16, 17)];
            catalogue.levelBBQData = Menu(101, 102);
        }).Owner.MakePersistent();
        save = new SceneObject("Save").Add<PlayerDataManager>();
        save.Owner.MakePersistent();
        new SceneObject("Game").Add<GameManager>().Owner.MakePersistent();
        console = new SceneObject("[DevConsole]").Add<DevConsole>();
        console.Owner.MakePersistent();
        return run;
    }

    /// <summary>
    /// The order of the ids is the order of the levels, which is what positions and indexes count.
    /// </summary>
    private static LevelDataSO Menu(params int[] ids) => new() { listLevelData = [.. ids.Select(id => new LevelData { levelID = id })] };
}
