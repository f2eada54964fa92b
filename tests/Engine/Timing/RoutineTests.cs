/*
 * Checks in which frame, and in what order, routines go on after their waits. Steps notes its name
 * with 0 when it starts and with the next number after each wait, so starts, resumptions, plain
 * calls and drawing can be compared as one list. Time moves only when a test runs frames.
 */
namespace Yumvale.Tests.Timing;

public class RoutineTests
{
    private readonly List<string> steps = [];

    [Fact]
    public void ARoutineRunsAtOnceToItsFirstWaitAndEachWaitEndsInItsFrame()
    {
        using var run = new TestRun();
        var host = NewHost();
        // a0 comes before StartRoutine returns. The first frame ends Wait.Frame and the second
        // ends Seconds(0), both before drawing, while EndOfFrame ends after the second drawing.
        // The 0.05 s then take three frames of 1/60 s.
        host.StartRoutine(Steps("a", Wait.Frame, Wait.Seconds(0), Wait.EndOfFrame, Wait.Seconds(0.05f)));
        steps.Add("called");

        Runtime.Frame(TestRun.FrameTime, () => steps.Add("drawn"));
        Runtime.Frame(TestRun.FrameTime, () => steps.Add("drawn"));
        run.Frames(2);
        Assert.Equal(["a0", "called", "a1", "drawn", "a2", "drawn", "a3"], steps);
        run.Frames();
        Assert.Equal("a4", steps[^1]);
    }

    [Fact]
    public void AWaitOfTheFramesOwnTimeTicksEveryFrameHoweverTheFramesVary()
    {
        using var run = new TestRun();
        var ticks = 0;
        NewHost().StartRoutine(Forever());

        // A wait begun in a frame of 0.018 s is followed by a frame of only 0.015 s and still has
        // to end there, or ticks would fall behind the 60 frames.
        for (var i = 0; i < 60; i++)
            Runtime.Frame(i % 2 == 0 ? 0.018f : 0.015f);

        Assert.Equal(60, ticks);

        IEnumerator<Wait> Forever()
        {
            while (true)
            {
                yield return Wait.Seconds(Clock.Delta);
                ticks++;
            }
        }
    }

    [Fact]
    public void ASharedWaitKeepsNoStateAndEqualWaitsOfEveryKindEndInTheOrderTheyBegan()
    {
        using var run = new TestRun();
        var host = NewHost();
        var shared = Wait.Seconds(0.1f);
        host.StartRoutine(Steps("a", shared));
        host.CallLater(() => steps.Add("call"), 0.1f);
        host.StartRoutine(Steps("b", shared));
        AfterDelay("delay", 0.1f).Forget();
        run.Frames(3);
        host.StartRoutine(Steps("c", shared));
        run.Frames(3);
        // 0.1 s is six frames, so the four waits begun together end in the sixth, in the order
        // they began. The routine c began three frames later with the same Wait object and ends in
        // the ninth.
        Assert.Equal(["a0", "b0", "c0", "a1", "call", "b1", "delay"], steps);
        run.Frames(3);
        Assert.Equal("c1", steps[^1]);
    }

    [Fact]
    public void RoutinesNestAndStopByHandleAllTogetherOrWhenTheirObjectIsHiddenWithoutCleanUp()
    {
        using var run = new TestRun();
        var host = NewHost();
        // The inner routine starts at once, so inner0 precedes stopped0. When it ends, the outer
        // one goes on in the same frame: inner1 and outer1, then outer2 a frame later.
        var outer = host.StartRoutine(Steps("outer", Wait.For(Steps("inner", Wait.Frame)), Wait.Frame));
        var stopped = host.StartRoutine(Steps("stopped", Wait.Frame));
        stopped.Stop();
        run.Frames(2);
        Assert.Equal(["outer0", "inner0", "stopped0", "inner1", "outer1", "outer2"], steps);
        Assert.False(outer.IsRunning);

        steps.Clear();
        host.StartRoutine(Steps("a", Wait.Frame, Wait.Frame));
        host.StartRoutine(Steps("b", Wait.Frame));
        host.StopRoutines();
        var hidden = host.StartRoutine(Guarded());
        host.Owner.Hide();
        // Showing the object again does not bring the routine back: "resumed" is not noted.
        host.Owner.Show();
        run.Frames(3);
        Assert.Equal(["a0", "b0", "guarded"], steps);
        Assert.False(hidden.IsRunning);

        host.Owner.Hide();
        // On a hidden object not even the first step runs, so "guarded" is still the last entry.
        host.StartRoutine(Steps("on a hidden object", Wait.Frame));
        Assert.Equal("guarded", steps[^1]);
    }

    private async Task AfterDelay(string name, float seconds)
    {
        await Delay.Seconds(seconds);
        steps.Add(name);
    }

    private IEnumerator<Wait> Guarded()
    {
        try
        {
            steps.Add("guarded");
            yield return Wait.Frame;
            steps.Add("resumed");
        }
        finally
        {
            // Would be noted if the enumerator were disposed or resumed to its end; its absence
            // from the expected list shows that a hidden object's routine is simply dropped.
            steps.Add("cleaned up");
        }
    }

    private IEnumerator<Wait> Steps(string name, params Wait[] waits)
    {
        steps.Add($"{name}0");
        for (var i = 0; i < waits.Length; i++)
        {
            yield return waits[i];
            steps.Add($"{name}{i + 1}");
        }
    }

    private static Host NewHost() => new SceneObject("host").Add<Host>();

    private sealed class Host : Component;
}
