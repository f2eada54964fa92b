/*
 * Checks the console's two passes over the level catalogue. RunCatalogCheck looks only at whether
 * addresses exist; StartDeepCheck goes on over several frames, loads each template and adds what
 * it finds inside. Both fill AssetChecks, one row per level in menu order with the barbecue levels
 * last, so the tests address rows by position. The helper Console builds the catalogue first and
 * then the console, and Findings turns a row into short text. After loading, AddressableHelper
 * must hold nothing.
 */
namespace Yumvale.Tests.DevTools;

public sealed class AssetChecksTests : IDisposable
{
    // Level 1 is whole and shows a picture of its own folder; 2 lacks its carpet; 3 says it is level 30; 4 asks for a win
    // picture that is not there and holds a component that names no class; 5 is a star level without its large icon; 6 has no
    // template; 7 cannot be read. Barbecue level 1 exists, 2 does not, and the barbecue icon is missing.
    private readonly TestContent content = new(
    [
        ("addresses.yaml", """
            Level{id}: levels/{id}-*/level.yaml
            BBQ_Level{id}: barbecue/{id}-*/level.yaml
            Preview_Level{id}: levels/{id}-*/art/preview.svg
            Preview_Level{id}_large: levels/{id}-*/art/preview-large.svg
            x_{id}: levels/{id}-*/art/carpet.svg
            Assets/Pancove/AddressableAsset/LevelWin/Level{id}.png: levels/{id}-*/art/win.svg
            """),
        ("levels/1-a/level.yaml", "Level: { levelID: 1, isLimitTime: true, totalTime: 90 }\nsprite: ./art/preview"),
        ("levels/2-b/level.yaml", "Level: { levelID: 2 }"),
        ("levels/3-c/level.yaml", "Level: { levelID: 30 }"),
        ("levels/4-d/level.yaml", "Level: { levelID: 4, isCustomWinIcon: true }\nchildren: [{ name: Gone, active: false, Vanished: }]"),
        ("levels/5-e/level.yaml", "Level: { levelID: 5 }"),
        ("levels/7-g/level.yaml", "Level: { levelID: 7"),
        ("barbecue/1-a/level.yaml", "name: Board"),
        .. Pictures("1-a", "preview", "carpet", "win"),
        .. Pictures("2-b", "preview"),
        .. Pictures("3-c", "preview", "carpet"),
        .. Pictures("4-d", "preview", "carpet"),
        .. Pictures("5-e", "preview", "carpet"),
        .. Pictures("7-g", "preview", "carpet"),
    ]);

    public void Dispose() => content.Dispose();

    /// <summary>
    /// The wrong levelID of level 3 and the missing win picture of level 4 stay unseen here,
    /// because they can be found only inside the templates.
    /// </summary>
    [Fact]
    public void TheQuickCheckFindsEachLevelsMissingAddressesWithoutLoadingAnything()
    {
        using var run = new TestRun(content.Use);
        var console = Console(menus: [[1, 2, 3], [4, 5, 6]], barbecue: [1, 2]);

        console.RunCatalogCheck();

        // Eight rows: six menu levels, then two barbecue levels. A level without a template still
        // lists its other missing pictures, as level 6 does.
        Assert.Equal(
            ["", "Carpet", "", "", "Icon lớn (★)", "THIẾU Icon, Carpet", "", "THIẾU"],
            console.AssetChecks.Select(Findings));
        // The first number is the place in the whole list, counted from 1, while menus count from
        // 0. Level 5 is therefore #005 in M1.
        Assert.Equal(["#001 · ID 1 · M0", "#005 · ID 5 · M1 ★", "BBQ 02 · ID 2"], new[] { 0, 4, 7 }.Select(i => console.AssetChecks[i].Label));
        Assert.Equal(["Thiếu icon BBQ \"Preview_BBQ\""], console.AssetGlobalIssues);
        Assert.Equal("1-a", console.AssetChecks[0].bundle);
        // The four are levels 2, 5 and 6 and barbecue level 2. The missing barbecue icon belongs
        // to no level and is not counted.
        Assert.Equal(("4 level có vấn đề", DevConsole.CWarn), console.CatalogOutcome());

        var report = console.BuildAssetReport().Split('\n');
        Assert.Equal(
            ["! Thiếu icon BBQ \"Preview_BBQ\"", "Menu 0 (3 level) → 1-a (1), Asset Database (2)",
                "Menu 1 (3 level) → Asset Database (2), THIẾU (1)", "BBQ → Asset Database (1), THIẾU (1)",
                "Thiếu Icon: 1", "Thiếu Icon lớn (★): 1", "Thiếu Carpet: 2", ""],
            report[1..9]);
        Assert.Equal(
            ["#006 · ID 6 · M1 [—] THIẾU TEMPLATE Level6 thiếu: Icon, Carpet", "BBQ 02 · ID 2 [—] THIẾU TEMPLATE BBQ_Level2", ""],
            report[11..]);
        Assert.Equal("AssetsCached=0, InstancesTracked=0, RetainedBundleSets=0", AddressableHelper.DebugDump());
    }

