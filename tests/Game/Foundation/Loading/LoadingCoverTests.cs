/*
 * Checks the loading cover during a scene change: how its bars fill, when the scene switches, and
 * which level name, number and preview it shows. Cover builds the popup by hand from bare
 * components, and the content holds two tiny scenes with the shipped HUD texts. Loading starts the
 * switch, but the cover stays up until CloseLoadingPopup is called.
 */
namespace Yumvale.Tests.Foundation;

public sealed class LoadingCoverTests : IDisposable
{
    private readonly TestContent content = new(
        ("scenes.yaml", "[Home, Game]"),
        ("scenes/Home.yaml", "[{ name: Old }]"),
        ("scenes/Game.yaml", "[{ name: Kitchen }]"),
        ("texts/hud.texts", File.ReadAllText(Path.Combine(TestRun.ShippedContent, "texts/hud.texts"))),
        ("addresses.yaml", "Preview_BBQ: barbecue/preview.svg\nPreview_Level4: barbecue/preview.svg"),
        ("barbecue/preview.svg", TestContent.Square));

    public void Dispose() => content.Dispose();

    [Fact]
    public void TheSceneSwitchesOnlyOnceTheBarsHaveFilledToNineTenthsAlsoDuringAPause()
    {
        using var run = new TestRun(options => content.Use(options) with { FirstScene = "Home", Locale = "en" });
        var remote = FirebaseRemoteConfigManager.Instance;
        // Spreads the filling over two seconds. At an even pace the bar stands at 0.9 * 1.9 / 2 =
        // 0.855 after 1.9 seconds; 0.3 more passes the two seconds and the scene switches.
        remote.config.config_loading_capping_time = 2;
        var cover = Cover();
        // Game time stands still from here, so the cover has to advance by unscaled time or it
        // would never finish.
        Clock.Scale = 0;

        cover.Loading("Game");
        run.Seconds(1.9f);
        Assert.Equal(("Home", true, true), (SceneLoader.ActiveScene, cover.popup!.IsActive, DrawList.IsStageCovered));
        Assert.InRange(cover.slider!.Value, 0.8f, 0.9f);

        run.Seconds(0.3f);
        Assert.Equal("Game", SceneLoader.ActiveScene);
        // Nine tenths is where the bars stop; the switch itself does not fill them up.
        Assert.Equal((0.9f, 0.9f), (cover.slider.Value, cover.progressIMG!.Fill));
        Assert.True(cover.popup.IsActive);

        cover.CloseLoadingPopup();
        Assert.False(cover.popup.IsActive || DrawList.IsStageCovered);
    }

    [Theory]
    [InlineData(GameMode.Normal, "Recipe 5", "title_lv4")]
    [InlineData(GameMode.BBQ, "Level 5", "Skewer Sort")]
    public void TheCoverNamesTheLevelByItsMode(GameMode mode, string number, string name)
    {
        using var run = new TestRun(options => content.Use(options) with { FirstScene = "Home", Locale = "en" });
        new SceneObject("Catalogue").Add<AssetDataManager>(catalogue => catalogue.listLevelGroup =
            [new() { listLevelData = [.. Enumerable.Range(0, 5).Select(id => new LevelData { levelID = id })] }]);
        var game = GameManager.Instance;
        (game.currentLevel, game.currentMode) = (4, mode);
        var cover = Cover();

        cover.SetupPreviewUI("Game");
        run.Frames(3);

        Assert.Equal((number, name), (cover.levelIndexTxt!.Text, cover.levelNameTxt!.Text));
        Assert.Equal(mode == GameMode.BBQ ? "Preview_BBQ" : "Preview_Level4", cover.currentIconPath);
    }

    private static LoadingPopup Cover()
    {
        var cover = LoadingPopup.Instance;
        cover.popup = new SceneObject("Cover");
        // Hidden first, so that a visible cover later proves that Loading showed it.
        cover.popup.Hide();
        cover.slider = new SceneObject("Bar").Add<Slider>();
        cover.progressIMG = new SceneObject("Fill").Add<Picture>();
        cover.levelNameTxt = new SceneObject("Name").Add<Label>();
        cover.levelIndexTxt = new SceneObject("Number").Add<Label>();
        cover.levelDesTxt = new SceneObject("About").Add<Label>();
        // The popup is still checked after Home has been replaced, so it must outlive that scene.
        cover.popup.MakePersistent();
        return cover;
    }
}
