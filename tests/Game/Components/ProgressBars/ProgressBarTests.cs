/*
 * Checks progress bars that read a source, such as a drag, a clock, a zone timer, a rotation or a
 * flip book, and show it as a fill between 0 and 1. Sources are mostly driven by hand: a test sets
 * their fields, then calls the method or raises the signal that the bar listens to. Clock-driven
 * bars are advanced through TestRun instead. The bars are wired while being added, and frames
 * usually run before the source changes so that a bar can find its length and subscribe.
 */
using Pancove.Scripts.VekDev;
using SmoothDragBar = Pancove.Scripts.LornDev.ProgressDragMove;
using ProgressDragRotation = Pancove.Scripts.LornDev.ProgressDragRotation;
using TimerBar = Pancove.Scripts.LornDev.ProgressTimer;

namespace Yumvale.Tests;

/// <summary>
/// Two namespaces each hold a ProgressDragMove. The LornDev one goes by SmoothDragBar here, and the
/// bare name means the other.
/// </summary>
public sealed class ProgressBarTests
{
    [Fact]
    public void ADragBarRisesOneNotchPerReachUpToTheLongestListedReach()
    {
        using var run = new TestRun();
        var drag = Drag(1, 3, 2);
        var bar = new SceneObject("Bar").Add<ProgressDragMove>(progress =>
            (progress.dragAble, progress.progressImg) = (drag, new SceneObject("Fill").Add<Picture>()));
        run.Frames();
        // The longest reach counts, not the last or the sum: 3 * 10 = 30, where the last listed
        // reach would give 20.
        Assert.Equal(30, bar.maxValue);

        var fills = new List<float>();
        for (var i = 0; i < 3; i++)
        {
            // No pointer drags anything here, so the distance is raised by hand before the reach
            // is reported. The fills become 10/30, 20/30 and 30/30.
            drag.totalDistance += 10;
            drag.ReachTargetDistance();
            fills.Add(bar.progressImg!.Fill);
        }

        Assert.Equal([1 / 3f, 2 / 3f, 1], fills, new FloatComparer());
    }

    [Fact]
    public void TheSmoothTwinWithoutReachTargetsTakesOneDistanceAsItsLength()
    {
        using var run = new TestRun();
        var drag = Drag();
        var bar = new SceneObject("Bar").Add<SmoothDragBar>(progress => progress.dragAble = drag);
        var updates = 0;
        bar.onUpdate.Add(() => updates++);
        run.Frames();
        drag.totalDistance = 5;
        drag.OnChangeDirectionMove.Invoke();

        // An empty reach list leaves the plain target distance of 10 as the length, so 5 / 10 =
        // 0.5, and one signal causes one update.
        Assert.Equal((10f, 0.5f, 1), (bar.targetDistance, bar.currentValue, updates));
    }

    [Fact]
    public void ABarFilledInHalvesFiresAStepThenTheCompleteEvent()
    {
        using var run = new TestRun();
        var bar = new SceneObject("Bar").Add<ProgressTimeStep>(step => step.progressImg = new SceneObject("Fill").Add<Picture>());
        var seen = new List<string>();
        bar.onCompleteStep.Add(() => seen.Add("step"));
        bar.onCompleteEvent.Add(() => seen.Add("done"));
        bar.NextProgressFillForm0(0.5f);
        run.Seconds(2.4f);
        // A fill takes about 2.5 s, so at 2.4 s no event may have come, while 0.2 s later the step
        // is due.
        Assert.Empty(seen);
        run.Seconds(0.2f);
        // This half is added to the first, 0.5 + 0.5 = 1. A full bar raises the complete event in
        // place of another step, so the list holds a single step.
        bar.NextProgressFill(0.5f);
        run.Seconds(2.6f);

        Assert.Equal(["step", "done"], seen);
        Assert.Equal(1, bar.progressImg!.Fill, 3);
    }

    [Fact]
    public void ClockBarsStandStillInAPauseAndFireWhenFull()
    {
        using var run = new TestRun();
        var cooking = new SceneObject("Cooking").Add<ProgressCookingTime>(bar =>
            (bar.duration, bar.progressImg) = (1, new SceneObject("Fill").Add<Picture>()));
        var slider = new SceneObject("Slider").Add<CookingProgress>(bar =>
            (bar.totalTime, bar.slider) = (1, new SceneObject("Slide").Add<Slider>()));
        // This bar keeps its default length, yet must fall in the same middle range as the others,
        // which are set to one second.
        var timer = new SceneObject("Timer").Add<TimerBar>(bar => bar.progressImg = new SceneObject("Fill").Add<Picture>());
        var auto = new SceneObject("Auto").Add<AutoProgressInTime>(bar =>
            (bar.duration, bar.progressImage) = (1, new SceneObject("Fill").Add<Picture>()));
        var done = 0;
        cooking.onCompleteEvent.Add(() => done++);
        slider.doneEvent.Add(() => done++);
        run.Seconds(0.5f);
        Clock.Scale = 0;
        // Three real seconds would fill a one-second bar three times over, so a bar that ignored
        // the pause would leave the middle range.
        run.Seconds(3);
        Assert.Equal(0, done);
        Assert.All(new[] { cooking.progressImg!.Fill, slider.slider!.Value, timer.progressImg!.Fill, auto.progressImage!.Fill },
            fill => Assert.InRange(fill, 0.4f, 0.6f));

        Clock.Scale = 1;
        run.Seconds(1);
        // Two of the four bars have a done signal connected, and each fires once although game
        // time runs on to 1.5 s.
        Assert.Equal(2, done);
        Assert.All(new[] { cooking.progressImg!.Fill, slider.slider!.Value, timer.progressImg!.Fill, auto.progressImage!.Fill },
            fill => Assert.Equal(1, fill, 3));
    }

