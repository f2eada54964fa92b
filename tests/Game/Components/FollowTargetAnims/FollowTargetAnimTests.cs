/*
 * Checks the follow and rotate animations on simulated time. Each test opens a TestRun, builds
 * scene objects, sets the animation's fields in the Add callback, and then moves time on with
 * run.Seconds or run.Frames. Listeners on startAnimation and endAnimation count into locals, so a
 * test can tell how often an event fired as well as where the object ended up. Clock.Scale is
 * static, so a test that pauses with 0 has to set it back to 1 before it expects movement.
 */
using Pancove.Scripts.TeskDev.Game.Anim;

namespace Yumvale.Tests;

public sealed class FollowTargetAnimTests
{
    [Fact]
    public void HidingCancelsAPendingStartForGoodAndAPauseHoldsIt()
    {
        using var run = new TestRun();
        var cup = new SceneObject("Cup");
        var anim = cup.Add<AFollowTargetAnim>(follow =>
        {
            follow.target = new SceneObject("Plate") { Position = new Vector3(3, 0, 0) };
            follow.duration = 0.5f;
        });
        var started = 0;
        anim.startAnimation.Add(() => started++);
        run.Frames();

        anim.PlayAnim(1);
        Clock.Scale = 0;
        // Two paused seconds are longer than the 1 second delay, so a count of 0 shows that the
        // delay waits on scaled time.
        run.Seconds(2);
        Assert.Equal(0, started);
        Clock.Scale = 1;
        run.Seconds(1.1f);
        Assert.Equal(1, started);

        anim.PlayAnim(2);
        run.Seconds(1);
        // Hiding comes 1 second into a 2 second delay. The 2 seconds after Show would cover the
        // remainder, so a merely suspended start would raise the count to 2.
        cup.Hide();
        cup.Show();
        run.Seconds(2);
        Assert.Equal(1, started);
    }

    [Fact]
    public void AMoveEndsOnArrivalWithTheLayerRaisedMeanwhileAndHidingSnapsBack()
    {
        using var run = new TestRun();
        var cup = new SceneObject("Cup") { Position = new Vector3(1, 1, 0) };
        var sprite = cup.Add<SpriteRenderer>();
        var anim = cup.Add<AFollowTargetAnim>(follow =>
        {
            follow.target = new SceneObject("Plate") { Position = new Vector3(3, 0, 0) };
            follow.duration = 0.5f;
            follow.playingSortingLayer = "Front";
        });
        var ended = 0;
        anim.endAnimation.Add(() => ended++);

        anim.StartAnimation();
        run.Seconds(0.25f);
        Assert.Equal("Front", sprite.LayerName);
        run.Seconds(0.5f);
        Assert.Equal(1, ended);
        Assert.Equal("Default", sprite.LayerName);
        Assert.Equal(new Vector3(3, 0, 0), cup.Position);

        anim.StartAnimation();
        // The way back replaces the move just begun, which is why the end count stays at 1. Hiding
        // halfway through must put the cup at its starting point (1, 1, 0) at once.
        anim.MoveBack();
        run.Seconds(0.25f);
        cup.Hide();
        Assert.Equal(new Vector3(1, 1, 0), cup.Position);
        run.Seconds(1);
        Assert.Equal(new Vector3(1, 1, 0), cup.Position);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void ARotationEndsTheAnimationOnceEvenWhenTheMoveTakesLonger()
    {
        using var run = new TestRun();
        var lid = new SceneObject("Lid");
        var anim = lid.Add<ARotateToTargetAnim>(turn =>
        {
            turn.target = new SceneObject("Pot") { Position = new Vector3(2, 0, 0), Angles = new Vector3(0, 0, 90) };
            turn.duration = 2;
            turn.rotationDuration = 0.5f;
        });
        var ended = 0;
        anim.endAnimation.Add(() => ended++);

        anim.StartAnimation();
        // At 0.6 seconds the 0.5 second turn is over while the 2 second move still runs, so the
        // end event comes from the turn.
        run.Seconds(0.6f);
        Assert.Equal(1, ended);
        Assert.Equal(90, lid.Angles.Z, 2);
        run.Seconds(2);
        Assert.Equal(1, ended);
        Assert.Equal(2, lid.Position.X, 3);

        lid.Hide();
        Assert.Equal(Vector3.Zero, lid.Angles);
    }

    [Fact]
    public void APlayOnAwakeStartsAtEachEnablingAndTheWayBackFiresNothingAndKeepsTheLayer()
    {
        using var run = new TestRun();
        var pot = new SceneObject("Pot") { Angles = new Vector3(0, 0, 40) };
        // Created inactive so that the fields and listeners are in place before the first
        // enabling, which playOnAwake reacts to.
        var lid = new SceneObject("Lid", pot, active: false) { LocalPosition = new Vector3(0, 1, 0) };
        var sprite = lid.Add<SpriteRenderer>();
        var rest = new SceneObject("Rest") { Position = new Vector3(2, 0, 0), LocalAngles = new Vector3(0, 0, 30) };
        var anim = lid.Add<ARotateToTargetAnim>(turn =>
        {
            turn.target = rest;
            turn.duration = 0.3f;
            turn.rotationDuration = 0.3f;
            turn.isLocal = true;
            turn.playOnAwake = true;
            turn.playingSortingLayer = "Front";
        });
        var (started, ended) = (0, 0);
        anim.startAnimation.Add(() => started++);
        anim.endAnimation.Add(() => ended++);

        lid.Show();
        run.Seconds(0.5f);
        Assert.Equal((1, 1), (started, ended));
        Assert.Equal(30, lid.LocalAngles.Z, 2);
        // The parent's 40 degrees add to the local 30.
        Assert.Equal(70, lid.Angles.Z, 2);

        anim.StartAnimation();
        anim.MoveBack();
        run.Seconds(0.5f);
        Assert.Equal("Front", sprite.LayerName);
        Assert.Equal(new Vector3(0, 1, 0), lid.LocalPosition);
        Assert.Equal(0, lid.LocalAngles.Z, 2);
        // StartAnimation raised the start count to 2 at once, but MoveBack took over before an end
        // could fire.
        Assert.Equal((2, 1), (started, ended));

        lid.Hide();
        lid.Show();
        run.Seconds(0.5f);
        Assert.Equal((3, 2), (started, ended));
        Assert.Equal("Default", sprite.LayerName);
    }
}
