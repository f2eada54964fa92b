/*
 * Checks the components that count steps or time and then fire events. Step checkers listen to
 * StepHandle objects and fire once enough have reported done; others count calls, or time an
 * object's showing. A first frame runs before the steps are handled, so that the checker is
 * listening, and two more follow to let the done events arrive. The tests record each firing, so a
 * missing, extra or misplaced one shows up.
 */
using Pancove.Scripts.LornDev;
using Pancove.Scripts.VekDev;

namespace Yumvale.Tests;

public sealed class StepCounterTests
{
    /// <summary>
    /// The rows handle the three steps in different orders, because only the number of done events
    /// may matter and not which step sent them.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(2, 0, 1)]
    public void BothEventsFireFromTheGoalOnAndAgainAtEveryLaterDoneEvent(params int[] order)
    {
        using var run = new TestRun();
        var steps = new[] { Step("A"), Step("B"), Step("C") };
        var checker = new SceneObject("Check").Add<CheckCompleteNumStep>(check =>
        {
            check.numStep = 2;
            check.listStepListen = [.. steps];
        });
        var (countEvents, goalEvents) = (new List<int>(), new List<int>());
        // Both lists store the count at the moment of firing. With a goal of 2 they read 2 then 3:
        // nothing at the first step, and a further firing after the goal.
        checker.callBackCountDone.Add(() => countEvents.Add(checker.countCallStepDone));
        checker.callBackEvent.Add(() => goalEvents.Add(checker.countCallStepDone));
        run.Frames();

        foreach (var index in order)
        {
            steps[index].InvokeHandle();
            run.Frames(2);
        }

        Assert.Equal([2, 3], countEvents);
        Assert.Equal([2, 3], goalEvents);
    }

    [Fact]
    public void ADisabledCheckerHearsNothingButKeepsItsCount()
    {
        using var run = new TestRun();
        var step = Step("A");
        // The same step is handled three times here, so it must not be limited to one.
        step.isOneTimeHandle = false;
        var checker = new SceneObject("Check").Add<CheckCompleteNumStep>(check =>
        {
            check.numStep = 2;
            check.listStepListen = [step];
        });
        run.Frames();
        step.InvokeHandle();
        run.Frames(2);
        checker.Enabled = false;
        step.InvokeHandle();
        run.Frames(2);
        checker.Enabled = true;
        step.InvokeHandle();
        run.Frames(2);

        // Three done events were sent, the middle one while the checker was disabled. A count of 1
        // would mean it was reset, and 3 would mean it kept listening or listened twice after
        // coming back.
        Assert.Equal(2, checker.countCallStepDone);
    }

    [Fact]
    public void TheTimedCheckerFiresHalfASecondAfterTheGoalAlsoDuringAPause()
    {
        using var run = new TestRun();
        var steps = new[] { Step("A"), Step("B") };
        var checker = new SceneObject("Check").Add<CheckCompleteNumStepWithTime>(check =>
        {
            check.numStep = 2;
            // The delay is in milliseconds, and it runs on through the pause set below.
            check.delay = 500;
            check.listStepListen = [.. steps];
        });
        var fired = 0;
        checker.callBackEvent.Add(() => fired++);
        run.Frames();
        steps[0].InvokeHandle();
        steps[1].InvokeHandle();
        run.Frames(2);
        Clock.Scale = 0;

        run.Seconds(0.4f);
        Assert.Equal(0, fired);
        run.Seconds(0.2f);
        // The two steps were handled in the same frame, and each done event brings its own firing
        // after the wait.
        Assert.Equal(2, fired);
    }

    [Fact]
    public void ATimedCheckerDestroyedDuringItsWaitLogsItsLineAndFiresNothing()
    {
        using var run = new TestRun();
        var step = Step("A");
        var checker = new SceneObject("Check").Add<CheckCompleteNumStepWithTime>(check =>
        {
            check.numStep = 1;
            check.delay = 500;
            check.listStepListen = [step];
        });
        var listener = new SceneObject("Listener");
        // The call acts on a separate object that outlives the checker, so its active state tells
        // afterwards whether the event fired.
        checker.callBackEvent.Wire(new WiredCall(listener, "Hide", listener.Hide));
        run.Frames();
        step.InvokeHandle();
        run.Frames(2);
        checker.Owner.DestroyNow();
        run.Seconds(0.7f);

        Assert.True(listener.IsActiveSelf);
        Assert.DoesNotContain(run.Lines, line => line.Message == "Check Done");
        Assert.Contains(run.Lines, line => line.Message.StartsWith("CheckCompleteNumStepWithTime"));
    }

    [Fact]
    public void NumberStepFiresTheStepEventUntilTheTotalAndRestartsFromItsPlace()
    {
        using var run = new TestRun();
        var counter = new SceneObject("Counter").Add<NumberStep>(number => number.numberTotal = 3);
        var label = new SceneObject("Text", counter.Owner).Add<Label>();
        counter.textStep = label;
        var seen = new List<string>();
        counter.callOnCompleteStep.Add(() => seen.Add("step"));
        counter.callOnComplete.Add(() => seen.Add("done"));
        run.Frames();

        counter.NextStep();
        run.Seconds(0.5f);
        counter.NextStep();
        // A call during the animation puts the label back at once, to position zero and full
        // alpha, before it plays again.
        Assert.Equal(Vector3.Zero, counter.Owner.LocalPosition);
        Assert.Equal(1, label.Alpha);
        run.Seconds(1.2f);
        counter.NextStep();
        run.Seconds(1.2f);

        // Three calls leave only two entries. The first was cut off after half a second and its
        // event never came; the second ran out and gave the step event, and the third reached the
        // total and gave the final one.
        Assert.Equal(["step", "done"], seen);
        Assert.Equal("3", label.Text);
        Assert.Equal(0, label.Alpha, 3);
        // Ten units is the rise of a single animation, so the three runs must not add up.
        Assert.Equal(new Vector3(0, 10, 0), counter.Owner.LocalPosition);
    }

    [Fact]
    public void CountsAndAppearingObjectsFireTheirEvents()
    {
        using var run = new TestRun();
        var count = new SceneObject("Count").Add<NumberCount>();
        var counted = 0;
        count.callBack.Add(() => counted++);
        count.Increase();
        count.Increase();

        var shown = new SceneObject("Shown", active: false);
        var appear = shown.Add<EnableEvent>(enable => enable.handleTime = 1);
        var hide = shown.Add<DisableEvent>();
        var seen = new List<string>();
        appear.OnStartEvent.Add(() => seen.Add("start"));
        appear.OnDoneEvent.Add(() => seen.Add("done"));
        hide.OnStartEvent.Add(() => seen.Add("hidden"));
        shown.Show();
        run.Seconds(0.5f);
        // Hiding at 0.5 seconds comes before the handle time of 1, so the first showing must give
        // no "done", even after another second. The second showing waits its time afresh.
        shown.Hide();
        run.Seconds(1);
        shown.Show();
        run.Seconds(1.1f);

        Assert.Equal(2, counted);
        Assert.Equal(["start", "hidden", "start", "done"], seen);
    }

    /// <summary>
    /// Makes a step on an active object, ready to be handled.
    /// </summary>
    private static StepHandle Step(string name) => new SceneObject(name).Add<StepHandle>();
}