    [Fact]
    public void AGlobalIssueAloneStillWarnsAndARepeatedIdNamesBothPlaces()
    {
        using var run = new TestRun(content.Use);
        var console = Console(menus: [[1]], barbecue: [1]);

        console.RunCatalogCheck();
        // No level has a fault, yet the missing barbecue icon alone turns the outcome into a
        // warning.
        Assert.Equal(("0 level có vấn đề", DevConsole.CWarn), console.CatalogOutcome());

        // The catalogue itself stops at a repeated id, so the repeat is put in after it was built.
        var catalogue = AssetDataManager.Instance;
        // List and index table are changed together, since the catalogue keeps its levels in both.
        // The repeat sits at index 1, which the message counts as position 2.
        catalogue.listLevelData.Add(new LevelData { levelID = 1 });
        catalogue.DicLevelIndexToLevelID[1] = 1;
        console.RunCatalogCheck();
        Assert.Equal(["Level ID 1 bị lặp ở vị trí 1 và 2", "Thiếu icon BBQ \"Preview_BBQ\""], console.AssetGlobalIssues);
        // The repeated level keeps a row of its own: two menu rows and one barbecue row.
        Assert.Equal(3, console.AssetChecks.Count);
    }

    [Fact]
    public void WithoutTheCatalogueManagerTheCheckClearsItsResults()
    {
        using var run = new TestRun(content.Use);
        var console = Console(menus: [[1]], barbecue: []);
        // A first run fills the rows, so that the later empty list proves they were cleared and
        // not merely never made.
        console.RunCatalogCheck();
        Assert.NotEmpty(console.AssetChecks);

        Assert.Null(console.AssetCheckRefusal);

        AssetDataManager.Instance.Owner.DestroyNow();
        console.RunCatalogCheck();
        Assert.Empty(console.AssetChecks);
        Assert.Equal("AssetDataManager chưa sẵn sàng", console.AssetCheckRefusal);
        Assert.Equal(("AssetDataManager chưa sẵn sàng", DevConsole.CBad), console.ShownToast);
    }

    /// <summary>
    /// Beyond the quick findings it reports the levelID that differs from the list and the win
    /// picture that level 4 asks for.
    /// </summary>
    [Fact]
    public void TheDeepCheckLooksInsideEachTemplateAndASecondRunReplacesItsFindings()
    {
        using var run = new TestRun(content.Use);
        var console = Console(menus: [[1, 2, 3], [4, 5, 6]], barbecue: [1, 2]);

        console.StartDeepCheck();
        Assert.True(console.IsDeepCheckRunning);
        run.Until(() => !console.IsDeepCheckRunning);

        var checks = console.AssetChecks;
        Assert.Equal(
            [
                "", "Carpet", "levelID trong template là 30, danh sách ghi 3",
                "Ảnh win: template bật isCustomWinIcon nhưng thiếu Assets/Pancove/AddressableAsset/LevelWin/Level4.png",
                "Icon lớn (★)", "THIẾU Icon, Carpet", "", "THIẾU",
            ],
            checks.Select(Findings));
        // The component without a class sits on an inactive child of level 4 and is counted all
        // the same.
        Assert.Equal([0, 0, 0, 1, 0], checks.Take(5).Select(check => check.missingScripts));
        // The time comes from totalTime in the template, which the quick check does not open.
        Assert.Equal(90, checks[0].timer);
        Assert.True(checks.Where(check => !check.templateMissing).All(check => check.loaded && check.loadMs > 0));
        Assert.False(checks[5].loaded);
        // Of eight rows, level 6 and barbecue level 2 have no template to load. They are left out
        // of the six and are not load errors.
        Assert.Equal(("Tải thử xong 6 level: 0 load lỗi, 1 có Missing Script", DevConsole.CBad), console.DeepOutcome());

        console.StartDeepCheck();
        run.Until(() => !console.IsDeepCheckRunning);
        // Had the second run added to the first, each of these rows would hold its finding twice.
        Assert.Single(checks[2].missing);
        Assert.Equal(["Carpet"], checks[1].missing);
        Assert.Equal("AssetsCached=0, InstancesTracked=0, RetainedBundleSets=0", AddressableHelper.DebugDump());
    }

