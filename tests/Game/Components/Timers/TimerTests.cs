/*
 * Checks the timer components by moving the game clock by known amounts and counting the events
 * they raise. TestRun advances time with Seconds, Frames or Until, and a Clock.Scale of 0 plays a
 * game pause, which tells scaled counting from real-time counting. Many spans stop just short of a
 * deadline and then go just past it, so that firing early and firing late both fail. Several
 * components begin to count without a start call, so their options are set in the Add callback and
 * handlers are attached before time runs.
 */
using Pancove.Scripts.LornDev;
using Pancove.Scripts.VekDev;

namespace Yumvale.Tests;

public sealed class TimerTests
{
    [Fact]
    public void ACountdownPausesStretchesAndFiresOncePerStart()
    {
        using var run = new TestRun();
        var countdown = new SceneObject("Countdown").Add<CountdownToEvent>(timer => timer.startSeconds = 10);
        var fired = 0;
        countdown.onCountdownFinished.Add(() => fired++);
        // 7 of the 10 seconds go by, leaving 3. The paused 5 seconds take nothing, AddTime makes
        // it 5, and 4.9 more leave 0.1, so the event comes in the next step of 0.2.
        run.Seconds(7);
        countdown.Pause();
        run.Seconds(5);
        countdown.AddTime(2);
        countdown.Resume();
        run.Seconds(4.9f);
        Assert.Equal(0, fired);
        run.Seconds(0.2f);
        Assert.Equal(1, fired);
        // Resume on a finished countdown must not bring it to life again; a new firing takes
        // StartCountdown.
        countdown.Resume();
        run.Seconds(1);
        Assert.Equal(1, fired);

        countdown.StartCountdown();
        // The countdown follows scaled time, so 20 seconds at scale 0 leave its 10 untouched.
        // Taking those 10 off then finishes it at the next frame.
        Clock.Scale = 0;
        run.Seconds(20);
        Assert.Equal(1, fired);
        Clock.Scale = 1;
        countdown.AddTime(-10);
        run.Frames();
        Assert.Equal(2, fired);

        // A negative start has nothing to count, so the event fires inside StartCountdown, with no
        // frame needed.
        countdown.SetStartSeconds(-1);
        countdown.StartCountdown();
        Assert.Equal(3, fired);
    }

