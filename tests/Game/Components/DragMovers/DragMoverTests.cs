/*
 * Drives the drag components with simulated pointer input and checks where the objects end up and
 * which flags or events follow. Each test opens a TestRun, builds its scene objects, lets the run
 * advance so that they start, and then presses, drags or lifts at points that Screen converts from
 * world units to screen units. Tray builds the round draggable object that several tests share,
 * and Hold keeps a finger down for a length of time. The checks are in world or local units, so
 * the camera conversion is part of what is exercised.
 */
using Pancove.Scripts.LornDev;
using Pancove.Scripts.TeskDev.Game;

namespace Yumvale.Tests;

public sealed class DragMoverTests
{
    // The limits are world units also under a scaled parent, such as a level's root at a hundredth.
    [Theory]
    [InlineData(1f)]
    [InlineData(0.01f)]
    public void ATrayPushedPastItsLimitsStopsAtThem(float parentScale)
    {
        using var run = new TestRun();
        var level = new SceneObject("Level") { LocalScale = new Vector3(parentScale) };
        var tray = Tray(one => (one.isLimit, one.leftLimit, one.rightLimit) = (true, 2, 2));
        tray.Owner.SetParent(level);
        run.Frames();

        run.Drag(Screen(0, 0), Screen(5, 0));
        // Limits read in local units would stop the tray at 2 * 0.01 = 0.02 under the small
        // parent, so the world position is compared.
        Assert.Equal(2, tray.Owner.Position.X, 3);
        // This press starts at x = 2 because the tray now rests there and its collider reaches
        // only 0.5 from its centre.
        run.Drag(Screen(2, 0), Screen(-8, 0));
        Assert.Equal(-2, tray.Owner.Position.X, 3);
    }

    [Fact]
    public void ATrayStaysPutDuringASwipeOrAToolDragAndForAPressOffIt()
    {
        using var run = new TestRun();
        // The lid lies at y = 3, clear of the tray, so it can block the drag only through
        // listDetectSwipe.
        var swipe = new SceneObject("Lid") { Position = new(0, 3, 0) }.Add<DetectSwipe>(one => one.isSwiping = true);
        var tray = Tray(one => one.listDetectSwipe.Add(swipe));
        var drags = new SceneObject("Drags").Add<DragObjectController>();
        run.Frames();

        run.Drag(Screen(0, 0), Screen(1, 0));
        swipe.isSwiping = false;
        drags.isDraging = true;
        run.Drag(Screen(0, 0), Screen(1, 0));
        drags.isDraging = false;
        // The press is 2 units above the centre of a collider with radius 0.5, so it misses the
        // tray.
        run.Drag(Screen(0, 2), Screen(1, 2));
        // One check covers the three refused drags, since each of them would have carried the tray
        // to the right.
        Assert.Equal(0, tray.Owner.LocalPosition.X, 3);

        // The same drag with nothing in its way must move the tray by 1, which shows that the
        // earlier ones were refused by their conditions and not by the setup.
        run.Drag(Screen(0, 0), Screen(1, 0));
        Assert.Equal(1, tray.Owner.LocalPosition.X, 3);
    }

    [Fact]
    public void AFingerLiftedWhileInputIsRefusedStillEndsTheSwipeAndFreesTheCamera()
    {
        using var run = new TestRun();
        var camera = new SceneObject("Cameras").Add<CameraController>();
        var level = new SceneObject("Level").Add<LevelController>();
        var tray = Tray();
        run.Frames();

        run.Point(Screen(0, 0), down: true);
        run.Point(Screen(0.5f, 0), down: true);
        // Both flags have to be set here, or the final check would pass without a swipe having
        // begun.
        Assert.True(tray.isSwiping && camera.isDragObject);
        // Input is refused while the finger is still down, so the lift is the first event to
        // arrive in that state.
        level.isHandling = true;
        run.Point(Screen(1, 0), down: false);

        Assert.False(tray.isSwiping || camera.isDragObject);
    }

