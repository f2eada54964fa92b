namespace Yumvale.Tests;

public sealed class SliceAbleTests
{
    /// <summary>The level's effect manager from the content, with its blade, cutter and trail.</summary>
    private static VFXController Effects() => AssetFiles.Named<Template>("level/effects").Instantiate().Get<VFXController>()!;

    /// <summary>A 20 x 20 opaque picture shown 2 x 2 world units at a point.</summary>
    private static SliceAble Cake(string name, Vector2 at)
    {
        var cake = new SceneObject(name) { LocalPosition = new Vector3(at, 0), LocalScale = new Vector3(0.1f) };
        cake.Add<SpriteRenderer>(made => made.Sprite = new Sprite(Texture.Filled(20, 20, Color.Named["butter"])));
        return cake.Add<SliceAble>(made => made.hasSlicerFx = true);
    }

    private static void Stroke(TestRun run, Vector2 from, Vector2 to) =>
        run.Drag(Camera.Main.WorldToScreen(from), Camera.Main.WorldToScreen(to));

    [Fact]
    public void PointerStrokesAdvanceTheStepOnlyOnceEnoughIsCutAwayAndNotDuringAnotherStep()
    {
        using var run = new TestRun();
        Effects();
        var cake = Cake("Cake", Vector2.Zero);
        var step = new SceneObject("Step").Add<StepHandle>();
        cake.completeSliceCallBack.Add(step.InvokeHandle);
        var strokes = 0;
        cake.callBackEachSlice.Add(() => strokes++);
        var level = new SceneObject("LevelController").Add<LevelController>(controller => controller.isLoadLevel = false);
        run.Frames();

        // While another step is handled, strokes are ignored.
        level.StartHandle();
        Stroke(run, new Vector2(0, 1.5f), new Vector2(0, -1.5f));
        Assert.Equal((0, 1), (strokes, cake.sliceableSprite!.Pieces));
        level.StopHandle();

        // A corner of 15 pixels in 400 comes off: less than the 5 % that the default asks for.
        Stroke(run, new Vector2(0.35f, 1.1f), new Vector2(1.1f, 0.35f));
        Assert.Equal((1, 2, false), (strokes, cake.sliceableSprite!.Pieces, step.isInvoked));

        Stroke(run, new Vector2(0, 1.5f), new Vector2(0, -1.5f));
        Assert.Equal((2, 3, true), (strokes, cake.sliceableSprite.Pieces, step.isInvoked));

        // Between strokes the blade and the trail wait hidden, and the cutter has hidden itself again.
        Assert.False(cake.slicerVfx!.IsActiveSelf || cake.trailVfx!.IsActiveSelf || cake.slicer!.Owner.IsActiveSelf);
    }

    [Fact]
    public void APressAndReleaseInOneFrameCutsNothingAndStillCounts()
    {
        using var run = new TestRun();
        Effects();
        var cake = Cake("Cake", Vector2.Zero);
        var strokes = 0;
        cake.callBackEachSlice.Add(() => strokes++);
        run.Frames();

        // The stroke misses the cake and ends at its lower right; a line from there to the tap would cut it in two.
        Stroke(run, new Vector2(-3, -3), new Vector2(3, -1.5f));
        var tap = new Vector2(-3, 1.5f);
        Pointer.Feed(Camera.Main.WorldToScreen(tap), down: true);
        Pointer.Feed(Camera.Main.WorldToScreen(tap), down: false);
        run.Frames(2);

        Assert.Equal((2, 1), (strokes, cake.sliceableSprite!.Pieces));
        Assert.True(Vector2.Distance(tap, cake.targetPosition) < 0.01f);
        Assert.Equal(cake.startPosition, cake.targetPosition);
    }

    [Fact]
    public void EachSliceAbleKeepsItsOwnEffectsAndOneStrokeCutsThemAll()
    {
        using var run = new TestRun();
        Effects();
        var (left, right) = (Cake("Left", new Vector2(-2, 0)), Cake("Right", new Vector2(2, 0)));
        run.Frames();

        Assert.NotSame(left.slicerVfx, right.slicerVfx);
        Assert.NotSame(left.trailVfx, right.trailVfx);
        Assert.NotSame(left.slicer, right.slicer);
        Assert.Equal((left.Owner, right.Owner), (left.slicerVfx!.Parent, right.slicerVfx!.Parent));
        Assert.Equal((left.Owner, right.Owner), (left.trailVfx!.Parent, right.trailVfx!.Parent));

        // While the stroke is held, both blades run from its start to the finger.
        var finger = new Vector2(3.5f, 0.5f);
        run.Point(Camera.Main.WorldToScreen(new Vector2(-3.5f, 0.5f)), down: true);
        run.Point(Camera.Main.WorldToScreen(finger), down: true);
        foreach (var blade in new[] { left.slicerVfx, right.slicerVfx })
            Assert.True(Vector2.Distance(finger, blade.ToWorld(Vector3.UnitY).AsVector2()) < 0.02f);

        run.Point(Camera.Main.WorldToScreen(finger), down: false);
        Assert.Equal(0.75f, left.sliceableSprite!.SolidShare, 0.001f);
        Assert.Equal(0.75f, right.sliceableSprite!.SolidShare, 0.001f);
    }
}
