/*
 * Checks small helpers meant to be called from events: QuickTween, which waits, fades, hides and
 * sets sprite values, and TweenAnimationFunction, which turns the loops of a Motion into
 * alternating forward and backward signals. QuickTween tests call one method and look at the
 * object just before and after the expected end. The loop tests collect signal names in a list, so
 * both the order and the number of loops are compared.
 */
using Pancove.Scripts.LornDev;
using Pancove.Scripts.VekDev;

namespace Yumvale.Tests;

public sealed class QuickActionTests
{
    [Fact]
    public void AWaitInMillisecondsHidesDuringAPause()
    {
        using var run = new TestRun();
        var sign = new SceneObject("Sign");
        var quick = sign.Add<QuickTween>();
        // With the game clock stopped, the 500 ms can pass only in real time: still shown at 0.45
        // s, hidden at 0.55 s.
        Clock.Scale = 0;

        quick.HiddenAfterMs(500);
        run.Seconds(0.45f);
        Assert.True(sign.IsActiveSelf);
        run.Seconds(0.1f);
        Assert.False(sign.IsActiveSelf);
    }

    [Fact]
    public void AWaitWhoseObjectIsGoneWritesItsLineAndDoesNothing()
    {
        using var run = new TestRun();
        var sign = new SceneObject("Sign", active: false);
        sign.Add<QuickTween>().ShowAfterMs(100);
        // The object goes while the wait is pending. When the 100 ms are over, the call ends in a
        // logged line and does not show it.
        sign.DestroyNow();
        run.Seconds(0.2f);

        Assert.Contains(run.Lines, line => line.Message.StartsWith("Error in ShowAfterMs: "));
        Assert.False(sign.IsActiveSelf);
    }

    [Fact]
    public void NamedDurationsThatMisleadKeepTheirTrueLengths()
    {
        using var run = new TestRun();
        var cup = new SceneObject("Cup");
        var sprite = cup.Add<SpriteRenderer>();
        var jar = new SceneObject("Jar");
        var lid = new SceneObject("Lid", jar).Add<SpriteRenderer>();

        // Despite its name this fade is still under way after 1.05 s and reaches 0 by 2.05 s.
        cup.Add<QuickTween>().DoFadeIn1S(0);
        // The argument sets the length here, not the alpha: the lid is fully faded after 0.55 s,
        // well short of the two seconds in the name.
        jar.Add<QuickTween>().FadeAllChildSpritesIn2S(0.5f);
        run.Seconds(0.55f);
        Assert.Equal(0, lid.Alpha, 3);
        run.Seconds(0.5f);
        Assert.InRange(sprite.Alpha, 0.1f, 0.9f);
        run.Seconds(1);
        Assert.Equal(0, sprite.Alpha, 3);
    }

    [Fact]
    public void AFadeInLeavesTheObjectHiddenWhileItsSpriteFadesBack()
    {
        using var run = new TestRun();
        var puff = new SceneObject("Puff");
        var sprite = puff.Add<SpriteRenderer>();
        var quick = puff.Add<QuickTween>();

        quick.DoFadeIn(1);
        run.Seconds(1.05f);
        // The object is hidden after the first second, yet the sprite's alpha must still climb
        // back to 1, so the fade may not depend on the object being active.
        Assert.False(puff.IsActiveSelf);
        run.Seconds(1);
        Assert.Equal(1, sprite.Alpha, 3);
    }

    [Fact]
    public void FadesAddWithinTheRangeAndMasksMapTheirNumbers()
    {
        using var run = new TestRun();
        var jam = new SceneObject("Jam");
        var sprite = jam.Add<SpriteRenderer>();
        sprite.Alpha = 0.8f;
        var quick = jam.Add<QuickTween>();

        // The amount is added to the present alpha and capped: 0.8 + 0.5 = 1.3 becomes 1.
        quick.FadePlusIn200Ms(0.5f);
        run.Seconds(0.3f);
        Assert.Equal(1, sprite.Alpha, 3);

        quick.SetSpriteMask(1);
        Assert.Equal(MaskInteraction.Inside, sprite.Masking);
        quick.SetSpriteMask(3);
        Assert.Equal(MaskInteraction.None, sprite.Masking);

        // The child is hidden, and the calls for all sprites must reach it as well. An alpha of 2
        // is again capped at 1.
        var child = new SceneObject("Seed", jam, active: false).Add<SpriteRenderer>();
        quick.SetAlphaAllChildSpritesNow(2);
        Assert.Equal(1, child.Alpha);
        quick.SetOrderingAll(7);
        Assert.Equal((7, 7), (sprite.Order, child.Order));
    }

    [Fact]
    public void LoopsAlternateForwardAndBackwardFromTheFlagSet()
    {
        using var run = new TestRun();
        var fan = new SceneObject("Fan");
        var motion = fan.Add<Motion>(move =>
        {
            move.Kind = MotionKind.Move;
            move.By = new Vector3(1, 0, 0);
            move.Seconds = 0.5f;
        });
        var steps = fan.Add<TweenAnimationFunction>(function => function.myAnim = motion);
        var seen = new List<string>();
        steps.stepForwardTweenEvent.Add(() => seen.Add("forward"));
        steps.stepBackwardTweenEvent.Add(() => seen.Add("backward"));
        run.Frames(2);

        // The flag decides what the next loop reports, and each loop then flips it. Three loops of
        // half a second give backward, forward, backward.
        steps.SetBackward(true);
        run.Seconds(0.5f);
        run.Seconds(0.5f);
        run.Seconds(0.5f);

        Assert.Equal(["backward", "forward", "backward"], seen);
    }

    [Fact]
    public void AHiddenWatcherLetsGoOfTheLoopsAFrameLaterAndAResumeKeepsTheAlternation()
    {
        using var run = new TestRun();
        var fan = new SceneObject("Fan");
        var motion = fan.Add<Motion>(move => (move.Kind, move.By, move.Seconds) = (MotionKind.Move, new Vector3(1, 0, 0), 0.5f));
        // The watcher sits on an object of its own, so hiding it later leaves the fan's motion
        // running.
        var watcher = new SceneObject("Watcher");
        var steps = watcher.Add<TweenAnimationFunction>(function => function.myAnim = motion);
        var seen = new List<string>();
        steps.stepForwardTweenEvent.Add(() => seen.Add("forward"));
        steps.stepBackwardTweenEvent.Add(() => seen.Add("backward"));
        run.Seconds(0.55f);

        motion.Pause();
        run.Seconds(1);
        motion.Play();
        run.Seconds(0.5f);
        // The pause adds no signal, and the loop finished after it reports backward. A resume that
        // began afresh would report forward twice.
        Assert.Equal(["forward", "backward"], seen);

        watcher.Hide();
        // Two more loops end in this second, but the hidden watcher must not record them.
        run.Seconds(1);
        Assert.Equal(2, seen.Count);
    }
}
