/*
 * Checks what the home screen does on arrival, when a menu unlocks and when a level preview is
 * handed back. The two arrival tests load a small Home scene from test content whose popups start
 * inactive, after putting persistent managers in place, and then read the popup controller to see
 * what opened. The other two build a HomeUIController by hand and call its methods directly. The
 * content belongs to the test instance, which xUnit creates afresh for each case and disposes
 * afterwards.
 */
namespace Yumvale.Tests.Meta;

public sealed class HomeUIControllerTests : IDisposable
{
    private static readonly string[] Offers = ["Update", "TryBBQ", "BonusByAds", "WatchAdsToRemoveTimeLimit"];

    /// <summary>
    /// Each offer gets an inactive popup of its own name, and the address pattern maps that name to
    /// its file, so a new entry in Offers needs no further content.
    /// </summary>
    private readonly TestContent content = new(
    [
        ("scenes.yaml", "[Home]"),
        ("scenes/Home.yaml", "[{ name: PopupController, PopupController: }, { name: HomeUIController, HomeUIController: }]"),
        ("addresses.yaml", "\"{name}\": popups/{name}.yaml"),
        .. Offers.Select(name => ($"popups/{name}.yaml", $"{{ name: {name}, active: false, Popup: {{ popupName: {name} }} }}")),
    ]);

    public void Dispose() => content.Dispose();

    /// <summary>
    /// The build is version 3, so a required 4 opens Update whatever the other values say, while a
    /// required 1 leaves room for a level offer. Row three offers the barbecue with 5 levels
    /// unlocked; once it has been played, or with only 4 unlocked, a bonus progress of 5 opens
    /// BonusByAds instead. The last two rows open nothing: one did not come back from a level, the
    /// other has both values at 4.
    /// </summary>
    [Theory]
    [InlineData(4, true, 5, false, 5, "Update")]
    [InlineData(4, false, 1, false, 0, "Update")]
    [InlineData(1, true, 5, false, 5, "TryBBQ")]
    [InlineData(1, true, 5, true, 5, "BonusByAds")]
    [InlineData(1, true, 4, false, 5, "BonusByAds")]
    [InlineData(1, false, 5, false, 5, null)]
    [InlineData(1, true, 4, false, 4, null)]
    public void AnArrivalOpensTheUpdateOrBackFromALevelOneOffer(
        int requiredVersion, bool backFromLevel, int unlocked, bool playedBarbecue, int bonus, string? opened)
    {
        using var run = new TestRun(options => content.Use(options));
        Preferences.SetInt(FirebaseRemoteConfigManager.RequireVersionKey, requiredVersion);
        if (playedBarbecue)
            Preferences.SetInt(HomeUIController.PlayBBQKey, 1);
        // The managers are made persistent because the scene load below would otherwise take them
        // away before the home screen reads them.
        new SceneObject("Build").Add<GameConfigManager>(build => build.currentversioncode = 3).Owner.MakePersistent();
        new SceneObject("Game").Add<GameManager>(game => game.isPlayGame = backFromLevel).Owner.MakePersistent();
        // No remote values: the time-limit offer follows its own switch, off here.
        new SceneObject("Remote").Add<FirebaseRemoteConfigManager>(remote => remote.config.config_limit_time_on_off = false).Owner.MakePersistent();
        var save = new SceneObject("Save").Add<PlayerDataManager>();
        save.Owner.MakePersistent();
        save.PlayerData.ListLevelUnlocked = [.. Enumerable.Range(0, unlocked)];
        save.PlayerData.hintRewardProgress = bonus;

        SceneLoader.Load("Home");
        // The update popup has to be open by 0.3 s; the level offers are compared only after 0.7 s
        // in total.
        run.Seconds(0.3f);
        Assert.Equal(opened == "Update", IsOpen("Update"));

        run.Seconds(0.4f);
        // Comparing the whole list of open popups also proves that no second offer opened beside
        // the expected one.
        Assert.Equal(opened == null ? [] : [opened], Offers.Where(IsOpen));
    }

    [Fact]
    public void TheTimeLimitOfferComesBackAboutEveryOtherTime()
    {
        using var run = new TestRun(options => content.Use(options));
        new SceneObject("Game").Add<GameManager>(game => game.isPlayGame = true).Owner.MakePersistent();
        var opened = 0;
        for (var arrival = 0; arrival < 40; arrival++)
        {
            SceneLoader.Load("Home");
            run.Seconds(0.7f);
            opened += IsOpen("WatchAdsToRemoveTimeLimit") ? 1 : 0;
        }

        // Even odds give about 20 openings in 40 arrivals; the range leaves 8 either way for
        // chance.
        Assert.InRange(opened, 12, 28);
    }

    [Fact]
    public void AnUnlockedMenuShowsTheEffectAndTellsTheMenus()
    {
        using var run = new TestRun();
        var effect = new SceneObject("UnlockFx");
        // Hidden first, so that an active effect at the end can only come from the unlock call.
        effect.Hide();
        var home = new SceneObject("Home").Add<HomeUIController>(controller => controller.unlockMenuVfx = effect);
        new SceneObject("Save").Add<PlayerDataManager>();
        new SceneObject("Catalogue").Add<AssetDataManager>(catalogue => catalogue.listLevelGroup =
            [new LevelDataSO { listLevelData = [new LevelData { levelID = 1 }] }, new LevelDataSO { listLevelData = [new LevelData { levelID = 2 }] }]);
        var tab = new SceneObject("Tabs").Add<TabMenuController>();
        var lockNode = new SceneObject("Lock");
        var menu = new SceneObject("Tab").Add<MenuTab>(each => each.lockNode = lockNode);
        menu.menuID = 1;
        tab.tabs = [menu];

        home.ShowVFXUnlockMenu();
        Assert.True(lockNode.IsActive);
        // The key ends in the menu's ID, 1. Without it the call above left the lock in place; with
        // it the same call shows the effect and removes the lock.
        Preferences.SetInt("Unlock_menu_1", 1);
        home.ShowVFXUnlockMenu();

        Assert.True(effect.IsActive);
        Assert.False(lockNode.IsActive);
    }

    [Fact]
    public void APreviewGivenBackIsNotTakenFromItsNextHolder()
    {
        using var run = new TestRun();
        var pool = PoolController.Instance;
        var home = new SceneObject("Home").Add<HomeUIController>(controller => controller.previewLevelNode = new SceneObject("Node"));
        var template = Template.Parse("name: Preview");
        var first = home.CreatePreviewLevel(template)!;
        Assert.Same(home.previewLevelNode, first.Parent);

        // Passing null returns the preview to the pool, which is why the next request for the same
        // template yields the same object. The second null below must then leave it alone, since
        // it now belongs to another holder.
        Assert.Null(home.CreatePreviewLevel(null));
        var elsewhere = pool.GetGameObject(template, Vector3.Zero, Quaternion.Identity, false)!;
        Assert.Same(first, elsewhere);
        home.CreatePreviewLevel(null);

        Assert.True(elsewhere.IsActiveSelf);
    }

    /// <summary>
    /// A missing controller or a popup that is not in its dictionary counts as closed. The name
    /// must be a member of PopupName, or the parse throws.
    /// </summary>
    private static bool IsOpen(string name) =>
        PopupController.Current?.dicPopups.GetValueOrDefault(Enum.Parse<PopupName>(name)) is { } popup && popup.Owner.IsActive;
}
