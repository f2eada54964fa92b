namespace Yumvale.Tests;

public sealed class GestureTests
{
    [Theory]
    [InlineData(true, true, 2)]
    [InlineData(true, false, 0)]
    [InlineData(false, false, 2)]
    public void CirclingTurnsTheWhiskClockwiseAtItsOwnSpeedAndCountsItsTurns(bool fixedRotation, bool fingerClockwise, int turns)
    {
        using var run = new TestRun();
        var centre = new SceneObject("Bowl");
        var whisk = new SceneObject("Whisk") { Point = new Vector2(1, 0) };
        whisk.Add<CircleCollider>(circle => circle.Radius = 0.3f);
        var rotation = whisk.Add<DragToRotation>(turn =>
        {
            (turn.center, turn.fixedRotation, turn.rotationSpeed, turn.targetCyrcle) = (centre, fixedRotation, 360, 2);
            turn.listReachTargetDistanceEvent = [new() { target = 1 }, new() { target = 2 }];
        });
        var (reached, firsts, seconds) = (0, 0, 0);
        rotation.callBackReachTarget.Add(() => reached++);
        rotation.listReachTargetDistanceEvent[0].callBack.Add(() => firsts++);
        rotation.listReachTargetDistanceEvent[1].callBack.Add(() => seconds++);
        run.Frames();

        // The finger goes round at 3 degrees a frame, the whisk turns 6 degrees a frame all the same. A sweep is measured
        // from the last turning frame, so the wrong way round is kept within half a turn: past it, it reads as the right way.
        var held = turns > 0 ? 125 : 55;
        for (var frame = 0; frame <= held; frame++)
        {
            var angle = float.DegreesToRadians(fingerClockwise ? -3 * frame : 3 * frame);
            run.Point(Camera.Main.WorldToScreen(new Vector2(MathF.Cos(angle), MathF.Sin(angle))), down: frame < held);
        }

        Assert.Equal((turns, turns == 2 ? 1 : 0, turns == 2 ? 1 : 0, turns == 2 ? 1 : 0), (rotation.cyrcle, reached, firsts, seconds));
        // Clockwise about the bowl, by whole turns and the current one.
        var turned = float.DegreesToRadians(-rotation.currentAngle);
        Assert.Equal(turns > 0 ? new Vector2(MathF.Cos(turned), MathF.Sin(turned)) : new Vector2(1, 0), whisk.Point, new PointComparer());
    }

    [Fact]
    public void AToolThatStandsStillStillSendsAPieceOffAndTheRimBouncesItBack()
    {
        using var run = new TestRun();
        var pan = new SceneObject("Pan").Add<Pan>();
        var pepper = new SceneObject("Pepper") { Point = new Vector2(-1, 0) };
        pepper.Add<CircleCollider>(circle => circle.Radius = 0.3f);
        var food = pepper.Add<FoodItem>(food => (food.pan, food.friction) = (pan, 0));
        var spatula = new SceneObject("Spatula") { Point = new Vector2(1, 0) };
        spatula.Add<CircleCollider>(circle => circle.Radius = 0.3f);
        spatula.Add<CookingTool>();
        run.Frames(5);

        // The pepper comes to the spatula, which stands still: the hit is all chance, 0.4 × 5.
        pepper.Point = spatula.Point;
        run.Frames(2);
        Assert.Equal(2, food.velocity.Length(), 3);

        pepper.Point = new Vector2(2.4f, 0);
        food.velocity = new Vector2(60, 0);
        run.Frames();
        Assert.Equal(new Vector2(2.5f, 0), pepper.Point);
        Assert.Equal(-36, food.velocity.X, 3);
    }

    private sealed class PointComparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.001f;

        public int GetHashCode(Vector2 point) => 0;
    }
}
