/*
 * Checks timed movers that tilt, pour or take turns in a place: DropAndOut, FastTweenDrop and
 * OnlyGoIn. The first two run a fixed sequence that raises signals on the way and hides the object
 * at the end, so their tests record the signals and compare order or times. OnlyGoIn keeps one
 * occupant at a destination and sends it home before the next listed object may enter. Time passes
 * through TestRun, and checks sit just before or after the moment a step is due.
 */
using Pancove.Scripts.VekDev;

namespace Yumvale.Tests;

public sealed class PourTiltTests
{
    [Fact]
    public void FromAMarkerItFliesHomeInFrontThenTiltsHoldsAndSlidesOnFromTheMarkersX()
    {
        using var run = new TestRun();
        var marker = new SceneObject("Marker") { Position = new(-3, 4, 0) };
        var jug = new SceneObject("Jug", active: false) { Position = new(1, 1, 0) };
        var sprite = jug.Add<SpriteRenderer>(one => (one.LayerName, one.Order) = ("Default", 5));
        var milk = new SceneObject("Milk", jug, active: false);
        var inner = milk.Add<SpriteRenderer>(one => one.Order = 2);
        var heard = new List<string>();
        var pour = jug.Add<DropAndOut>(one => one.startMove = marker);
        pour.callBackStartDrop.Add(() => heard.Add("start"));
        pour.callBackOnDrop.Add(() => heard.Add("drop"));
        pour.callBackOnDone.Add(() => heard.Add("done"));
        // The milk starts hidden and is switched on by the drop, which makes its active state a
        // second sign that the drop happened.
        pour.enableDrop.Add(milk);

        jug.Show();
        // No frame has run yet, so the jump from (1, 1, 0) to the marker belongs to Show itself.
        Assert.Equal(new Vector3(-3, 4, 0), jug.Position);
        run.Seconds(0.25f);
        // In flight both sprites move to the front layer with 1000 added to their order, 5 to 1005
        // and 2 to 1002. The inner one is included although its object is hidden, and the gap
        // between them is kept.
        Assert.Equal((SortingLayer.Front, 1005), (sprite.Layer, sprite.Order));
        Assert.Equal((SortingLayer.Front, 1002), (inner.Layer, inner.Order));

        run.Seconds(0.3f);
        // Once the flight is over the saved layer and orders must be back, or the jug would stay
        // in front of the scene.
        Assert.Equal((SortingLayer.Default, 5, 2), (sprite.Layer, sprite.Order, inner.Order));
        Assert.Equal(["start"], heard);
        run.Seconds(0.5f);
        Assert.Equal(180, jug.LocalAngles.Z, 1);
        Assert.Equal(["start", "drop"], heard);
        Assert.True(milk.IsActiveSelf);

        run.Seconds(1.5f + 1.1f);
        Assert.Equal(["start", "drop", "done"], heard);
        Assert.False(jug.IsActiveSelf);
        Assert.Equal(0, jug.LocalAngles.Z, 1);
        // The slide is measured from the marker: -3 + 15 = 12. Measured from the jug's own place
        // at x = 1 it would end at 16.
        Assert.Equal(-3 + 15, jug.Position.X, 3);
    }

    [Theory]
    [InlineData(true, 3.0f)]
    [InlineData(false, 2.0f)]
    public void TheFastDropFiresItsFourEventsOnTime(bool enableMove, float done)
    {
        using var run = new TestRun();
        var jug = new SceneObject("Jug", active: false);
        var drop = jug.Add<FastTweenDrop>(one => one.enableMove = enableMove);
        var heard = new List<float>();
        var start = Clock.Time;
        foreach (var signal in new[] { drop.callBackOnRotateStart, drop.callBackOnHandle, drop.callBackOnRotateBack, drop.callBackOnDone })
            signal.Add(() => heard.Add(Clock.Time - start));

        jug.Show();
        run.Seconds(3.2f);

        // Signals fire on frames, slightly off the ideal moment, so times are rounded to the
        // nearest 0.05: 1.516 * 20 = 30.32, rounded to 30, gives 1.5. The slide adds one second
        // before the done signal.
        Assert.Equal([0.5f, 1.5f, 2.0f, done], heard.Select(time => MathF.Round(time * 20) / 20));
        Assert.False(jug.IsActiveSelf);
        Assert.Equal(enableMove ? 10 : 0, jug.Position.X, 3);
    }

