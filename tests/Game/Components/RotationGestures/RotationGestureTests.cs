/*
 * Feeds pointer positions to the rotation components and checks angles, turn counts and callbacks.
 * Two of the components turn at their own speed while the finger moves, so their tests drive them
 * with Press, Circle, Hold and Release. RotationByDrag follows the pointer's angle instead, so its
 * tests place single points whose angle is easy to work out. Points are given in world units
 * around a disc at the origin and pass through Screen before they reach the run.
 */
using Pancove.Scripts.LornDev;
using Pancove.Scripts.VekDev;

namespace Yumvale.Tests;

public sealed class RotationGestureTests
{
    [Fact]
    public void AStirTurnsAtItsOwnSpeedWhileTheFingerMovesAndPausesWithoutStoppingWhileItRests()
    {
        using var run = new TestRun();
        var stir = Disc().Add<RotationObjectByDrag>(one => one.rotationSpeed = 90);
        var seen = new List<string>();
        var angleAtStart = float.NaN;
        stir.callBackStart.Add(() =>
        {
            seen.Add("start");
            angleAtStart = stir.Owner.Angle;
        });
        stir.callBackStop.Add(() => seen.Add("stop"));
        stir.callBackEackCyrcle.Add(() => seen.Add("turn"));
        var checks = 0;
        stir.callBackEachChecklAngle.Add(() => checks++);

        Press(run);
        // At 90 degrees a second a full turn takes 4 s: 3.9 s gives about 351 degrees and no turn,
        // and 0.2 s more gives about 369 and one turn. The finger's own laps do not enter into it.
        Circle(run, seconds: 3.9f);
        Assert.Equal(0, stir.cyrcle);
        Circle(run, seconds: 0.2f);
        Assert.Equal(1, stir.cyrcle);
        // This one frame brings the finger from the end of the circle to the resting point, which
        // still counts as movement. The angle is read only after it, so the following second is
        // truly at rest.
        Hold(run, seconds: TestRun.FrameTime);
        var angle = stir.currentAngle;
        Hold(run, seconds: 1);
        Assert.Equal((angle, true), (stir.currentAngle, stir.isRotation));
        Release(run);

        // A single start and stop show that the rest did not end the gesture.
        Assert.Equal(["start", "turn", "stop"], seen);
        Assert.Equal(0, angleAtStart);
        // Over about 369 degrees, 35 to 41 calls means one for roughly every 9 to 10.5 degrees.
        Assert.InRange(checks, 35, 41);
        Assert.False(stir.isRotation);
    }

    [Fact]
    public void ATurnThatOvershootsStartsTheNextAtZeroAndTheTargetFiresTheFirstMatchingEntryOnly()
    {
        using var run = new TestRun();
        var stir = Disc().Add<RotationObjectByDrag>(one => (one.rotationSpeed, one.cyrcle, one.currentAngle) = (240, 4, 359));
        var seen = new List<string>();
        stir.callBackReachTarget.Add(() => seen.Add("target"));
        foreach (var name in new[] { "first", "second" })
        {
            var entry = new ReachTargetDistanceEvent { target = 5 };
            entry.callBack.Add(() => seen.Add(name));
            stir.listReachTargetDistanceEvent.Add(entry);
        }

        Press(run);
        Circle(run, frames: 1);

        // At 240 degrees a second, a frame of a sixtieth adds 4 degrees and takes 359 to 363. The
        // count rises from 4 to 5 and the 3 degrees left over are dropped.
        Assert.Equal((5, 0f), (stir.cyrcle, stir.currentAngle));
        Assert.Equal(["target", "first"], seen);
    }

    [Fact]
    public void TheSwitchedTwinTurnsButReportsNothingUntilSwitchedOn()
    {
        using var run = new TestRun();
        var whisk = Disc().Add<CallEventsByRotation>(one => one.rotationSpeed = 360);
        var fired = 0;
        foreach (var signal in new[] { whisk.callBackStart, whisk.callBackStop, whisk.callBackEackRotation, whisk.callBackEackCyrcle })
            signal.Add(() => fired++);
        var numbered = 0;
        whisk.callBackEackCyrcleNumber.Add(() => numbered++);

        Press(run);
        Circle(run, seconds: 1.5f);
        Release(run);
        Assert.Equal(0, fired);
        Assert.NotEqual(0, whisk.Owner.Angle);

        whisk.StartCallAction(true);
        Press(run);
        Circle(run, seconds: 2.1f);
        Release(run);
        // The turns made before the switch do not count: 1.5 and 2.1 together would have given 3.
        Assert.Equal((2, 2), (whisk.cyrcle, numbered));
        // One start, one stop and two turns make four, so a higher total needs
        // callBackEackRotation to have fired too.
        Assert.True(fired > 4);
    }

