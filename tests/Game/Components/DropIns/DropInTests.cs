/*
 * Checks objects that drop into place: a single one that falls, punches and hops, a queue that
 * shows one object per call, and food pieces that rain onto their resting places. The tests call
 * the drop or activate its owner, advance simulated time and compare heights with the resting
 * position. That resting position must survive waits, repeats and inactive pieces.
 */
using Pancove.Scripts.VekDev;

namespace Yumvale.Tests;

public sealed class DropInTests
{
    [Theory]
    [InlineData(0, 0.2f, 0.5f)]
    [InlineData(500, 0.2f, 0.5f)]
    [InlineData(0, 0, 0)]
    public void AnIntroDropFallsFromHighUpThenPunchesAndHops(int waitMs, float punch, float hop)
    {
        using var run = new TestRun();
        var item = new SceneObject("Pot") { LocalPosition = new(0, 1, 0) };
        var drop = item.Add<IntroDrop>(one =>
        {
            one.starOnEnable = false;
            one.fxEndWithTime = punch;
        });
        run.Frames();

        drop.StartIntroAfterMs(waitMs);
        run.Frames();
        // The pot is lifted about 14 above its resting height of 1 at once, even when a wait is
        // still to come.
        Assert.InRange(item.LocalPosition.Y, 14, 15);
        run.Seconds(waitMs / 1000f - 0.05f);
        // With a wait of 500 ms the check comes at about 0.45 s and allows only 15, so the pot
        // must still hang unmoved. Without a wait it may already be falling.
        Assert.InRange(item.LocalPosition.Y, waitMs > 0 ? 15 : 14, 15);

        run.Until(() => item.LocalPosition.Y < 1.001f, 1.2f);
        var highest = 0f;
        // The peak is gathered frame by frame after the landing, as the hop would be over by a
        // single later look. With a punch time of 0.2 it reaches 1 + 0.5 = 1.5, and with 0 the pot
        // stays at 1.
        for (var i = 0; i < 60; i++)
        {
            run.Frames();
            highest = MathF.Max(highest, item.LocalPosition.Y);
        }

        Assert.Equal(1 + hop, highest, 1);
        Assert.Equal(1, item.LocalPosition.Y, 3);
    }

    [Fact]
    public void AQueueShowsItsObjectsInOrderOnceEach()
    {
        using var run = new TestRun();
        var objects = new[] { new SceneObject("A", active: false), new SceneObject("B", active: false), new SceneObject("C", active: false) };
        var queue = new SceneObject("Queue").Add<DropObjectQueue>(one => one.listObject = [.. objects]);

        var shown = new List<int>();
        // Four calls on three objects: the last one finds the queue used up and must change
        // nothing.
        for (var i = 0; i < 4; i++)
        {
            queue.Drop();
            shown.Add(objects.Count(item => item.IsActiveSelf));
        }

        Assert.Equal([1, 2, 3, 3], shown);
    }

    [Fact]
    public void AMissingEntryHoldsTheQueueQuietly()
    {
        using var run = new TestRun();
        var last = new SceneObject("Last", active: false);
        var queue = new SceneObject("Queue").Add<DropObjectQueue>(one => one.listObject = [null, last]);

        queue.Drop();
        queue.Drop();

        // An empty entry is not skipped: the index stays at 0 however often Drop is called, so the
        // object behind it is not reached.
        Assert.Equal(0, queue.index);
        Assert.False(last.IsActiveSelf);
    }

    [Fact]
    public void AnIntroDropWhoseObjectGoesDuringTheWaitLogsTheFailure()
    {
        using var run = new TestRun();
        var item = new SceneObject("Pot");
        var drop = item.Add<IntroDrop>(one => one.starOnEnable = false);
        run.Frames();

        drop.StartIntroAfterMs(300);
        run.Seconds(0.1f);
        // The pot goes 0.1 s into a wait of 0.3 s, so the wait ends with its object already
        // destroyed. One failure that names the pot is expected.
        item.DestroyNow();
        run.Seconds(0.5f);

        Assert.Contains("Pot", Assert.Single(run.TakeFailures()));
    }

    [Fact]
    public void FoodRainsIntoPlaceAndARepeatedGroupDropReusesItsElements()
    {
        using var run = new TestRun();
        var group = new SceneObject("Salad", active: false);
        var pieces = Enumerable.Range(0, 4).Select(i => new SceneObject($"Leaf{i}", group) { LocalPosition = new(i, 0, 0) }).ToList();
        group.Add<Pancove.Scripts.LornDev.DropFood>();
        group.Show();

        Assert.All(pieces, piece => Assert.InRange(piece.LocalPosition.Y, 1, 2));
        run.Seconds(0.55f);
        Assert.All(pieces, piece => Assert.Equal(0, piece.LocalPosition.Y, 3));

        // Hiding and showing the group drops the food a second time. Each piece must still hold a
        // single element, and its resting place must not have been taken from the raised height.
        group.Hide();
        group.Show();
        run.Seconds(0.55f);
        Assert.All(pieces, piece => Assert.Single(piece.GetAll<DropFoodElement>()));
        Assert.Equal(new Vector3(2, 0, 0), pieces[2].LocalPosition);
    }

    [Fact]
    public void APieceDroppedWhileInactiveKeepsItsRestingPlace()
    {
        using var run = new TestRun();
        var piece = new SceneObject("Crumb", active: false) { LocalPosition = new(0, -1, 0) };
        var element = piece.Add<DropFoodElement>();

        // The drop is asked for before the piece has been active, so the resting height of -1 must
        // be recorded, not the lifted one.
        element.Drop(1, 3);
        piece.Show();
        run.Seconds(0.6f);

        Assert.Equal(new Vector3(0, -1, 0), element.initPosition);
        Assert.Equal(-1, piece.LocalPosition.Y, 3);
    }
}
