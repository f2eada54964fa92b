/*
 * Checks the components that step through a list, either on a call or on a clock, firing signals
 * or activating scene objects, and two that drive an Animator. Most tests write what they see to a
 * list and compare the whole sequence, so a wrong order, a repeat or a gap fails. Time passes only
 * through the TestRun, which lets delays and intervals be checked from both sides.
 */
using Pancove.Scripts.LornDev;
using Pancove.Scripts.VekDev;

namespace Yumvale.Tests;

public sealed class EventListTests
{
    [Fact]
    public void TimedStagesFireInTurnAndNothingPastTheEndOrWhileHidden()
    {
        using var run = new TestRun();
        var events = new[] { new Signal(), new Signal(), new Signal() };
        var stages = new SceneObject("Stages").Add<CallEventsStep>(step => step.listStepEvents = [.. events]);
        var seen = new List<int>();
        for (var i = 0; i < events.Length; i++)
        {
            // The copy is needed because the handlers run after the loop: capturing i itself would
            // make each of them add 3 + 1 = 4.
            var stage = i + 1;
            events[i].Add(() => seen.Add(stage));
        }

        // Stages count from 1, so 0 and 4 both lie outside a list of three and must fire nothing.
        stages.CallStep(0);
        stages.CallStep(4);
        for (var i = 0; i < 4; i++)
        {
            stages.CallAndNextStepAfter(0.5f);
            run.Seconds(0.3f);
            // At 0.3 s the delay of 0.5 s is still running, so only the i earlier stages have
            // fired. At 0.6 s this round's stage has fired too, except in the fourth round, which
            // is past the end.
            Assert.Equal(Math.Min(i, 3), seen.Count);
            run.Seconds(0.3f);
        }

        Assert.Equal([1, 2, 3], seen);
        stages.SetCurrentStep(2);
        stages.CallCurrentStepAfter(0.5f);
        // Hiding the owner drops the pending call, and showing it again must not bring the call
        // back.
        stages.Owner.Hide();
        run.Seconds(1);
        stages.Owner.Show();
        run.Seconds(1);
        Assert.Equal([1, 2, 3], seen);
    }

    [Fact]
    public void AClockShowsEachObjectInTurnAndStaysOnTheLastWithoutLoop()
    {
        using var run = new TestRun();
        var objects = Enumerable.Range(0, 4).Select(i => new SceneObject($"{i}", active: false)).ToArray();
        new SceneObject("Auto").Add<AutoChangeStep>(auto => (auto.listStep, auto.isLoop) = ([.. objects], false));
        var shown = new List<string>();

        for (var i = 0; i < 30; i++)
        {
            run.Frames();
            // Single throws unless exactly one object is active, so each frame also checks that
            // two are not shown together.
            var name = objects.Single(item => item.IsActiveSelf).Name;
            if (shown.LastOrDefault() != name)
            {
                shown.Add(name);
            }
        }

        // A clock that looped would add a second "0" after the "3".
        Assert.Equal(["0", "1", "2", "3"], shown);
    }

    [Fact]
    public void ALoopingClockCyclesAndStartsOverFromTheFirstAtEachActivation()
    {
        using var run = new TestRun();
        var objects = new[] { new SceneObject("0", active: false), new SceneObject("1", active: false) };
        var auto = new SceneObject("Auto").Add<AutoChangeStep>(step => (step.listStep, step.timeInterval) = ([.. objects], 0.5f));
        var shown = new List<string>();
        void Look() => shown.Add(objects.Single(item => item.IsActiveSelf).Name);

        // A quarter second puts the looks at 0.25, 0.75, 1.25 and 1.75 s, in the middle of the
        // intervals and away from the changes.
        run.Seconds(0.25f);
        Look();
        for (var i = 0; i < 3; i++)
        {
            run.Seconds(0.5f);
            Look();
        }

        // The last look found "1" with about a quarter second left to run, so a "0" right after
        // reactivation can only come from starting over.
        auto.Owner.Hide();
        auto.Owner.Show();
        run.Frames();
        Look();

        Assert.Equal(["0", "1", "0", "1", "0"], shown);
    }

    /// <summary>
    /// With limitStep the two objects end on "1" and the done event is raised twice in four calls.
    /// Without it the list wraps to the first object, and without hiddenOtherStep the objects
    /// already shown stay on.
    /// </summary>
    [Theory]
    [InlineData(true, true, new[] { "0", "1", "1", "1" }, 2)]
    [InlineData(false, true, new[] { "0", "1", "0", "1" }, 0)]
    [InlineData(false, false, new[] { "0", "01", "01", "01" }, 0)]
    public void CustomStagesShowOnePerCallAndEndOrStartOver(bool limitStep, bool hiddenOtherStep, string[] shown, int done)
    {
        using var run = new TestRun();
        var objects = new[] { new SceneObject("0", active: false), new SceneObject("1", active: false) };
        var change = new SceneObject("Change").Add<ChangeStepCustom>(step =>
            (step.listStep, step.limitStep, step.hiddenOtherStep) = ([.. objects], limitStep, hiddenOtherStep));
        var (started, doneEvents) = (0, 0);
        change.callBackOnStartEvent.Add(() => started++);
        change.callBackDoneEvent.Add(() => doneEvents++);
        var seen = new List<string>();

        foreach (var _ in shown)
        {
            change.Change();
            seen.Add(string.Concat(objects.Where(item => item.IsActiveSelf).Select(item => item.Name)));
        }

        Assert.Equal(shown, seen);
        Assert.Equal((1, done), (started, doneEvents));
    }

    [Fact]
    public void StepsBackShowTheSameObjectFirstThenTheOneBefore()
    {
        using var run = new TestRun();
        // All three start active, so the first Change also has to hide the others for Single to
        // succeed below.
        var objects = new[] { new SceneObject("0"), new SceneObject("1"), new SceneObject("2") };
        var change = new SceneObject("Change").Add<ChangeStepCustom>(step => step.listStep = [.. objects]);
        var seen = new List<string>();
        change.Change();
        change.Change();
        for (var i = 0; i < 3; i++)
        {
            // After two changes object "1" is showing. The first step back shows it again, the
            // next shows "0", and the third wraps round to "2".
            change.Prev();
            seen.Add(objects.Single(item => item.IsActiveSelf).Name);
        }

        Assert.Equal(["1", "0", "2"], seen);
    }

    [Fact]
    public void AFillingSetsItsAnimatorsPartAndAnAnimatorPausesAndResumes()
    {
        using var run = new TestRun();
        var owner = new SceneObject("Filling");
        var animator = owner.Add<Animator>();
        var filling = owner.Add<FillingPart>();
        var callbacks = owner.Add<AnimationCallbackEvent>();
        var seen = new List<string>();
        // Speed is read inside the handlers, which shows that it has already changed when each
        // event is raised.
        callbacks.onPause.Add(() => seen.Add($"pause {animator.Speed}"));
        callbacks.onResume.Add(() => seen.Add($"resume {animator.Speed}"));

        filling.SetAnimationByPartIndex(2);
        filling.SetAnimationNextPart();
        callbacks.PauseAnimation();
        callbacks.ResumeAnimation();

        // Setting part 2 and then asking for the next one gives 3.
        Assert.Equal(3, animator.GetInt("Part"));
        Assert.Equal(["pause 0", "resume 1"], seen);
    }
}
