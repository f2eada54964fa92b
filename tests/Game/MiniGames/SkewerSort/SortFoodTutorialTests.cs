using Pancove.Scripts.LevelScripts.SortGameScript;

namespace Yumvale.Tests;

public sealed class SortFoodTutorialTests
{
    /// <summary>The hand waits in real time, so also in a pause, then goes over, across and down, and says it is done once.</summary>
    [Fact]
    public void TheHandWaitsThenGoesOverAcrossAndDown()
    {
        using var run = new TestRun();
        var points = new[] { new Vector3(-2, 3, 0), new Vector3(2, 3, 0), new Vector3(2, 0, 0) };
        var marks = Array.ConvertAll(points, point => new SceneObject("Mark") { Position = point });
        var done = 0;
        var signal = new Signal();
        signal.Add(() => done++);
        var hand = new SceneObject("Hand").Add<SortFoodTutorial>(tutorial =>
            (tutorial.posTopSend, tutorial.posTopReceive, tutorial.posReceive, tutorial.callOnComplete) = (marks[0], marks[1], marks[2], [signal]));
        run.Frames();
        Clock.Scale = 0;

        hand.StartMoveAfterMs(500);
        run.Seconds(0.4f);
        Assert.Equal(Vector3.Zero, hand.Owner.Position);

        // Each point is reached in turn.
        var reached = 0;
        for (var frame = 0; frame < 90; frame++)
        {
            run.Frames();
            if (reached < points.Length && Vector3.Distance(hand.Owner.Position, points[reached]) < 0.01f)
            {
                reached++;
            }
        }

        Assert.Equal((3, points[2], 1), (reached, hand.Owner.Position, done));
    }

    /// <summary>A hand put away mid-wait still makes its round, unseen, and says so; only a destroyed one stops.</summary>
    [Fact]
    public void AHiddenHandStillFinishesItsRound()
    {
        using var run = new TestRun();
        var (done, signal) = (0, new Signal());
        signal.Add(() => done++);
        var target = new SceneObject("Mark") { Position = new Vector3(3, 1, 0) };
        var hand = new SceneObject("Hand").Add<SortFoodTutorial>(tutorial => (tutorial.posReceive, tutorial.callOnComplete) = (target, [signal]));
        var gone = new SceneObject("Gone").Add<SortFoodTutorial>(tutorial => tutorial.callOnComplete = [signal]);
        run.Frames();

        hand.StartMoveAfterMs(100);
        gone.StartMoveAfterMs(100);
        hand.Owner.Hide();
        gone.Owner.Destroy();
        run.Seconds(1);

        Assert.Equal((1, target.Position), (done, hand.Owner.Position));
    }
}
