/*
 * Drags the maze piece with a simulated finger and checks its speed cap, its border box and a wall
 * trigger that sends it back to its start. Each Point call gives the finger's screen place and
 * whether it is down, and moves the piece by at most one step, so the number of calls decides how
 * far it gets. The piece follows only after a press that lands on it, so every drag begins with a
 * press at the origin, where Piece puts it. ScreenOf turns world places into the screen places
 * that Point takes.
 */
using Pancove.Scripts.LevelScripts.Level92;

namespace Yumvale.Tests;

public sealed class MazeDragTests
{
    /// <summary>
    /// A speed of 99 covers the 2 units in one step and stops at the finger. A speed of 0.2 gives
    /// 0.2 after the first step and 0.4 after the second.
    /// </summary>
    [Theory]
    [InlineData(99f, 2f, 2f)]
    [InlineData(0.2f, 0.2f, 0.4f)]
    public void ThePieceFollowsTheFingerNoFasterThanItsSpeed(float speed, float afterOne, float afterTwo)
    {
        using var run = new TestRun();
        // The border is switched off because its default box would pin the piece to an edge and
        // hide the effect of the speed.
        var piece = Piece(maze => (maze.speed, maze.limitBorder) = (speed, false));
        run.Frames();

        run.Point(ScreenOf(Vector2.Zero), down: true);
        run.Point(ScreenOf(new Vector2(2, 0)), down: true);
        var first = piece.Owner.Position.X;
        run.Point(ScreenOf(new Vector2(2, 0)), down: true);
        Assert.Equal((afterOne, afterTwo), (first, piece.Owner.Position.X), new NearlyEqual());
        Assert.True(piece.isDraging);

        // Let go, it stays where it got to.
        run.Point(ScreenOf(new Vector2(2, 0)), down: false);
        run.Point(ScreenOf(new Vector2(-1, 0)), down: false);
        Assert.Equal((false, false, afterTwo), (piece.isDraging, piece.isMouseDown, piece.Owner.Position.X), new NearlyEqual());
    }

    [Fact]
    public void BordersHoldThePieceAndTheInsideOutDefaultBoxDoesNotFail()
    {
        using var run = new TestRun();
        // Each limit is a distance outward from the origin, so 0.5 on the left allows X down to
        // -0.5, and 0 at the bottom allows no way down.
        var walled = Piece(maze => (maze.limitBoderLeft, maze.limitBoderRight, maze.limitBoderBot, maze.limitBoderTop) = (0.5f, 1, 0, 0.25f));
        run.Frames();
        run.Point(ScreenOf(Vector2.Zero), down: true);
        run.Point(ScreenOf(new Vector2(3, 3)), down: true);
        Assert.Equal(new Vector3(1, 0.25f, 0), walled.Owner.Position);
        run.Point(ScreenOf(new Vector2(-3, -3)), down: true);
        Assert.Equal(new Vector3(-0.5f, 0, 0), walled.Owner.Position);
        // The finger is lifted before the piece is replaced, so that the next press counts as a
        // new one on the new piece.
        run.Point(ScreenOf(new Vector2(-3, -3)), down: false);

        // Left at -1 on every side, the box's edges cross: whatever the finger does, the piece sits on one of them.
        walled.Owner.Destroy();
        var inverted = Piece(_ => { });
        run.Frames();
        run.Point(ScreenOf(Vector2.Zero), down: true);
        run.Point(ScreenOf(new Vector2(0.5f, 3)), down: true);
        // With -1 on every side the low edge is 1 and the high edge is -1. X 0.5 lies below the
        // low edge and becomes 1; Y 3 is not below it but lies above the high edge and becomes -1.
        // Math.Clamp would throw on such crossed bounds.
        Assert.Equal(new Vector3(1, -1, 0), inverted.Owner.Position);
        run.Point(ScreenOf(new Vector2(0.5f, 3)), down: false);
    }

