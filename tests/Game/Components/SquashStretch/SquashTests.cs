/*
 * Checks the components that squash, swell, scale or bounce an object and then bring it back to
 * rest. Each test starts an effect by a call, a first frame or a showing, then samples the scale,
 * position or busy flag at chosen moments. The sample times lie on either side of a change, so
 * altering a duration in a component means moving them too.
 */
using Pancove.Scripts.LornDev;
using Pancove.Scripts.TeskDev.Game;
using Pancove.Scripts.VekDev;

namespace Yumvale.Tests;

public sealed class SquashTests
{
    [Fact]
    public void ACallDuringTheSquashHalfIsIgnoredAndOneDuringTheReturnStartsAnew()
    {
        using var run = new TestRun();
        var bowl = new SceneObject("Bowl");
        var soft = bowl.Add<SoftBody2D>();
        run.Frames();

        soft.Soft();
        run.Seconds(0.1f);
        // This call comes halfway through the squash and must change nothing. At 0.2 seconds the
        // bowl is near its deepest, about 0.8 wide and 1.2 high; a restart here would leave it
        // short of that.
        soft.Soft();
        run.Seconds(0.1f);
        Assert.InRange(bowl.LocalScale.X, 0.72f, 0.88f);
        Assert.InRange(bowl.LocalScale.Y, 1.12f, 1.28f);
        run.Seconds(0.05f);
        // isHandling covers only the squash half. It is already false while the bowl is still
        // returning, which is what lets the next call start anew.
        Assert.False(soft.isHandling);

        soft.Soft();
        Assert.True(soft.isHandling);
        run.Seconds(0.2f);
        Assert.False(soft.isHandling);
        run.Seconds(0.25f);
        // The second squash began from a half-returned shape, yet the bowl ends at exactly one, so
        // the resting scale must not be recorded again from that shape.
        Assert.Equal(Vector3.One, bowl.LocalScale);
    }

    [Fact]
    public void ASquashBeforeTheFirstFrameRecordsTheScaleItHasThen()
    {
        using var run = new TestRun();
        var bowl = new SceneObject("Bowl") { LocalScale = new(2, 2, 1) };
        var soft = bowl.Add<SoftBody2D>();

        // No frame has run yet, so the call itself must record the resting scale. Otherwise the
        // bowl could not come back to (2, 2, 1).
        soft.Soft();
        run.Seconds(0.1f);
        Assert.NotEqual(new Vector3(2, 2, 1), bowl.LocalScale);
        run.Seconds(0.4f);

        Assert.Equal(new Vector3(2, 2, 1), soft.originalScale);
        Assert.Equal(new Vector3(2, 2, 1), bowl.LocalScale);
    }

    /// <summary>
    /// The automatic squash belongs to the first frame and not to each showing. Hiding and showing
    /// the bowl does not repeat it, while AutoSoftFunc still plays it on request.
    /// </summary>
    [Fact]
    public void TheStartSquashPlaysOnceInTheObjectsLife()
    {
        using var run = new TestRun();
        var bowl = new SceneObject("Bowl");
        var soft = bowl.Add<AutoSoft>(one => one.isSortWhenStart = true);
        run.Frames();
        Assert.True(soft.isHandling);
        run.Seconds(0.5f);

        bowl.Hide();
        bowl.Show();
        run.Frames();
        Assert.False(soft.isHandling);
        soft.AutoSoftFunc();
        Assert.True(soft.isHandling);
    }

    [Fact]
    public void TheDelayedSquashFollowsEveryShowingInScaledTimeAndLogsEachOne()
    {
        using var run = new TestRun();
        var jelly = new SceneObject("Jelly", active: false);
        var soft = jelly.Add<SoftObject>(one => (one.autoStart, one.delay) = (true, 1));

        jelly.Show();
        Clock.Scale = 0;
        // These 1.5 seconds are longer than the delay of 1 but pass with the clock stopped, so
        // they must not count. The squash then starts between 0.95 and 1.05 seconds of running
        // time.
        run.Seconds(1.5f);
        Clock.Scale = 1;
        run.Seconds(0.95f);
        Assert.False(soft.isTweening);
        run.Seconds(0.1f);
        Assert.True(soft.isTweening);
        run.Seconds(0.5f);
        Assert.False(soft.isTweening);

        jelly.Hide();
        jelly.Show();
        run.Seconds(1.1f);
        Assert.True(soft.isTweening);
        Assert.Equal(2, run.Lines.Count(line => line.Message == "soft"));
    }

    [Fact]
    public void AJellySwellsAFifthAndBouncesBackAndADestroyedWaitLogsItsLine()
    {
        using var run = new TestRun();
        var jelly = new SceneObject("Jelly").Add<AnimJelly>();
        run.Frames();

        jelly.PlayJellyAfterMs(0);
        // The swell peaks at 1.2 after 0.2 seconds and is gone after another 0.2.
        run.Seconds(0.2f);
        Assert.Equal(1.2f, jelly.Owner.LocalScale.X, 2);
        run.Seconds(0.2f);
        Assert.Equal(Vector3.One, jelly.Owner.LocalScale);

        jelly.PlayJellyAfterMs(100);
        // The object goes while the call is still waiting. The wait must end with a log line that
        // starts with the component's name.
        jelly.Owner.DestroyNow();
        run.Seconds(0.2f);
        Assert.Contains(run.Lines, line => line.Message.StartsWith("AnimJelly", StringComparison.Ordinal));
    }

    /// <summary>
    /// From (0.8, 0.8, 1) the step is added to each axis and each is limited by itself: 0.1 gives
    /// 0.9, 0.9 and 1, because z would be 1.1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 1, 1)]
    [InlineData(-2f, 0, 0, 0)]
    [InlineData(0.1f, 0.9f, 0.9f, 1)]
    public void AScaleStepStaysWithinZeroAndOne(float step, float x, float y, float z)
    {
        using var run = new TestRun();
        var scaler = new SceneObject("Dough") { LocalScale = new(0.8f, 0.8f, 1) }.Add<UpdateLocalScaler>();

        scaler.UpdateLocalScale(step);

        Assert.Equal(new Vector3(x, y, z), scaler.Owner.LocalScale, new Vector3Comparer());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABounceHopsInPlaceAndHidesItsSoundOrDoesNothingWithoutOne(bool withSound)
    {
        using var run = new TestRun();
        var sound = new SceneObject("Boing");
        var ball = new SceneObject("Ball", active: false) { Position = new(1, 1, 0) };
        ball.Add<BounceEffect2D>(one => one.soundEffect = withSound ? sound : null);
        ball.Show();
        run.Seconds(0.3f);
        // The height has to be sampled now, since the ball is back at its place by the end.
        // Without a sound it never rises, and the sound object, not given to it, stays active.
        var rose = ball.Position.Y > 1.5f;
        run.Seconds(0.8f);

        Assert.Equal((withSound, !withSound), (rose, sound.IsActiveSelf));
        Assert.Equal(new Vector3(1, 1, 0), ball.Position);
    }

    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        /// <summary>
        /// Sums such as 0.8 + 0.1 are not exact in floats, so a small distance counts as equal.
        /// </summary>
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-5f;

        public int GetHashCode(Vector3 value) => 0;
    }
}