    [Fact]
    public void AStoppedDeepCheckLeavesTheLaterLevelsWithoutResults()
    {
        using var run = new TestRun(content.Use);
        var console = Console(menus: [[1, 2, 3, 4, 5]], barbecue: []);
        console.StartDeepCheck();
        // The stop comes once the second level is in.
        run.Until(() => console.AssetChecks[1].loaded);

        console.StopDeepCheck();
        run.Until(() => !console.IsDeepCheckRunning);

        var done = console.AssetChecks.Count(check => check.loaded);
        // A third load may already be under way when the stop is asked for, so two or three levels
        // can be done.
        Assert.InRange(done, 2, 3);
        // The outcome is good because the stop comes before level 4, the one with a missing
        // script.
        Assert.Equal(($"Đã dừng ở {done}/5: 0 load lỗi, 0 có Missing Script", DevConsole.CGood), console.ShownToast);
        Assert.All(console.AssetChecks.Skip(done), check => Assert.Equal(0, check.loadMs));

        // Stopped once the last level is in, while the check tidies up, it has stopped nothing.
        console.StartDeepCheck();
        run.Until(() => console.AssetChecks[4].loaded);
        console.StopDeepCheck();
        run.Until(() => !console.IsDeepCheckRunning);
        // The full run includes level 4, so the ordinary closing message appears, and in the bad
        // colour.
        Assert.Equal(("Tải thử xong 5 level: 0 load lỗi, 1 có Missing Script", DevConsole.CBad), console.ShownToast);
    }

    /// <summary>
    /// Level 7 has an unclosed brace and fails in parsing; level 1 is made to throw by the replaced
    /// loader. Level 2 comes last, so its success proves that the check went on after both.
    /// </summary>
    [Fact]
    public void WhateverGoesWrongWithALevelIsItsLoadErrorAndTheCheckGoesOn()
    {
        using var run = new TestRun(content.Use);
        var console = Console(menus: [[7, 1, 2]], barbecue: []);
        console._deepLoad = address => address == "Level1" ? throw new IOException("the disk went away") : AssetCatalog.Load<Template>(address);
        console.StartDeepCheck();
        run.Until(() => !console.IsDeepCheckRunning);

        var checks = console.AssetChecks;
        Assert.Contains("7-g/level.yaml", checks[0].loadError);
        Assert.Equal("the disk went away", checks[1].loadError);
        Assert.Equal([false, false, true], checks.Select(check => check.loaded));
        // Failed levels count among the three that were tried.
        Assert.Equal(("Tải thử xong 3 level: 2 load lỗi, 0 có Missing Script", DevConsole.CBad), console.ShownToast);
        // Loads that fail must leave nothing held either.
        Assert.Equal("AssetsCached=0, InstancesTracked=0, RetainedBundleSets=0", AddressableHelper.DebugDump());
    }

    [Fact]
    public void TheSlowestThreeLoadsComeSlowestFirstAndATieKeepsTheEarlierLevel()
    {
        using var run = new TestRun(content.Use);
        var console = Console(menus: [[1, 2, 3, 4, 5]], barbecue: [1]);
        console.StartDeepCheck();
        run.Until(() => !console.IsDeepCheckRunning);

        // The times go to the rows in order. The last row, a barbecue level, would be slowest with
        // 20 but is marked as not loaded and drops out. Rows 1, 2 and 4 tie at 9 and keep their
        // order.
        float[] times = [5, 9, 9, 3, 9, 20];
        foreach (var (check, time) in console.AssetChecks.Zip(times))
            check.loadMs = time;
        console.AssetChecks[5].loaded = false;

        Assert.Equal([1, 2, 4], console.SlowestLevels().Select(check => check.index));
    }

    /// <summary>
    /// Each inner array is one menu, given as level ids. The catalogue is filled in the callback of
    /// Add, before the console is created. An empty barbecue array becomes null, so such a
    /// catalogue has no barbecue list at all.
    /// </summary>
    private static DevConsole Console(int[][] menus, int[] barbecue)
    {
        new SceneObject("Catalogue").Add<AssetDataManager>(catalogue =>
        {
            catalogue.listLevelGroup = [.. menus.Select(Menu)];
            catalogue.levelBBQData = barbecue.Length > 0 ? Menu(barbecue) : null;
        });
        return new SceneObject("[DevConsole]").Add<DevConsole>();
    }

    private static LevelDataSO Menu(int[] ids) => new() { listLevelData = [.. ids.Select(id => new LevelData { levelID = id })] };

    /// <summary>"THIẾU" for a missing template, then the missing kinds and findings.</summary>
    private static string Findings(DevConsole.LevelAssetCheck check) =>
        string.Join(", ", check.missing) is var missing && check.templateMissing ? $"THIẾU {missing}".Trim() : missing;

    /// <summary>
    /// Gives the named pictures a file under the level's art folder, where the patterns in
    /// addresses.yaml look for them. A name left out of a call is what makes that picture missing.
    /// </summary>
    private static IEnumerable<(string, string)> Pictures(string folder, params string[] names) =>
        names.Select(name => ($"levels/{folder}/art/{name}.svg", TestContent.Square));
}
