namespace Yumvale.Tests;

public sealed class DragBackgroundTests
{
    // The view is 10.8 world units wide: a 24-unit beach pans 6.6 each way, and one narrower than the view stays put.
    [Theory]
    [InlineData(24f, 6.6f)]
    [InlineData(10.8f, 0f)]
    [InlineData(6f, 0f)]
    public void TheBeachFollowsTheFingerOneToOneAndStopsAtItsEdges(float width, float half)
    {
        using var run = new TestRun();
        var beach = Beach(width);
        run.Frames(2);
        Assert.Equal((-half, half), (beach.minX, beach.maxX), Close);

        run.Drag(Screen(0, 0), Screen(0.5f, 3));
        Assert.Equal(Math.Min(0.5f, half), beach.content!.Position.X, 3);
        run.Drag(Screen(0, 0), Screen(40, 0));
        Assert.Equal(half, beach.content.Position.X, 3);
        run.Drag(Screen(0, 0), Screen(-40, 0));
        Assert.Equal(-half, beach.content.Position.X, 3);
    }

    [Fact]
    public void APressOffTheBeachOrWhileAToolIsHeldPansNothing()
    {
        using var run = new TestRun();
        var beach = Beach(24);
        var drags = new SceneObject("Drags").Add<DragObjectController>();
        run.Frames(2);

        run.Drag(Screen(0, 3), Screen(2, 3));
        drags.isDraging = true;
        run.Drag(Screen(0, 0), Screen(2, 0));
        Assert.Equal(0, beach.content!.Position.X, 3);
    }

    // A step that begins mid-swipe ends it and frees the camera; when the step is over, the finger still down moves
    // nothing until a new press.
    [Fact]
    public void ASwipeCutShortByAStepEndsAndTheBeachDoesNotJumpAfterIt()
    {
        using var run = new TestRun();
        var camera = new SceneObject("Cameras").Add<CameraController>();
        var level = new SceneObject("Level").Add<LevelController>(controller => controller.isLoadLevel = false);
        var beach = Beach(24);
        run.Frames(2);

        run.Point(Screen(0, 0), down: true);
        run.Point(Screen(1, 0), down: true);
        Assert.True(beach.isSwiping && camera.isDragObject);
        level.isHandling = true;
        run.Point(Screen(2, 0), down: true);
        Assert.False(beach.isSwiping || camera.isDragObject);

        level.isHandling = false;
        run.Point(Screen(3, 0), down: true);
        run.Point(Screen(4, 0), down: false);
        Assert.Equal(1, beach.content!.Position.X, 3);
    }

    private static readonly IEqualityComparer<(float, float)> Close =
        EqualityComparer<(float, float)>.Create((a, b) => MathF.Abs(a.Item1 - b.Item1) < 1e-3f && MathF.Abs(a.Item2 - b.Item2) < 1e-3f);

    /// <summary>A beach of the given world width, 4 units high around the middle of the view.</summary>
    private static DragBackground Beach(float width)
    {
        var beach = new SceneObject("Beach");
        var sand = beach.Add<SpriteRenderer>(renderer => renderer.Sprite = new Sprite(Texture.Filled(1, 1, Color.White), new Vector2(width, 4)));
        beach.Add<BoxCollider>(box => box.Size = new Vector2(width, 4));
        return beach.Add<DragBackground>(one => (one.content, one.contentSprite) = (beach, sand));
    }

    private static Vector2 Screen(float x, float y) => Camera.Main.WorldToScreen(new Vector2(x, y));
}
