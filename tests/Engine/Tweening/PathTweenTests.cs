/*
 * Checks how PathTween carries an object along a list of points and turns it to face its way. Most
 * cases use an egg at the origin and the same corner, two lines with a total length of 4, so a
 * share of the time converts easily into a place. The At helper steps a tween by hand and returns
 * the world position of its target.
 */
namespace Yumvale.Tests.Tweening;

public class PathTweenTests
{
    private static readonly Vector3[] Corner = [new(2, 0, 0), new(2, 2, 0)];

    [Fact]
    public void TracesEachShapeAtAnEvenPace()
    {
        using var run = new TestRun();
        Near.Equal(new Vector3(1, 0, 0), At(new PathTween(Egg(), Corner, 1), 0.25f));
        Near.Equal(new Vector3(2, 1, 0), At(new PathTween(Egg(), Corner, 1), 0.75f));
        // With a resolution of 1 each stretch of the curve is one straight line, so the result
        // equals that of the linear shape.
        Near.Equal(new Vector3(2, 1, 0), At(new PathTween(Egg(), Corner, 1) { Shape = PathShape.CatmullRom, Resolution = 1 }, 0.75f));

        // The points are the end followed by the two controls: halfway, y is (3 * 2 + 3 * 2) / 8 =
        // 1.5.
        var bezier = new PathTween(Egg(), [new(4, 0, 0), new(0, 2, 0), new(4, 2, 0)], 1) { Shape = PathShape.CubicBezier };
        Near.Equal(new Vector3(2, 1.5f, 0), At(bezier, 0.5f));
        var closed = new PathTween(Egg(), Corner, 1) { IsClosed = true };
        // Closing adds a side of 2√2 to the 4, and half of that total is 2 + √2, which lies √2 up
        // the second side.
        Near.Equal(new Vector3(2, MathF.Sqrt(2), 0), At(closed, 0.5f));
        Near.Equal(Vector3.Zero, At(closed, 1));
    }

    [Fact]
    public void ACatmullRomPathBendsSmoothlyThroughEveryWaypoint()
    {
        using var run = new TestRun();
        var egg = Egg();
        var path = new PathTween(egg, Corner, 1) { Shape = PathShape.CatmullRom };
        path.Eased(Ease.Linear);
        var trace = Enumerable.Range(0, 400).Select(_ =>
        {
            path.Advance(1 / 400f);
            return egg.Position;
        }).ToList();

        // The samples lie about 0.01 apart, so the nearest one falls well within that distance of
        // the waypoint.
        Assert.True(trace.Min(point => Vector3.Distance(point, Corner[0])) < 0.01f);
        Assert.Contains(trace, point => point.Y < -0.05f);
        Assert.Contains(trace, point => point.X > 2.05f);
        Assert.Equal(Corner[1], trace[^1]);
    }

    [Fact]
    public void GoesBySpeedLoopsOnFromItsEndAndCanBeLocal()
    {
        using var run = new TestRun();
        var egg = Egg();
        var path = new PathTween(egg, Corner, 2);
        // By speed, the 2 means units per second, so a path of length 4 takes 2 s.
        path.BySpeed().Looped(2, LoopKind.Incremental).Eased(Ease.Linear);
        path.Advance(0.5f);
        Assert.Equal((2f, new Vector3(1, 0, 0)), (path.Duration, egg.Position));
        path.Advance(10);
        // The second loop starts from the end of the first at (2, 2) and adds the same travel
        // again.
        Assert.Equal(new Vector3(4, 4, 0), egg.Position);

        var pan = new SceneObject("Pan") { Position = new Vector3(10, 0, 0) };
        var child = Egg();
        child.SetParent(pan, keepWorldPose: false);
        Near.Equal(new Vector3(2, 1, 0), At(new PathTween(child, Corner, 1) { IsLocal = true }, 0.75f) - pan.Position);
    }

    /// <summary>
    /// The first three numbers are an axis of the egg and the last three are where it points while
    /// the egg heads along negative X. The side scroller's Y axis stays up, where a half turn about
    /// Z would tip it over.
    /// </summary>
    [Theory]
    [InlineData(PathFacing.Ignore, 1, 0, 0, 1, 0, 0)]
    [InlineData(PathFacing.TopDown2D, 1, 0, 0, -1, 0, 0)]
    [InlineData(PathFacing.SideScroller2D, 1, 0, 0, -1, 0, 0)]
    [InlineData(PathFacing.SideScroller2D, 0, 1, 0, 0, 1, 0)]
    [InlineData(PathFacing.Full3D, 0, 0, 1, -1, 0, 0)]
    public void TurnsByItsModeToLookAlongThePath(
        PathFacing facing, float x, float y, float z, float aheadX, float aheadY, float aheadZ)
    {
        using var run = new TestRun();
        var egg = Egg();
        At(new PathTween(egg, [new(-2, 0, 0), new(-2, 2, 0)], 1) { Facing = facing }, 0.25f);
        Near.Equal(new Vector3(aheadX, aheadY, aheadZ), Vector3.Transform(new Vector3(x, y, z), egg.Rotation));
    }

    [Fact]
    public void LooksFurtherAheadToTurnBeforeACorner()
    {
        using var run = new TestRun();
        var (near, far) = (Egg(), Egg());
        At(new PathTween(near, Corner, 1) { Facing = PathFacing.TopDown2D }, 0.45f);
        // At 0.45 the egg is at (1.8, 0). Looking 0.2 of the path ahead finds (2, 0.6), which lies
        // at about 72 degrees.
        At(new PathTween(far, Corner, 1) { Facing = PathFacing.TopDown2D, LookAhead = 0.2f }, 0.45f);
        Assert.Equal(0, near.Angle, 2);
        Assert.InRange(far.Angle, 45, 85);
    }

    private static SceneObject Egg() => new("Egg");

    private static Vector3 At(PathTween path, float share)
    {
        // The share is added to what the tween has already played, so a second call goes on from
        // there.
        path.Eased(Ease.Linear).Advance(share * path.Duration);
        return path.Target is SceneObject mover ? mover.Position : default;
    }
}
