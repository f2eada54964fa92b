/*
 * Checks the entrance and exit animations of AnimIntroRoll and AnimIntroOutro. A test sets
 * direction, rounds and delay in the Add callback, starts the animation by showing or hiding the
 * object or by calling a Play method, and samples position, scale, angle and sprite state at
 * chosen moments. Objects that play on enabling are created inactive, so that their fields are set
 * before Show triggers them.
 */
using Pancove.Scripts.VekDev;

namespace Yumvale.Tests;

public sealed class IntroOutroTests
{
    [Fact]
    public void ARollingIntroFromTheLeftEntersFromBeyondTheEdgeAndEndsAtItsRotation()
    {
        using var run = new TestRun();
        var item = new SceneObject("Plate", active: false) { LocalAngles = new(0, 0, 30) };
        var sprite = item.Add<SpriteRenderer>();
        var intro = item.Add<AnimIntroRoll>(one =>
        {
            one.playOnEnable = true;
            one.introDirection = AnimIntroRoll.Direction.Left;
            one.introRotationRounds = 1;
        });
        var done = 0;
        intro.callOnComplete.Add(() => done++);
        item.Show();
        run.Frames();

        var edge = Camera.Main.WorldBounds;
        // The start lies more than a full view width left of the left edge, so the plate is out of
        // sight although its sprite is already on.
        Assert.True(item.Position.X < edge.Min.X - edge.Size.X);
        Assert.True(sprite.Enabled);
        run.Seconds(0.5f);
        Assert.True(item.Position.X < 0);
        run.Seconds(0.6f);

        Assert.Equal(Vector3.Zero, item.LocalPosition);
        // One full round is added on the way only; the plate must come to rest at the 30 degrees
        // it was given.
        Assert.Equal(30, item.LocalAngles.Z, 2);
        Assert.Equal(1, done);
    }

    [Fact]
    public void AGrowingIntroKeepsItsSpritesOffThroughTheDelayEvenInAPause()
    {
        using var run = new TestRun();
        var item = new SceneObject("Bowl", active: false) { LocalPosition = new(1, 2, 0) };
        var sprite = item.Add<SpriteRenderer>();
        item.Add<AnimIntroRoll>(one =>
        {
            one.playOnEnable = true;
            one.startDelay = 0.5f;
            one.introDirection = AnimIntroRoll.Direction.CenterScale;
        });
        item.Show();
        run.Seconds(0.3f);
        Assert.False(sprite.Enabled);

        Clock.Scale = 0;
        // With 0.3 seconds before the pause and 0.4 within it, the 0.5 second delay has run out in
        // real time. The sprite is on, but the scale stays at zero because the growth itself waits
        // for the clock.
        run.Seconds(0.4f);
        Assert.True(sprite.Enabled);
        Assert.Equal(Vector3.Zero, item.LocalScale);
        Clock.Scale = 1;
        run.Seconds(1.1f);

        Assert.Equal(Vector3.One, item.LocalScale);
        Assert.True(Vector3.Distance(new Vector3(1, 2, 0), item.LocalPosition) < 0.001f);
    }

    [Theory]
    [InlineData(AnimIntroRoll.Direction.Top)]
    [InlineData(AnimIntroRoll.Direction.RightJump)]
    public void AMarkedPointIsTheStartOfEveryIntroAndTheEndOfEveryOutro(AnimIntroRoll.Direction direction)
    {
        using var run = new TestRun();
        // The tray is moved and scaled so that local and world positions differ: local 0.5 lies at
        // world x = 1 + 2 * 0.5 = 2. The mark is therefore compared in world space and the resting
        // place in local space.
        var tray = new SceneObject("Tray") { Position = new(1, 1, 0), LocalScale = new(2, 2, 1) };
        var mark = new SceneObject("Mark") { Position = new(5, 3, 0) };
        var item = new SceneObject("Pie", tray) { LocalPosition = new(0.5f, 0, 0) };
        var roll = item.Add<AnimIntroRoll>(one =>
        {
            one.positionMove = mark;
            one.introDirection = direction;
            one.outroDirection = direction;
        });
        run.Frames();

        roll.PlayIntroDelayed(1);
        run.Frames();
        // The item waits at the mark from the start of the 1 second delay, not from the start of
        // the move.
        Assert.True(Vector3.Distance(mark.Position, item.Position) < 0.001f);
        run.Seconds(2.1f);
        Assert.Equal(new Vector3(0.5f, 0, 0), item.LocalPosition);

        roll.PlayOutro();
        run.Seconds(1.1f);
        Assert.False(item.IsActiveSelf);
        Assert.True(Vector3.Distance(mark.Position, item.Position) < 0.001f);
    }