    [Fact]
    public void AWallThatResetsThePieceStopsItFollowingUntilItIsPressedAgain()
    {
        using var run = new TestRun();
        var controller = new SceneObject("LevelController").Add<LevelController>(controller =>
        {
            controller.isLoadLevel = false;
            controller.target = 5;
        });
        var piece = Piece(maze => (maze.speed, maze.limitBorder) = (0.2f, false));
        var wall = new SceneObject("Wall") { Position = new Vector3(2, 0, 0) };
        // The wall reaches from X 1.8 to 2.2 and the piece has a radius of 0.3, so they touch once
        // the piece's centre is near 1.5, about eight steps of 0.2 from the start.
        wall.Add<BoxCollider>(box => box.Size = new Vector2(0.4f, 4));
        wall.Add<TriggerEvent>(trigger =>
        {
            trigger.targetObject = piece.Owner;
            trigger.triggerEvent.Add(piece.UnDetectClick);
            trigger.triggerEvent.Add(piece.Release);
            trigger.triggerEvent.Add(piece.ResetPositionWhileHandle);
        });
        var (starts, releases) = (0, 0);
        piece.startDragEvent.Add(() => starts++);
        piece.releaseEvent.Add(() => releases++);
        run.Frames();

        run.Point(ScreenOf(Vector2.Zero), down: true);
        // Contact comes at about the eighth of these steps. The rest keep the finger down beyond
        // the wall, so a piece that still followed would be away from zero at the check.
        for (var i = 0; i < 15; i++)
            run.Point(ScreenOf(new Vector2(3, 0)), down: true);
        // The finger has not been lifted yet, so the one release counted here comes from the wall
        // calling Release.
        Assert.Equal((Vector3.Zero, false, 1, 1), (piece.Owner.Position, piece.isDraging, starts, releases));

        // A step being handled holds the piece still; lifted and pressed anew, it follows again.
        run.Point(ScreenOf(new Vector2(3, 0)), down: false);
        controller.StartHandle();
        // This press arrives while a step is being handled and is refused outright: isMouseDown
        // stays false and no start is counted, which is why starts is only 2 at the end.
        run.Point(ScreenOf(Vector2.Zero), down: true);
        run.Point(ScreenOf(new Vector2(0, 1)), down: true);
        Assert.Equal((Vector3.Zero, false), (piece.Owner.Position, piece.isMouseDown));
        run.Point(ScreenOf(new Vector2(0, 1)), down: false);
        controller.StopHandle();
        run.Point(ScreenOf(Vector2.Zero), down: true);
        run.Point(ScreenOf(new Vector2(0, 1)), down: true);
        Assert.Equal(0.2f, piece.Owner.Position.Y, 3);
        Assert.Equal(2, starts);
        run.Point(ScreenOf(new Vector2(0, 1)), down: false);
    }

    /// <summary>
    /// The collider's radius of 0.3 decides which presses hit the piece and when it meets the wall.
    /// The piece stands at the origin, so a press there lands on it.
    /// </summary>
    private static MazeDrag Piece(Action<MazeDrag> setUp)
    {
        var piece = new SceneObject("Piece");
        piece.Add<CircleCollider>(circle => circle.Radius = 0.3f);
        return piece.Add(setUp);
    }

    private static Vector2 ScreenOf(Vector2 world) => Camera.Main.WorldToScreen(world);

    /// <summary>
    /// Tuples compare their floats exactly by default, and positions that went through screen
    /// coordinates or added steps carry rounding errors. Floats may differ by less than 0.001 here,
    /// while the flags must match.
    /// </summary>
    private sealed class NearlyEqual : IEqualityComparer<(float, float)>, IEqualityComparer<(bool, bool, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => Near(a.Item1, b.Item1) && Near(a.Item2, b.Item2);

        public bool Equals((bool, bool, float) a, (bool, bool, float) b) => a.Item1 == b.Item1 && a.Item2 == b.Item2 && Near(a.Item3, b.Item3);

        /// <summary>
        /// Values that count as equal must share a hash code, and near values cannot be told apart
        /// by hashing, so all get the same one.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;

        public int GetHashCode((bool, bool, float) value) => 0;

        private static bool Near(float a, float b) => Math.Abs(a - b) < 1e-3f;
    }
}
