namespace Yumvale.Tests;

public sealed class HudTests
{
    [Theory]
    [InlineData(GameMode.Normal, "Buttered Toast")]
    [InlineData(GameMode.BBQ, "Skewer Sort")]
    public void TheTitleNamesTheLevelOnceItOpens(GameMode mode, string title)
    {
        using var run = new TestRun(options => options with { Locale = "en-GB" });
        new SceneObject("Texts").Add<LocalizationController>();
        new SceneObject("Game").Add<GameManager>(game => game.currentMode = mode);
        new SceneObject("Catalogue").Add<AssetDataManager>();
        new SceneObject("LevelController").Add<LevelController>(controller => controller.isLoadLevel = false);
        var label = new SceneObject("Title").Add<Label>();
        var hud = new SceneObject("Hud").Add<GameUIController>(ui => ui.levelTitleTxt = label);
        run.Frames();
        new SceneObject("Level0").Add<Level>();
        Assert.Equal("", label.Text);

        hud.ShowLoadingOpen();
        run.Seconds(0.1f);

        Assert.Equal(title, label.Text);
    }
}