    [Fact]
    public void AnOutroHidesTheObjectWithItsCollidersOff()
    {
        using var run = new TestRun();
        var item = new SceneObject("Lid");
        var collider = item.Add<CircleCollider>();
        var roll = item.Add<AnimIntroRoll>(one => one.outroDirection = AnimIntroRoll.Direction.Top);
        run.Frames();
        Assert.True(collider.Enabled);

        roll.PlayOutro();
        run.Seconds(1.1f);

        Assert.False(item.IsActiveSelf);
        Assert.False(collider.Enabled);
        // An outro with Direction.Top leaves through the bottom of the view.
        Assert.True(item.Position.Y < Camera.Main.WorldBounds.Min.Y);
    }

    /// <summary>
    /// One round halfway through the punch is 180 degrees. When scaling, a whole round leaves no
    /// turn at all, while a quarter round ends at 90 and so stands at 45 halfway.
    /// </summary>
    [Theory]
    [InlineData(AnimIntroRoll.Direction.CenterPunch, 1, 180)]
    [InlineData(AnimIntroRoll.Direction.CenterScale, 1, 0)]
    [InlineData(AnimIntroRoll.Direction.CenterScale, 0.25f, 45)]
    public void AnInPlaceOutroTurnsFullRoundsOnlyWithThePunch(AnimIntroRoll.Direction direction, float rounds, float halfway)
    {
        using var run = new TestRun();
        var item = new SceneObject("Lid");
        var roll = item.Add<AnimIntroRoll>(one =>
        {
            one.outroDirection = direction;
            one.outroRotationRounds = rounds;
            // The outro is eased by introEase too; a linear ease makes half the time equal half
            // the angle.
            one.introEase = Ease.Linear;
        });
        run.Frames();

        roll.PlayOutro();
        run.Seconds(direction == AnimIntroRoll.Direction.CenterPunch ? 0.7f : 0.5f);

        // The absolute value leaves the direction of the turn open.
        Assert.Equal(halfway, MathF.Abs(Rotations.Between(0, item.Angles.Z)), 0);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void HidingPlaysTheOutroUnlessItStartsByItself(bool playOnStart, bool shrinks)
    {
        using var run = new TestRun();
        var item = new SceneObject("Cup");
        item.Add<AnimIntroOutro>(one =>
        {
            one.playOn = AnimIntroOutro.AnimationType.Outro;
            one.playOnStart = playOnStart;
            // A delay of 100 seconds keeps a self-started animation from changing the scale during
            // the test, so any shrinking comes from hiding.
            one.startDelay = 100;
        });
        run.Frames();

        item.Hide();
        run.Seconds(0.5f);

        Assert.Equal(shrinks, item.LocalScale.X < 0.9f);
    }

    [Fact]
    public void ACentreIntroOnlyPulsesTheScale()
    {
        using var run = new TestRun();
        var item = new SceneObject("Cup") { Position = new(2, 1, 0) };
        var intro = item.Add<AnimIntroOutro>();
        run.Frames();

        intro.PlayIntro();
        run.Seconds(0.5f);
        // Halfway through, the scale is above 1; by the end it must be back at exactly 1 with the
        // position untouched.
        Assert.InRange(item.LocalScale.X, 1.05f, 1.1f);
        run.Seconds(0.55f);

        Assert.Equal(Vector3.One, item.LocalScale);
        Assert.Equal(new Vector3(2, 1, 0), item.Position);
    }
}
