/*
 * Checks the static EventManager, whose listeners may come and go while an event is being called,
 * and GameEventManager, a single manager made on first use that also counts play time. The
 * listener tests record the calls in a list or counter and compare order and number.
 */
using OrvelEngine;

namespace Yumvale.Tests.Foundation;

public class EventManagerTests
{
    [Fact]
    public void AListenerThatLeavesDuringACallSkipsNoneAndOneAddedMeanwhileStillRuns()
    {
        using var run = new TestRun();
        var heard = new List<string>();
        // Assigned null first so that the lambda below can name itself when it removes itself.
        Action first = null!, late = () => heard.Add("late");
        first = () =>
        {
            heard.Add("first");
            EventManager.RemoveListener(GameEvent.ChangeGold, first);
            EventManager.AddListener(GameEvent.ChangeGold, late);
        };
        EventManager.AddListener(GameEvent.ChangeGold, first);
        EventManager.AddListener(GameEvent.ChangeGold, () => heard.Add("second"));

        EventManager.CallEvent(GameEvent.ChangeGold);
        Assert.Equal(["first", "second", "late"], heard);

        heard.Clear();
        // The listener is already gone, so this removal must do nothing, as must calling
        // ShowPrompt, to which this test added no listener.
        EventManager.RemoveListener(GameEvent.ChangeGold, first);
        EventManager.CallEvent(GameEvent.ChangeGold);
        EventManager.CallEvent(GameEvent.ShowPrompt);
        Assert.Equal(["second", "late"], heard);
    }

    [Fact]
    public void AnActionAddedTwiceRunsTwice()
    {
        using var run = new TestRun();
        var count = 0;
        Action action = () => count++;
        EventManager.AddListener(GameEvent.ChangeHint, action);
        EventManager.AddListener(GameEvent.ChangeHint, action);

        EventManager.CallEvent(GameEvent.ChangeHint);
        // One removal takes off one of the two entries: 2 calls before and 1 after make 3.
        EventManager.RemoveListener(GameEvent.ChangeHint, action);
        EventManager.CallEvent(GameEvent.ChangeHint);

        Assert.Equal(3, count);
    }

    [Fact]
    public void TheFirstManagerWinsAndABareOneIsMadeOnlyWhenAsked()
    {
        using var run = new TestRun();
        // HasInstance only looks; reading Instance is what creates the manager.
        Assert.False(GameEventManager.HasInstance);

        var made = GameEventManager.Instance;
        Assert.Equal(nameof(GameEventManager), made.Owner.Name);
        Assert.Same(made, GameEventManager.Instance);

        var copy = new SceneObject("Copy");
        // A second manager takes its whole owner object with it, and the first stays in place.
        copy.Add<GameEventManager>();
        run.Frames();
        Assert.False(copy.Exists());
        Assert.Same(made, GameEventManager.Instance);

        made.Owner.Destroy();
        run.Frames();
        Assert.False(GameEventManager.HasInstance);
        Assert.Null(Stage.FindFirst<GameEventManager>());
    }

    [Fact]
    public void PlayTimeIsReportedEveryFullMinuteOfScaledTime()
    {
        using var run = new TestRun();
        var manager = GameEventManager.Instance;

        run.Seconds(59.9f);
        Assert.InRange(manager.countTaskPlayTime, 59.8f, 60f);
        // 59.9 + 0.2 = 60.1 seconds passes the full minute, so the counter starts over near 0.1.
        // The ranges leave room for frame steps.
        run.Seconds(0.2f);
        Assert.InRange(manager.countTaskPlayTime, 0f, 0.2f);
    }
}
