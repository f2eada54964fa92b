/*
 * Checks small looping and tap animations: falling leaves, flips, hops, scale steps, random
 * animator states and rocking. Each test advances a TestRun by a set time and compares the
 * object's transform, or the callbacks recorded so far, with the expected phase of the motion.
 * Time windows end just before and just after an expected event, so changing a default duration or
 * speed in a component can move a test out of its window. The two comparers at the end absorb
 * small float differences and frame steps.
 */
using Pancove.Scripts.LornDev;
using Pancove.Scripts.TeskDev.Game;
using Pancove.Scripts.VekDev;

namespace Yumvale.Tests;

public sealed class AmbientLoopTests
{
    /// <summary>
    /// The second value is the number of landings after about 4 s in total; one fall takes about 2
    /// s.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void ALeafSwaysDownAndSettlesExactlyAtRestReportingEachLanding(bool loopFall, int landings)
    {
        using var run = new TestRun();
        var leaf = new SceneObject("Leaf", active: false) { LocalPosition = new(1, 1, 0), LocalAngles = new(0, 0, 30) };
        var sprite = leaf.Add<SpriteRenderer>();
        var fall = leaf.Add<LeafFallAnim>(one => one.loopFall = loopFall);
        var landed = new List<(Vector3 Place, float Angle)>();
        fall.onFallComplete.Add(() => landed.Add((leaf.LocalPosition, leaf.LocalAngles.Z)));
        leaf.Show();
        // The sprite is off between enabling and the first frame, so the leaf is not drawn at its
        // rest position before it jumps to the top.
        Assert.False(sprite.Enabled);
        run.Frames();
        Assert.True(sprite.Enabled);
        // The rest height is 1 and the fall begins 5 above it, at 6, less the small drop of the
        // first frame.
        Assert.InRange(leaf.LocalPosition.Y, 5.99f, 6);

        run.Seconds(1);
        Assert.NotEqual(1, leaf.LocalPosition.X);
        run.Seconds(1.05f);
        Assert.Single(landed);
        Assert.Equal(new Vector3(1, 1, 0), landed[0].Place, new NearlyEqual());
        Assert.Equal(30, landed[0].Angle, 3);
        // A single fall disables its component on landing and leaves the leaf at 1, while a
        // looping one is already back near the top at 6.
        Assert.Equal(loopFall, fall.Enabled);
        Assert.Equal(loopFall ? 6 : 1, leaf.LocalPosition.Y, 1);

        run.Seconds(2);
        Assert.Equal(landings, landed.Count);
    }

    [Fact]
    public void AStoppedLeafHangsStillAndGoesOnFromTheSamePoint()
    {
        using var run = new TestRun();
        var leaf = new SceneObject("Leaf");
        var fall = leaf.Add<LeafFallAnim>(one => one.swayAmplitude = 0);
        run.Seconds(1);
        fall.StopFall();
        var held = leaf.LocalPosition;
        run.Seconds(1);
        Assert.Equal(held, leaf.LocalPosition);
        // From a start of 5, one second brings the leaf about halfway down, to roughly 2.5.
        Assert.InRange(held.Y, 2, 3);

        fall.ContinueFall();
        // The fall has run for 1.95 s here and 2.05 s after the next step. The second spent
        // stopped does not count, so landing comes at 2 s of actual falling.
        run.Seconds(0.95f);
        Assert.True(leaf.LocalPosition.Y > 0);
        run.Seconds(0.1f);
        Assert.Equal(0, leaf.LocalPosition.Y, 3);
    }