    [Fact]
    public void APlayAfterARealDelayIsDueInAPauseButTiltsOnlyOnceTheGameGoesOn()
    {
        using var run = new TestRun();
        var jug = new SceneObject("Jug");
        var pour = jug.Add<DropAndOut>(one => one.startOnEnable = false);
        var started = 0;
        pour.callBackStartDrop.Add(() => started++);
        run.Frames();

        Clock.Scale = 0;
        pour.PlaySequenceAfter(0.5f);
        run.Seconds(1);
        // The half-second delay has run out in real time, yet the sequence itself waits for game
        // time, so nothing has started or turned.
        Assert.Equal((0, 0f), (started, jug.LocalAngles.Z));

        Clock.Scale = 1;
        // Two frames are far shorter than the delay, so a start here proves that the delay was
        // already spent during the pause.
        run.Frames(2);
        Assert.Equal(1, started);
        run.Seconds(0.25f);
        Assert.InRange(jug.LocalAngles.Z, 20, 170);
    }

    [Fact]
    public void TheSlotSendsItsOccupantHomeAfterADelayBeforeTakingTheNextOne()
    {
        using var run = new TestRun();
        var (slot, a, b, c) = Slot(out var home);

        home.MoveToDestination(a);
        run.Seconds(0.55f);
        Assert.Equal(slot.Position, a.Position);

        home.MoveToDestination(b);
        // The occupant lingers before leaving: a is still in the slot after 0.9 s, home by 1.55 s,
        // and b arrives by 2.1 s. Until then b must not set off.
        run.Seconds(0.9f);
        Assert.Equal(slot.Position, a.Position);
        Assert.Equal(new Vector3(-1, 0, 0), b.Position);
        run.Seconds(0.65f);
        Assert.Equal(home.homePos, a.Position);
        run.Seconds(0.55f);
        Assert.Equal(slot.Position, b.Position);
        Assert.Equal(b, home.currentAtDest);

        // c is missing from the list of objects, so it is refused and b is not sent home for it.
        home.MoveToDestination(c);
        run.Seconds(2);
        Assert.Equal(new Vector3(1, 0, 0), c.Position);
        Assert.Equal(slot.Position, b.Position);
    }

    [Fact]
    public void ASecondSendWhileTheFirstTravelsLeavesTheFirstWhereItStopped()
    {
        using var run = new TestRun();
        var (slot, a, b, _) = Slot(out var home);

        home.MoveToDestination(a);
        run.Seconds(0.25f);
        var stopped = a.Position;
        // a has not arrived, so it does not count as an occupant: b leaves at once, without the
        // wait, and a stays where it was cut off.
        home.MoveToDestination(b);
        run.Seconds(0.55f);

        Assert.Equal(stopped, a.Position);
        Assert.NotEqual(slot.Position, stopped);
        Assert.Equal(slot.Position, b.Position);

        home.ReturnIfAny();
        run.Seconds(1.55f);
        Assert.Equal(home.homePos, b.Position);
        Assert.Null(home.currentAtDest);
    }

    /// <summary>
    /// Builds a slot, two listed objects and a stranger left out of the list, which the refusal
    /// case relies on.
    /// </summary>
    private static (SceneObject Slot, SceneObject A, SceneObject B, SceneObject Stranger) Slot(out OnlyGoIn home)
    {
        var slot = new SceneObject("Slot") { Position = new(0, 5, 0) };
        var a = new SceneObject("A") { Position = new(-2, 0, 0) };
        var b = new SceneObject("B") { Position = new(-1, 0, 0) };
        var stranger = new SceneObject("C") { Position = new(1, 0, 0) };
        home = new SceneObject("Home").Add<OnlyGoIn>(one => (one.destination, one.objects) = (slot, [a, b]));
        return (slot, a, b, stranger);
    }
}
