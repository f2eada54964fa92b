/*
 * Checks the parts of the screen around a level: the title, the progress displays, the panning
 * camera and the toasts. Each test builds a small scene in a TestRun, sets fields in the callbacks
 * given to Add, and lets frames pass where components have to start first. It then acts through an
 * event, a method call or simulated pointer input, and reads the outcome from the labels, the
 * camera or the child objects.
 */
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
        // The level is already in the scene, yet the title is still blank: the call to
        // ShowLoadingOpen is what leads to its being written.
        Assert.Equal("", label.Text);

        hud.ShowLoadingOpen();
        run.Seconds(0.1f);

        Assert.Equal(title, label.Text);
    }

    /// <summary>
    /// The percentage is cut, not rounded: 2 / 3 is 66.67 percent and shows as 66. With a target of
    /// 0 there is nothing to divide by, and both labels keep the text they had.
    /// </summary>
    [Theory]
    [InlineData(2, 3, "2/3", "Complete: 66%")]
    [InlineData(3, 3, "3/3", "Complete: 100%")]
    [InlineData(1, 0, "-", "-")]
    public void TheProgressDisplaysPutTheProgressIntoWords(int progress, int target, string horizontal, string percent)
    {
        using var run = new TestRun();
        new SceneObject("LevelController").Add<LevelController>(controller =>
        {
            controller.isLoadLevel = false;
            (controller.currentProgress, controller.target) = (progress, target);
        });
        var bar = new SceneObject("Bar").Add<ProgressHorizontal>(display => display.progressTxt = new SceneObject("Text").Add<Label>());
        var share = new SceneObject("Share").Add<ProrgressPercent>(display => display.progressTxt = new SceneObject("Text").Add<Label>());
        bar.progressTxt!.Text = share.progressTxt!.Text = "-";
        run.Frames();

        // No step runs in this scene, so the event that makes the displays redraw is raised by
        // hand.
        EventManager.CallEvent(GameEvent.ChangeGameProgress);

        Assert.Equal((horizontal, percent), (bar.progressTxt.Text, share.progressTxt.Text));
    }

    [Theory]
    [InlineData(108, false)]
    [InlineData(216, true)]
    public void TheCameraPansOnlyAcrossABackgroundWiderThanTheViewAndNeverPastIt(int width, bool pans)
    {
        using var run = new TestRun();
        var view = Camera.Main;
        var camera = view.Owner.Add<CameraController>(controller => controller.cam = view);
        var background = new SceneObject("Background") { LocalScale = new Vector3(0.1f) };
        background.Add<SpriteRenderer>(renderer => renderer.Sprite = new Sprite(Texture.Filled(width, 192, Color.White)));
        background.Add<Background>();
        run.Seconds(0.2f);
        Assert.Equal(pans, camera.canMove);

        run.Tap(view.WorldToScreen(Vector2.Zero));
        Assert.Equal(0, camera.Owner.Position.X);

        // Both ends are turned into screen points before the drag, since a panning camera would
        // change what WorldToScreen returns. Dragging from right to left moves the camera to the
        // right.
        var from = view.WorldToScreen(new Vector2(4, 0));
        var to = view.WorldToScreen(new Vector2(-4, 0));
        var seen = new List<float>();
        for (var i = 0; i <= 30; i++)
        {
            run.Point(Vector2.Lerp(from, to, i / 30f), down: true);
            seen.Add(camera.Owner.Position.X);
        }

        run.Point(to, down: false);
        // A position is recorded at each of the 31 points, so a camera that overshoots midway and
        // comes back is caught too. Without panning the range shrinks to exactly 0.
        Assert.All(seen, x => Assert.InRange(x, pans ? camera.minX : 0, pans ? camera.maxX : 0));
        Assert.Equal(pans, seen[^1] > 1);
    }

    [Fact]
    public void AViewThatWidensUnderABannerRefitsTheContentAndKeepsTheBackgroundEdgesOutOfView()
    {
        using var run = new TestRun();
        var view = Camera.Main;
        var camera = view.Owner.Add<CameraController>(controller => controller.cam = view);
        var content = new SceneObject("Content");
        var wide = new SceneObject("Wide", content);
        wide.Add<SpriteRenderer>(renderer => renderer.Sprite = new Sprite(Texture.Filled(2400, 1920, Color.White)));
        wide.Add<Background>();
        content.Add<FitContent>(fit => fit.background = wide.Get<SpriteRenderer>());
        run.Seconds(0.2f);
        Assert.True(camera.canMove);
        // At its left limit the camera has the least room to spare, so a wider view would show
        // past the background unless content and camera are adjusted.
        camera.Owner.Position = camera.Owner.Position with { X = camera.minX };

        view.HalfHeight *= 1.1f;
        run.Frames(2);
        var halfView = view.HalfHeight * view.Aspect;
        var bounds = wide.Get<SpriteRenderer>()!.Bounds;
        Assert.True(camera.Owner.Position.X - halfView >= bounds.Min.X - 1e-3f);
        Assert.True(camera.Owner.Position.X + halfView <= bounds.Max.X + 1e-3f);
    }

    [Fact]
    public void ANewerToastTakesThePlaceOfOneStillShowingAndTheHiddenOneIsUsedAgain()
    {
        using var run = new TestRun();
        var messages = new SceneObject("Toasts").Add<MessageController>();
        messages.msgNode = new SceneObject("Messages");
        messages.msgPrefab = Template.Parse("{ name: Toast, MessageUI: }");

        messages.ShowMsg("No video right now.");
        messages.ShowMsg("Not enough gold!");
        Assert.Single(messages.msgNode.Children, toast => toast.IsActiveSelf);

        // Three messages leave two children, so one toast has served twice. No frame runs in this
        // test, so the hiding and the reuse both happen within ShowMsg.
        messages.ShowMsg("-500");
        Assert.Equal(2, messages.msgNode.Children.Count);
        Assert.Single(messages.msgNode.Children, toast => toast.IsActiveSelf);
    }
}