    /// <summary>
    /// Real time runs on at scale 0, so the unscaled timer completes within the 1.5 paused seconds,
    /// while the scaled one waits until the scale is 1 again.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AOneShotTimerFiresInAPauseOnlyOnRealTimeAndNeverTwice(bool useUnscaledTime, int firedInPause)
    {
        using var run = new TestRun();
        Clock.Scale = 0;
        var timer = new SceneObject("Timer").Add<CountdownTimer>(countdown => countdown.useUnscaledTime = useUnscaledTime);
        var fired = 0;
        timer.onCompleted.Add(() => fired++);
        run.Seconds(1.5f);
        Assert.Equal(firedInPause, fired);

        Clock.Scale = 1;
        run.Seconds(1.5f);
        // By now the timer has completed in both cases. Starting it again or invoking the callback
        // by hand adds nothing, so the total stays 1.
        timer.StartTimer();
        timer.InvokeCallback();
        run.Seconds(1.5f);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void FrameCountersFireOncePerActivationOrEachIntervalUntilHidden()
    {
        using var run = new TestRun();
        // The owner starts hidden, so that counting begins at Show, after the handlers are
        // attached.
        var owner = new SceneObject("Calls", active: false);
        var once = owner.Add<CallEvent>(call => (call.delay, call.callOnEnable) = (0.5f, true));
        var loop = owner.Add<CallEventLoop>(call => (call.intenval, call.callOnEnable) = (0.25f, true));
        var (onceFired, loopFired) = (0, 0);
        once.eventEnabel.Add(() => onceFired++);
        loop.eventEnable.Add(() => loopFired++);
        owner.Show();
        run.Seconds(1.1f);
        owner.Hide();
        run.Seconds(1);
        // In 1.1 seconds the 0.25 interval fits four times and the 0.5 delay passes once; the
        // hidden second adds nothing.
        Assert.Equal((1, 4), (onceFired, loopFired));

        owner.Show();
        run.Seconds(0.6f);
        // The new activation lets the one-shot call fire again, and 0.6 seconds hold two more
        // intervals: 4 + 2 = 6.
        Assert.Equal((2, 6), (onceFired, loopFired));
    }

    [Fact]
    public void ATimeLineFiresEqualTimesOnFollowingFramesAndResumesWhereItStood()
    {
        using var run = new TestRun();
        var events = new[] { new Signal(), new Signal(), new Signal() };
        var line = new SceneObject("Line").Add<CallEventWithTimeLine>(timeLine =>
        {
            timeLine.callOnEnable = true;
            // The numbers are moments on one line, not gaps between events: the third event is due
            // 1 second after the two that share time 1.
            timeLine.listTime = [1, 1, 2];
            timeLine.listEventEnable = [.. events];
        });
        var seen = new List<(int, int)>();
        for (var i = 0; i < events.Length; i++)
        {
            var index = i;
            events[i].Add(() => seen.Add((index, Clock.Frame)));
        }

        run.Until(() => seen.Count == 2, 2);
        // Events due at the same time are not raised together; the second comes exactly one frame
        // later.
        Assert.Equal(seen[0].Item2 + 1, seen[1].Item2);
        line.StopCall();
        run.Seconds(3);
        Assert.Equal(2, seen.Count);
        // The line stood at about 1 when it was stopped and goes on from there, so 0.9 seconds do
        // not reach 2, and 1.1 seconds do.
        line.StartCall();
        run.Seconds(0.9f);
        Assert.Equal(2, seen.Count);
        run.Seconds(0.2f);
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void ATimeLineWithListsOfDifferentLengthsNeverFires()
    {
        using var run = new TestRun();
        var fired = new Signal();
        var count = 0;
        fired.Add(() => count++);
        new SceneObject("Line").Add<CallEventWithTimeLine>(timeLine =>
        {
            timeLine.callOnEnable = true;
            // The first time has a matching event, yet even that one must not fire: unequal
            // lengths silence the whole line.
            timeLine.listTime = [0.1f, 0.2f];
            timeLine.listEventEnable = [fired];
        });
        run.Seconds(1);
        Assert.Equal(0, count);
    }

    [Fact]
    public void ASteppedTimerCompletesOnItsSeventhChange()
    {
        using var run = new TestRun();
        var timer = new SceneObject("Timer").Add<CountTimer>(count => (count.interval, count.isCount) = (1, true));
        var changesAtDone = 0;
        var changes = 0;
        timer.OnChange.Add(() => changes++);
        // Copying the running number at completion shows that the seventh change is raised before
        // OnComplete. At one change a second, 3.5 seconds give 3 changes and 7.5 give 7.
        timer.OnComplete.Add(() => changesAtDone = changes);
        run.Seconds(3.5f);
        Assert.Equal(3, changes);
        run.Seconds(4);

        Assert.Equal(7, changesAtDone);
        Assert.Equal(6, timer.count);
    }

    /// <summary>
    /// After 1 of 4 seconds the progress is 0.25. The Progress types put it, or 1 minus it, into
    /// the sprite's alpha. The Shader types leave alpha at 1 and write _FadeAmount, where fading in
    /// runs downwards: 1 - 0.25 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(ListenCountTimer.HandleType.ProgressToFadeIn, 0.25f, 0)]
    [InlineData(ListenCountTimer.HandleType.ProgressToFadeOut, 0.75f, 0)]
    [InlineData(ListenCountTimer.HandleType.ShaderFadeIn, 1, 0.75f)]
    [InlineData(ListenCountTimer.HandleType.ShaderFadeOut, 1, 0.25f)]
    public void ASpriteFadesAsTheTimeCounterGoes(ListenCountTimer.HandleType type, float alpha, float fadeAmount)
    {
        using var run = new TestRun();
        var counter = new SceneObject("Counter").Add<TimeCounter>(time => time.timer = 4);
        var sprite = new SceneObject("Sprite").Add<SpriteRenderer>();
        sprite.Owner.Add<ListenCountTimer>(listen => (listen.listener, listen.handleType) = (counter, type));
        var (completed, paused) = (0, 0);
        counter.onComplete.Add(() => completed++);
        counter.onPause.Add(() => paused++);
        run.Frames();
        counter.Continue();
        run.Seconds(1);

        Assert.Equal(alpha, sprite.Alpha, 2);
        Assert.Equal(fadeAmount, sprite.OwnMaterial.GetFloat("_FadeAmount"), 2);
        run.Seconds(4);
        // Completion holds the counter at 4 although about 5 seconds have gone by, and sets
        // isPause without raising onPause.
        Assert.Equal((1, 0, 4f, true), (completed, paused, counter.currentCounter, counter.isPause));
    }

    [Fact]
    public void AFadeWithoutACounterOrASpriteDoesNothing()
    {
        using var run = new TestRun();
        var lone = new SceneObject("Lone").Add<SpriteRenderer>();
        var unread = lone.Owner.Add<ListenCountTimer>();
        var counter = new SceneObject("Counter").Add<TimeCounter>(time => (time.timer, time.isPause) = (1, false));
        var bare = new SceneObject("Bare").Add<ListenCountTimer>(listen => listen.listener = counter);
        run.Frames();
        // The first object has a sprite but no listener, and its alpha is left alone. The second
        // has a listener but no sprite, and logs a line with the object's name.
        unread.Handle();
        bare.Handle();

        Assert.Equal(1, lone.Alpha);
        Assert.Contains(run.Lines, line => line.Message == "Not find SpriteRenderer at Bare");
    }

    [Fact]
    public void ACountdownStartsOverAtEachEnablingAndADelayedCallFiresOnceInItsLife()
    {
        using var run = new TestRun();
        var owner = new SceneObject("Timers");
        var countdown = owner.Add<CountdownToEvent>(timer => timer.startSeconds = 0.5f);
        var once = owner.Add<CountdownTimer>(timer => timer.delay = 0.5f);
        var (finished, completed) = (0, 0);
        countdown.onCountdownFinished.Add(() => finished++);
        once.onCompleted.Add(() => completed++);
        run.Seconds(0.6f);
        // Hiding and showing enables both components again: the countdown starts over and finishes
        // a second time, while the one-shot timer stays spent.
        owner.Hide();
        owner.Show();
        run.Seconds(0.6f);
        Assert.Equal((2, 1), (finished, completed));

        var cancelled = new SceneObject("Cancelled").Add<CountdownTimer>(timer => timer.delay = 0.5f);
        // The handler adds to the same counter as before, so a total still at 1 shows that the
        // cancelled timer kept silent.
        cancelled.onCompleted.Add(() => completed++);
        cancelled.CancelTimer();
        run.Seconds(1);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void ACountedTimeFiresOnlyForAWiredListenerAndOnlyOnce()
    {
        using var run = new TestRun();
        var listener = new SceneObject("Lid");
        var wired = new SceneObject("Wired").Add<CountTimeHandle>(count => count.checkTime = 0.5f);
        // The wired call toggles the object instead of just hiding it, so that a second firing
        // would show it again and fail the check below.
        wired.callBack.Wire(new WiredCall(listener, "SetActive", () => listener.SetActive(!listener.IsActiveSelf)));
        var unwired = new SceneObject("Unwired").Add<CountTimeHandle>(count => count.checkTime = 0.5f);
        var heard = 0;
        // A handler attached with Add does not count as a wired listener: isCheck is still set,
        // but the handler is not called.
        unwired.callBack.Add(() => heard++);
        run.Seconds(0.4f);
        wired.Check();
        Assert.True(listener.IsActiveSelf);

        run.Seconds(0.2f);
        wired.Check();
        wired.Check();
        unwired.Check();
        Assert.False(listener.IsActiveSelf);
        Assert.Equal((0, true), (heard, unwired.isCheck));
    }

    [Fact]
    public void ATimeLineStartedLaterOnRealTimeCountsOnlyOnceThePauseEnds()
    {
        using var run = new TestRun();
        var fired = new Signal();
        var count = 0;
        fired.Add(() => count++);
        var line = new SceneObject("Line").Add<CallEventWithTimeLine>(timeLine =>
            (timeLine.listTime, timeLine.listEventEnable) = ([0.5f], [fired]));
        run.Frames();
        Clock.Scale = 0;
        // The wait before the start runs on real time and ends during the pause. The line's own
        // 0.5 seconds run on scaled time, so the event waits for the scale to return to 1.
        line.StartCallAfter(0.5f);
        run.Seconds(0.6f);
        Assert.True(line.isStartCall);
        run.Seconds(1);
        Assert.Equal(0, count);

        Clock.Scale = 1;
        run.Seconds(0.6f);
        Assert.Equal(1, count);
    }
}
