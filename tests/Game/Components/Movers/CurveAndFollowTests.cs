/*
 * Checks three movers: MoveInAndOut slides by an offset, AlongCurve lifts an object according to
 * its progress toward a target, and TriggerMoveOnDirection follows another object within limits.
 * The tests place objects by hand, let frames or seconds pass, and compare the position with a
 * value worked out from the starting point.
 */
using Pancove.Scripts.LornDev;
using Pancove.Scripts.TeskDev.Game;

namespace Yumvale.Tests;

public sealed class CurveAndFollowTests
{
    [Fact]
    public void AnObjectThatStartsInSlidesOutByTheOffsetAndBackAndASecondSlideInOnlyLogs()
    {
        using var run = new TestRun();
        var lid = new SceneObject("Lid") { LocalPosition = new Vector3(1, 2, 5) };
        var slide = lid.Add<MoveInAndOut>(move =>
        {
            move.isIn = true;
            move.target = new Vector2(3, 0);
        });
        run.Frames();

        slide.MoveOut();
        run.Seconds(1.1f);
        // The offset adds to the starting place, 1 + 3 = 4, and the z of 5 becomes 0.
        Assert.Equal(new Vector3(4, 2, 0), lid.LocalPosition);

        slide.MoveIn(0.5f);
        // The first call has set isIn by 0.55 seconds, so the second, at 0.6, finds the object in
        // and only writes the log line.
        slide.MoveIn(0.6f);
        run.Seconds(0.55f);
        Assert.True(slide.isIn);
        run.Seconds(1.2f);
        Assert.Equal(new Vector3(1, 2, 0), lid.LocalPosition);
        Assert.Contains(run.Lines, line => line.Message == "Lid was In");
    }

    /// <summary>
    /// The share s is x divided by the span of 4, and the lifts fit 2 * s * (1 - s): 0.5 at x = 2
    /// and -1.5 at x = 6, where s is 1.5. The end's height of 3 plays no part.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(2f, 0.5f)]
    [InlineData(4f, 0f)]
    [InlineData(6f, -1.5f)]
    public void TheCurveLiftsByTheShareOfTheWayAcross(float x, float lift)
    {
        using var run = new TestRun();
        var end = new SceneObject("End") { Position = new Vector3(4, 3, 0) };
        var spoon = new SceneObject("Spoon", active: false) { Position = new Vector3(0, 1, 0) };
        var curve = spoon.Add<AlongCurve>(along => along.target = end);
        spoon.Show();
        curve.CheckState(true);

        spoon.Position = new Vector3(x, 1, 0);
        run.Frames();

        Assert.Equal(1 + lift, spoon.Position.Y, 4);
    }

    [Fact]
    public void ACurveWithoutASidewaysSpanLeavesTheObjectAlone()
    {
        using var run = new TestRun();
        // Start and end share the same x, so there is no width to take a share of.
        var end = new SceneObject("End") { Position = new Vector3(0, 3, 0) };
        var spoon = new SceneObject("Spoon", active: false);
        spoon.Add<AlongCurve>(along =>
        {
            along.target = end;
            along.isCheck = true;
        });
        spoon.Show();

        spoon.Position = new Vector3(1, 0, 0);
        run.Frames();

        Assert.Equal(new Vector3(1, 0, 0), spoon.Position);
    }

    [Fact]
    public void AFollowerStopsOutOfRangeAndResumesWithAFreshOffset()
    {
        using var run = new TestRun();
        var hand = new SceneObject("Hand") { Position = new Vector3(1, 0, 0) };
        var pot = new SceneObject("Pot");
        var animator = pot.Add<Animator>();
        pot.Add<TriggerMoveOnDirection>(follow =>
        {
            follow.target = hand;
            follow.range = 3;
            follow.limitRange = 1.5f;
            follow.animator = animator;
        });
        run.Frames();
        hand.Position = new Vector3(2, 0, 0);
        run.Frames();
        Assert.Equal(new Vector3(1, 0, 0), pot.Position);
        Assert.Equal(1, animator.Speed);

        // The offset of -1 would give 1.9, but limitRange holds the pot at 1.5.
        hand.Position = new Vector3(2.9f, 0, 0);
        run.Frames();
        Assert.Equal(1.5f, pot.Position.X, 4);

        hand.Position = new Vector3(0, 5, 0);
        run.Frames();
        Assert.Equal(0, animator.Speed);
        Assert.Equal(1.5f, pot.Position.X, 4);

        // Back in range, the pot takes a new offset of 1.5 from the hand, so the next step to -0.5
        // puts it at 1; the old offset would give -1.5.
        hand.Position = new Vector3(0, 1, 0);
        run.Frames();
        hand.Position = new Vector3(-0.5f, 1, 0);
        run.Frames();
        Assert.Equal(1, pot.Position.X, 4);
        Assert.Equal(0, pot.Position.Y, 4);
    }
}