    [Fact]
    public void AFollowerKeepsItsOffsetWhileTheTargetGoesRightAndStaysWhileItGoesLeft()
    {
        using var run = new TestRun();
        var target = new SceneObject("Spoon") { Position = new(1, 0, 0) }.Add<DragAble>();
        var follower = new SceneObject("Cup").Add<MoveByDrag>(one => one.target = target);
        run.Frames();

        // The target starts 1 to the right of the follower, so at x = 3 the follower belongs at 3
        // - 1 = 2. Its y stays 0 although the target rose to 1.
        target.Owner.Position = new(3, 1, 0);
        target.OnChangeDirectionMove.Invoke();
        Assert.Equal(new Vector3(2, 0, 0), follower.Owner.Position);
        // Keeping the offset to the left as well would put the follower at -1, but it has to stay
        // at 2.
        target.Owner.Position = new(0, 0, 0);
        target.OnChangeDirectionMove.Invoke();
        Assert.Equal(new Vector3(2, 0, 0), follower.Owner.Position);
    }

    [Fact]
    public void ADraggedObjectDroppedOnNothingStaysAtTheDropEvenWithoutAPhysicsStep()
    {
        using var run = new TestRun();
        new SceneObject("Drags").Add<DragObjectController>();
        var lid = new SceneObject("Lid").Add<CircleCollider>(collider => collider.Radius = 0.5f).Owner.Add<ADragAble>();
        var failed = 0;
        lid.faildEvent.Add(() => failed++);
        run.Frames();

        run.Drag(Screen(0, 0), Screen(2, 1));
        Assert.InRange(Vector3.Distance(new Vector3(2, 1, 0), lid.Owner.Position), 0, 0.001f);

        // No physics step runs in a pause.
        Clock.Scale = 0;
        // The second drag presses where the first one ended, so it also fails if the lid has
        // slipped back from its drop.
        run.Drag(Screen(2, 1), Screen(-1, -2));
        Assert.InRange(Vector3.Distance(new Vector3(-1, -2, 0), lid.Owner.Position), 0, 0.001f);
        Assert.Equal(0, failed);
    }

    [Fact]
    public void AHoldSumsOverPressesAndStopsTheAnimationWhenComplete()
    {
        using var run = new TestRun();
        var button = new SceneObject("Dough").Add<CircleCollider>(collider => collider.Radius = 0.5f);
        var animator = new SceneObject("Hands").Add<Animator>();
        var hold = new SceneObject("Hold").Add<HoldingAnimator>(one => (one.targetCol, one.animator) = (button, animator));
        var done = 0;
        hold.onComplete.Add(() => done++);
        run.Frames();
        Assert.Equal(0, animator.Speed);

        // The two presses on the button last 1.5 + 0.45 = 1.95 s, just short of completion, and
        // the last 0.1 s brings the sum to 2.05 s.
        Hold(run, Screen(0, 0), seconds: 1.5f);
        Assert.Equal(1, animator.Speed);
        run.Point(Screen(3, 0), down: false);
        Assert.Equal(0, animator.Speed);
        Hold(run, Screen(0, 0), seconds: 0.45f);
        Assert.Equal(0, done);
        // No lift comes before this call, so it is the same press sliding off the button, and its
        // time still counts.
        Hold(run, Screen(3, 0), seconds: 0.1f);

        Assert.Equal((1, 0f, true), (done, animator.Speed, hold.isComplete));
    }

    /// <summary>
    /// The collider and the moved content are the same object, so the place to press travels with
    /// the tray. The configure action runs after content is set and can override it.
    /// </summary>
    private static DragToMove Tray(Action<DragToMove>? configure = null)
    {
        var tray = new SceneObject("Tray").Add<CircleCollider>(collider => collider.Radius = 0.5f).Owner;
        return tray.Add<DragToMove>(one =>
        {
            one.content = tray;
            configure?.Invoke(one);
        });
    }

    private static Vector2 Screen(float x, float y) => Camera.Main.WorldToScreen(new Vector2(x, y));

    /// <summary>
    /// Returns with the finger still down, so calls in a row form one press until a lift is sent. A
    /// part of a frame counts as a whole one.
    /// </summary>
    private static void Hold(TestRun run, Vector2 at, float seconds)
    {
        for (var i = 0; i < seconds / TestRun.FrameTime; i++)
            run.Point(at, down: true);
    }
}
