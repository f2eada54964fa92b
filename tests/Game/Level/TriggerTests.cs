/*
 * Drives a trigger zone frame by frame to pin when its callbacks fire while a body rests or moves
 * in it. Each test builds a zone four units wide at the origin and a guest parked at x = 9,
 * outside it, then moves the guest by setting its Point. Callbacks bump local counters, and the
 * counts are compared after the frames have run.
 */
namespace Yumvale.Tests;

public sealed class TriggerTests
{
    /// <summary>
    /// Five or six starts in one second put the pulse interval near 0.2 s; the range absorbs where
    /// the first pulse falls. Leaving must give a single stop, however many pulses came before it.
    /// </summary>
    [Fact]
    public void ATargetRestingInAZonePulsesAboutEveryIntervalAndStopsOnceOnLeaving()
    {
        using var run = new TestRun();
        var sponge = Guest("Sponge", 9);
        var zone = Zone().Add<TriggerHandle>(handle => handle.targetTrigger = sponge);
        var (starts, stops) = (0, 0);
        zone.handleStartCallBack.Add(() => starts++);
        zone.handleStopCallBack.Add(() => stops++);
        run.Frames();

        sponge.Point = Vector2.Zero;
        run.Seconds(1);
        sponge.Point = new Vector2(9, 0);
        run.Frames(3);

        Assert.InRange(starts, 5, 6);
        Assert.Equal(1, stops);
    }

    /// <summary>
    /// A frame adds at most one step of 0.1, however far the guest travelled. The move from -0.5 to
    /// -0.15 covers 0.35 but accumulates 0.1, so a target of 1 is reached at step 10 and a target
    /// of 2 at step 20.
    /// </summary>
    [Fact]
    public void TravelInAZoneCountsOneStepAFrameAndFiresEachTargetOnce()
    {
        using var run = new TestRun();
        var brush = Guest("Brush", 9);
        var tracker = Zone().Add<TriggerMovementTracker>(track => track.targetObject = brush);
        tracker.listTargetRequire = [new() { targetDistanceRequire = 1 }, new() { targetDistanceRequire = 2 }];
        var (starts, steps, reached) = (0, 0, 0);
        var fired = new List<int>();
        tracker.onStartMove.Add(() => starts++);
        tracker.onStepReached.Add(() => steps++);
        tracker.onTargetDistanceReached.Add(() => reached++);
        tracker.listTargetRequire[0].callBack.Add(() => fired.Add(steps));
        tracker.listTargetRequire[1].callBack.Add(() => fired.Add(steps));
        run.Frames();

        brush.Point = new Vector2(-0.5f, 0);
        run.Frames();
        brush.Point = new Vector2(-0.15f, 0);
        run.Frames();
        Assert.Equal(0.1f, tracker.accumulatedDistance);

        for (var i = 0; i < 30; i++)
        {
            brush.Point = new Vector2(i % 2 == 0 ? 0.5f : -0.5f, 0);
            run.Frames();
        }

        // Leaving and jumping back nine units adds neither a step nor a second start: the total
        // stays at 1 + 30 = 31.
        brush.Point = new Vector2(9, 0);
        run.Frames(2);
        brush.Point = Vector2.Zero;
        run.Frames(2);
        Assert.Equal((1, 31, 1), (starts, steps, reached));
        Assert.Equal([10, 20], fired);
    }

    private static SceneObject Zone()
    {
        var zone = new SceneObject("Sink");
        zone.Add<BoxCollider>(made => (made.Size, made.IsTrigger) = (new Vector2(4), true));
        return zone;
    }

    private static SceneObject Guest(string name, float x)
    {
        var guest = new SceneObject(name) { Point = new Vector2(x, 0) };
        guest.Add<CircleCollider>(made => made.Radius = 0.5f);
        guest.Add<Body>(body => body.Kind = BodyKind.Kinematic);
        return guest;
    }
}
