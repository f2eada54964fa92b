namespace Yumvale.Tests;

public class SceneLoaderTests
{
    [Fact]
    public void AHeldSceneWaitsThenReplacesAllButThePersistent()
    {
        using var content = new TestContent(
            ("scenes.yaml", "[A, B]"),
            ("scenes/A.yaml", "[{ name: Kept }, { name: Old }]"),
            ("scenes/B.yaml", "[{ name: New }, { name: Off, active: false }]"));
        using var run = new TestRun(options => content.Use(options) with { FirstScene = "A" });
        Stage.Find("Kept")!.MakePersistent();

        var load = SceneLoader.Load(1, holdActivation: true);
        run.Frames(10);
        Assert.Equal((0.9f, "A"), (load.Progress, SceneLoader.ActiveScene));

        load.AllowActivation = true;
        run.Frames();
        Assert.Equal([("Kept", true), ("New", true), ("Off", false)], Stage.Roots.Select(root => (root.Name, root.IsActive)));

        var before = Stage.Find("New");
        SceneLoader.Load("B");
        run.Until(() => !before.Exists());
        SceneLoader.Load("Nowhere");
        run.Frames(5);
        Assert.Contains("unknown scene", Assert.Single(run.TakeFailures()));
        Assert.NotNull(Stage.Find("New"));
    }
}