    [Fact]
    public void ATimeInZoneBarHidesItselfAtTheTarget()
    {
        using var run = new TestRun();
        var zone = new SceneObject("Zone").Add<CheckTimeTrigger>(check => check.targetDuration = 2);
        var bar = new SceneObject("Bar").Add<ProgressTriggerTime>(progress =>
            (progress.checkTimeTrigger, progress.progressImg) = (zone, new SceneObject("Fill").Add<Picture>()));
        // The target is known before a frame has run. The fill still reads 1 here and becomes 1 /
        // 2 = 0.5 only with the next frame.
        Assert.Equal((2f, 1f), (bar.targetTime, bar.progressImg!.Fill));

        zone.durationTrigger = 1;
        run.Frames();
        Assert.Equal(0.5f, bar.progressImg.Fill, 3);
        // Reaching the target exactly is enough, and the bar then hides its own object.
        zone.durationTrigger = 2;
        run.Frames();
        Assert.False(bar.Owner.IsActiveSelf);
    }

    [Fact]
    public void ARotationBarShowsHalfAfterHalfTheTargetTurns()
    {
        using var run = new TestRun();
        var stir = new SceneObject("Whisk").Add<RotationObjectByDrag>();
        var bar = new SceneObject("Bar").Add<ProgressDragRotation>(progress =>
            (progress.rotationObjectByDrag, progress.progressImg) = (stir, new SceneObject("Fill").Add<Picture>()));
        run.Frames();
        (stir.cyrcle, stir.currentAngle) = (2, 180);
        stir.callBackEackRotation.Invoke();

        // The same progress is held on two scales: 50 out of 100 as the value and 0.5 as the fill.
        Assert.Equal((50f, 0.5f), (bar.currentValue, bar.progressImg!.Fill));
    }

    [Fact]
    public void AFrameBarFollowsTheFlipBooksRunningTimeUpToItsDuration()
    {
        using var run = new TestRun();
        var fire = new SceneObject("Fire").Add<ChangeFrame>(flip =>
        {
            (flip.duration, flip.timeInterval) = (2, 0.1f);
            flip.listFrame.AddRange([new SceneObject("A"), new SceneObject("B")]);
        });
        var bar = new SceneObject("Bar").Add<ProgressChangeFrame>(progress =>
            (progress.changeFrame, progress.progressImg) = (fire, new SceneObject("Fill").Add<Picture>()));
        run.Seconds(1);
        Assert.Equal(2, bar.maxValue);
        // One of two seconds is 0.5, but the flip book moves in steps of 0.1 s, worth 0.05 of the
        // bar each, so the range leaves room for lag.
        Assert.InRange(bar.progressImg!.Fill, 0.4f, 0.55f);

        run.Seconds(1.5f);
        // 2.5 s have passed. A running time that went on past the duration would give 2.5 / 2 =
        // 1.25, outside the range, while a small overshoot is allowed.
        Assert.InRange(bar.progressImg.Fill, 0.95f, 1.1f);
    }

    [Fact]
    public void AnUpdateWiredWithoutItsSourceDoesNothing()
    {
        using var run = new TestRun();
        var bar = new SceneObject("Bar").Add<SpriteRenderer>().Owner;
        var wired = new Signal();
        wired.Add(bar.Add<ProgressDragMove>().UpdateProgress);
        wired.Add(bar.Add<SmoothDragBar>().UpdateProgress);
        wired.Add(bar.Add<ProgressDragRotation>().UpdateProgress);
        wired.Add(bar.Add<ProgressTriggerMovement>().UpdateProgress);
        wired.Add(bar.Add<ProgressChangeFrame>().UpdateProgress);
        wired.Add(bar.Add<Pancove.Scripts.LornDev.ListenDragProgress>().Handle);
        // The frame lets the components start up without their sources, so the empty failure list
        // covers start-up as well as the signal.
        run.Frames();
        wired.Invoke();

        Assert.Empty(run.TakeFailures());
    }

    /// <summary>
    /// Makes a drag with a target distance of 10 and one entry per reach, in the order given.
    /// Without arguments the list stays empty, the case the smooth bar's test needs.
    /// </summary>
    private static DragAble Drag(params int[] reaches)
    {
        var drag = new SceneObject("Drag").Add<DragAble>(made => made.targetDistance = 10);
        foreach (var reach in reaches)
        {
            drag.listReachTargetDistanceEvent.Add(new ReachTargetDistanceEvent { target = reach });
        }

        return drag;
    }

    private sealed class FloatComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 0.001f;

        /// <summary>
        /// Values within the tolerance count as equal and equal values must share a hash, so one
        /// constant serves for them all.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