    /// <summary>
    /// The number is the total of flips on the scale: an even total brings X back to 1, an odd one
    /// leaves it at -1. Stopping lets the pending flip happen, pausing does not.
    /// </summary>
    [Theory]
    [InlineData("stop", 2)]
    [InlineData("pause", 1)]
    public void AFlipperMirrorsAtItsIntervalAndAStopLetsOneMoreHappen(string how, int after)
    {
        using var run = new TestRun();
        var fish = new SceneObject("Fish", active: false);
        var sprite = fish.Add<SpriteRenderer>();
        var flip = fish.Add<AutoFlip>(one => (one.autoStart, one.isFlipX) = (true, true));
        var spriteFlip = fish.Add<AutoFlipSprite>(one => (one.autoStart, one.isFlipX) = (true, true));
        fish.Show();

        run.Seconds(0.25f);
        Assert.Equal((-1f, true), (fish.LocalScale.X, sprite.FlipX));
        run.Seconds(0.1f);
        if (how == "stop")
            flip.StopFlip();
        else
            flip.Pause();
        run.Seconds(1);

        Assert.Equal(after % 2 == 0 ? 1 : -1, fish.LocalScale.X);
        Assert.Equal(1, fish.LocalScale.Y);
        Assert.True(spriteFlip.isFlipX);
    }

    [Fact]
    public void AnItemHopsTwiceInFourTenthsThenRestsASecond()
    {
        using var run = new TestRun();
        var bean = new SceneObject("Bean");
        bean.Add<BouncingItem>();
        var heights = new List<float>();
        // A height is sampled before each frame, so sample 0 is the untouched start. At 60 frames
        // a second each hop fills 12 samples.
        for (var i = 0; i < 96; i++, run.Frames())
            heights.Add(bean.LocalPosition.Y);

        Assert.Equal(0.5f, heights.Take(12).Max(), 3);
        Assert.Equal(0.5f, heights.Skip(12).Take(12).Max(), 3);
        // Samples 25 to 82 lie inside the one-second rest, which runs from about sample 24 to 84;
        // the edges are left out to allow for rounding.
        Assert.All(heights.Skip(25).Take(58), y => Assert.Equal(0, y));
        Assert.Equal(0.5f, heights.Skip(84).Max(), 3);
    }

    [Fact]
    public void ScaleStepsAccumulateAndARevertKeepsTheGrownValue()
    {
        using var run = new TestRun();
        var cake = new SceneObject("Cake").Add<AnimTap>(one => (one.scalePlusS, one.duration) = (new(0.1f, 0.1f, 0), 0.2f));
        var done = 0;
        cake.callOnComplete.Add(() => done++);
        run.Frames();

        // The second call comes before the first has finished, yet both steps count: 1 + 0.1 + 0.1
        // = 1.2.
        cake.ScalePlusAfter(0);
        cake.ScalePlusAfter(0);
        run.Seconds(0.3f);
        Assert.Equal(1.2f, cake.Owner.LocalScale.X, 4);

        cake.ScaleRevertAfter(0);
        run.Seconds(0.3f);
        Assert.Equal(Vector3.One, cake.Owner.LocalScale);

        Clock.Scale = 0;
        // The 0.5 s wait runs out during the pause because it counts real time, whereas the
        // scaling itself needs scaled time. That is why 0.3 s after the pause is enough.
        cake.ScalePlusAfter(0.5f);
        run.Seconds(1);
        Assert.Equal(Vector3.One, cake.Owner.LocalScale);
        Clock.Scale = 1;
        run.Seconds(0.3f);
        // The revert restored the visible scale but not the accumulated one, so the next step goes
        // from 1.2 to 1.3 instead of to 1.1.
        Assert.Equal(1.3f, cake.Owner.LocalScale.X, 4);
        // Two steps, one revert and the delayed step each report completion once.
        Assert.Equal(4, done);
    }

    [Fact]
    public void ATapMovesAndScalesOutAndBackAndDiesWithTheComponent()
    {
        using var run = new TestRun();
        var cake = new SceneObject("Cake").Add<AnimTap>(one => (one.scaleAndMoveS, one.scaleAndMoveM) = (new(0.5f), new(0, 1, 0)));
        run.Frames();

        cake.AnimScaleAndMoveAfter(0);
        run.Seconds(0.2f);
        run.Frames();
        // This is the peak of the movement: scale 1 + 0.5 and height 0 + 1. After another 0.35 s
        // both are back at their starting values.
        Assert.Equal((1.5f, 1f), (cake.Owner.LocalScale.X, cake.Owner.LocalPosition.Y), new NearlyPair());
        run.Seconds(0.35f);
        Assert.Equal((1f, 0f), (cake.Owner.LocalScale.X, cake.Owner.LocalPosition.Y), new NearlyPair());

        cake.AnimTapSingleAfter(0);
        run.Seconds(0.1f);
        // Destroying the component in mid-tap must end its animation, leaving the scale wherever
        // it was instead of restoring it.
        cake.DestroyNow();
        var left = cake.Owner.LocalScale;
        run.Seconds(0.5f);
        Assert.Equal(left, cake.Owner.LocalScale);
    }