    [Fact]
    public void APointerWithTheLimitOnTurnsBetweenTheLimitsOnlyAndSnapsBackOnRelease()
    {
        using var run = new TestRun();
        var lever = Disc().Add<RotationByDrag>(one => one.isLimit = true);
        run.Frames();

        // This point lies about 38.7 degrees below the x axis, or 321.3 counted from 0 to 360, and
        // the lever is expected at the 45 degree limit. The next point lies at about 11.3 degrees,
        // within the limits, and is followed directly.
        run.Point(Screen(0.5f, -0.4f), down: true);
        Assert.Equal(45, lever.Owner.Angle, 3);
        run.Point(Screen(0.5f, 0.1f), down: true);
        Assert.InRange(lever.Owner.Angle, 10, 12);
        run.Point(Screen(0.5f, 0.1f), down: false);

        Assert.Equal(0, lever.Owner.Angle, 3);
    }

    [Fact]
    public void TheSweepAddsTheShortWayAcrossTheSeamAndNothingForTheJumpBetweenPresses()
    {
        using var run = new TestRun();
        var crank = Disc().Add<RotationByDrag>();
        run.Frames();

        // The two points lie at about 174.3 and 185.7 degrees, on either side of the seam at 180.
        // The short way is 11.4 degrees; a plain difference of signed angles would give about 349.
        run.Point(Screen(-0.5f, 0.05f), down: true);
        run.Point(Screen(-0.5f, -0.05f), down: true);
        run.Point(Screen(-0.5f, -0.05f), down: false);
        Assert.InRange(crank.currentRotationChange, 11, 12);

        run.Point(Screen(0.5f, 0), down: true);
        Assert.InRange(crank.currentRotationChange, 11, 12);
    }

    [Fact]
    public void ThePointerIsIgnoredDuringAToolDragAndWhileAStepIsHandled()
    {
        using var run = new TestRun();
        var crank = Disc().Add<RotationByDrag>();
        var drags = new SceneObject("Drags").Add<DragObjectController>(one => one.isDraging = true);
        var level = new SceneObject("Level").Add<LevelController>();
        run.Frames();

        run.Point(Screen(0, 0.5f), down: true);
        drags.isDraging = false;
        level.isHandling = true;
        run.Point(Screen(0, 0.5f), down: true);
        Assert.Equal(0, crank.Owner.Angle, 3);

        level.isHandling = false;
        run.Point(Screen(0, 0.5f), down: true);
        // The same point now turns the disc to 90, which proves that the earlier zero came from
        // the two flags and not from a missed press.
        Assert.Equal(90, crank.Owner.Angle, 3);
    }

    private static SceneObject Disc() =>
        new SceneObject("Bowl").Add<CircleCollider>(collider => collider.Radius = 1).Owner;

    private static Vector2 Screen(float x, float y) => Camera.Main.WorldToScreen(new Vector2(x, y));

    private static void Press(TestRun run) => run.Point(Screen(0.5f, 0), down: true);

    private static void Release(TestRun run) => run.Point(Screen(0.5f, 0), down: false);

    private static void Hold(TestRun run, float seconds)
    {
        // A fraction of a frame still costs a whole one, and exactly one FrameTime gives one
        // frame.
        for (var i = 0; i < seconds / TestRun.FrameTime; i++)
            run.Point(Screen(0.5f, 0), down: true);
    }

    /// <summary>A finger that keeps moving around the bowl, a little each frame.</summary>
    private static void Circle(TestRun run, float seconds = 0, int frames = 0)
    {
        // A given frame count wins over seconds. Rounding keeps a quotient just below a whole
        // number from losing a frame.
        frames = frames > 0 ? frames : (int)MathF.Round(seconds / TestRun.FrameTime);
        // Starting at 1 makes the first point differ from the one Press uses, so that frame
        // already counts as movement.
        for (var i = 1; i <= frames; i++)
            run.Point(Screen(0.5f * MathF.Cos(i * 0.05f), 0.5f * MathF.Sin(i * 0.05f)), down: true);
    }
}
