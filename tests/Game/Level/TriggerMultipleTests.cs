/*
 * Tests that a start object and a stop object visiting a trigger zone run their pair just once.
 * Guest parks a round object outside the zone, Visit moves it in and out again, and the pair's
 * events record what they see as they fire.
 */
namespace Yumvale.Tests;

public sealed class TriggerMultipleTests
{
    [Fact]
    public void APairStillShowsOpenToItsStopEventAndIsUsedOnlyOnce()
    {
        using var run = new TestRun();
        var zone = new SceneObject("Sink");
        zone.Add<BoxCollider>(made => made.Size = new Vector2(4));
        var triggers = zone.Add<TriggerMultiple>();
        var sponge = Guest("Sponge", 9);
        var tap = Guest("Tap", -9);
        var pair = new HandleTriggerModel { startObject = sponge, stopObject = tap };
        triggers.listTrigerObject.Add(pair);
        var seen = new List<(bool Released, bool Open)>();
        // The state is noted while the event runs because it differs afterwards: here the pair is
        // still current and unreleased, and at the end it is released with no current handle.
        pair.stopEvent.Add(() => seen.Add((pair.isRelease, triggers.currentHandle == pair)));
        var starts = 0;
        pair.startEvent.Add(() => starts++);

        Visit(run, sponge);
        Visit(run, tap);
        // The start object's second visit must find the pair used up, so starts stays at 1.
        Visit(run, sponge);

        Assert.Equal([(false, true)], seen);
        Assert.Equal((1, true, null), (starts, pair.isRelease, triggers.currentHandle));
    }

    private static SceneObject Guest(string name, float x)
    {
        var guest = new SceneObject(name) { Point = new Vector2(x, 0) };
        guest.Add<CircleCollider>(made => made.Radius = 0.5f);
        return guest;
    }

    private static void Visit(TestRun run, SceneObject guest)
    {
        var away = guest.Point;
        guest.Point = Vector2.Zero;
        // Frames run at both places so that entering and leaving can each be noticed before the
        // next visit.
        run.Frames(3);
        guest.Point = away;
        run.Frames(3);
    }
}