    [Fact]
    public void TheAnimatorsPlayARandomStateFromTimeToTimeButNotWhileHidden()
    {
        using var run = new TestRun();
        var cat = new SceneObject("Cat");
        var animator = cat.Add<Animator>(one => one.States = new() { ["Idle"] = new() { Length = 1 }, ["Blink"] = new() { Length = 1 } });
        // One animator, one state name and equal interval bounds take the randomness out, so the
        // change must come at 1 s.
        var random = new SceneObject("Mood").Add<RandomAnimation>(one =>
            (one.animationClips, one.animationName, one.minInterval, one.maxInterval) = ([animator], ["Blink"], 1, 1));
        run.Seconds(0.9f);
        Assert.Equal("Idle", animator.StateName);
        run.Seconds(0.2f);
        Assert.Equal("Blink", animator.StateName);

        animator.Play("Idle");
        cat.Hide();
        // The next change falls due within these 1.1 s, while the cat is hidden, and must not
        // reach its animator. The picker itself sits on another object and keeps running.
        run.Seconds(1.1f);
        cat.Show();
        Assert.Equal("Idle", animator.StateName);

        random.Owner.Hide();
        random.Owner.Show();
        Assert.Equal(0, random.timer);
    }

    [Fact]
    public void ACardFlipNarrowsToALineAtItsMiddleAndWidensBack()
    {
        using var run = new TestRun();
        var card = new SceneObject("Card").Add<FlipAnim>(one => one.flipScale = new(0, 1, 1));
        var heard = new List<(string, float)>();
        card.onCenter.Add(() => heard.Add(("centre", card.Owner.LocalScale.X)));
        card.onDone.Add(() => heard.Add(("done", card.Owner.LocalScale.X)));
        run.Frames();

        card.OnFlip();
        run.Seconds(0.3f);
        Assert.Empty(heard);
        run.Seconds(0.45f);

        // The exact 0 and 1 show that each event is raised after the end value of its half has
        // been written.
        Assert.Equal([("centre", 0f), ("done", 1f)], heard);
    }

    [Fact]
    public void ARockerSwingsThreeDegreesEachWayUntilStoppedAndStartOneNeverRestarts()
    {
        using var run = new TestRun();
        var bell = new SceneObject("Bell") { Angles = new(0, 0, 10) };
        var rock = bell.Add<PingPongRotation>();
        run.Seconds(0.2f);
        Assert.Equal(13, bell.Angles.Z, 1);
        run.Seconds(0.2f);
        Assert.Equal(10, bell.Angles.Z, 1);

        run.Seconds(0.1f);
        rock.StopRotation();
        var held = bell.Angles.Z;
        rock.StartOne();
        run.Seconds(0.3f);
        Assert.Equal(held, bell.Angles.Z);
        // At 0.5 s the bell is above 10 again after returning there at 0.4 s, and StartOne does
        // not move it on from where it stopped.
        Assert.InRange(held, 10.5f, 12.5f);
    }

    private sealed class NearlyEqual : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Values within the tolerance can have different hash codes, so a constant keeps the hash
        /// consistent with Equals.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }

    private sealed class NearlyPair : IEqualityComparer<(float, float)>
    {
        /// <summary>
        /// The two differences are added, so scale and height share a single allowance of 0.05.
        /// </summary>
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) + MathF.Abs(a.Item2 - b.Item2) < 0.05f;

        public int GetHashCode((float, float) value) => 0;
    }
}
