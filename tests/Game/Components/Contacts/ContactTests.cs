/*
 * Checks how contact components react when colliders meet and part. Each test builds a zone at the
 * origin and, where needed, guests out of reach at x = 9, moves the guests by setting their Point,
 * lets frames or seconds pass so the contact is noticed, and then compares the recorded callbacks,
 * the collider state or the log.
 */
using Pancove.Scripts.VekDev;
using OneOfSeveral = Pancove.Scripts.LornDev.TriggerMultiple;

namespace Yumvale.Tests;

public sealed class ContactTests
{
    /// <summary>
    /// The two stays lie on either side of the default dwell: 0.4 seconds is too short for a start,
    /// 0.6 is enough, and the stop comes in both cases.
    /// </summary>
    [Theory]
    [InlineData(0.4f, new[] { "stop" })]
    [InlineData(0.6f, new[] { "start", "stop" })]
    public void AStartNeedsTheDwellAndEveryLeaveStops(float stay, string[] expected)
    {
        using var run = new TestRun();
        var pan = Zone("Pan");
        var check = pan.Add<CheckTrigger>();
        var egg = Guest("Egg", 9);
        check.targetTrigger = egg;
        var other = Guest("Spoon", 9);
        var seen = new List<string>();
        check.handleStartCallBack.Add(() => seen.Add("start"));
        check.handleStopCallBack.Add(() => seen.Add("stop"));

        // The spoon enters too but is not the target, so it must add nothing to the list.
        other.Point = Vector2.Zero;
        egg.Point = Vector2.Zero;
        run.Seconds(stay);
        egg.Point = new Vector2(9, 0);
        run.Seconds(0.3f);

        Assert.Equal(expected, seen);
        Assert.False(check.isHandling);
    }

    /// <summary>
    /// Of 40 guests entering together 32 match; after all have left, one return makes 33.
    /// </summary>
    [Fact]
    public void AValidObjectMatchesEachTimeItComesBackAndOnlyThirtyTwoOverlapsAreSeen()
    {
        using var run = new TestRun();
        var guests = Enumerable.Range(0, 40).Select(i => Guest($"Crumb {i}", 9)).ToList();
        var bowl = Zone("Bowl");
        var check = bowl.Add<CheckSameObjectByCollider>(same => same.validObjects = [.. guests]);
        var matched = 0;
        check.onMatched.Add(() => matched++);
        run.Frames();

        guests.ForEach(guest => guest.Point = Vector2.Zero);
        run.Frames(5);
        Assert.Equal(32, matched);

        guests.ForEach(guest => guest.Point = new Vector2(9, 0));
        run.Frames(5);
        guests[0].Point = Vector2.Zero;
        run.Frames(5);
        Assert.Equal(33, matched);
    }

    /// <summary>
    /// Both models name the same knife, so two visits give "first" twice and never "second".
    /// </summary>
    [Fact]
    public void OnlyTheFirstModelOfAnEnteringObjectFiresEveryTime()
    {
        using var run = new TestRun();
        var board = Zone("Board");
        var triggers = board.Add<OneOfSeveral>();
        var knife = Guest("Knife", 9);
        var (first, second) = (new HandleTriggerModel { startObject = knife }, new HandleTriggerModel { startObject = knife });
        triggers.listTriggerObject = [first, second];
        var seen = new List<string>();
        first.startEvent.Add(() => seen.Add("first"));
        second.startEvent.Add(() => seen.Add("second"));

        for (var i = 0; i < 2; i++)
        {
            knife.Point = Vector2.Zero;
            run.Frames(3);
            knife.Point = new Vector2(9, 0);
            run.Frames(3);
        }

        Assert.Equal(["first", "first"], seen);
    }

    [Fact]
    public void AColliderComesBackAfterItsRealTimeAlsoDuringAPause()
    {
        using var run = new TestRun();
        var lid = Zone("Lid");
        var collider = lid.Get<Collider>()!;
        lid.Add<RecoveryCollider2D>(recovery => recovery.autoRecoveryTimeMs = 1000);
        run.Frames();
        // With the clock stopped only real time can bring the collider back: still off at 0.9
        // seconds, on at 1.1, for a wait of 1000 ms.
        Clock.Scale = 0;
        Assert.False(collider.Enabled);

        run.Seconds(0.9f);
        Assert.False(collider.Enabled);
        run.Seconds(0.2f);
        Assert.True(collider.Enabled);
    }

    [Fact]
    public void ARecoveryWhoseObjectWasDestroyedLogsItsLineAndChangesNothing()
    {
        using var run = new TestRun();
        var lid = Zone("Lid");
        var recovery = lid.Add<RecoveryCollider2D>();
        recovery.RecoveryCollider2DInMs(100);
        // Destroyed before the 100 ms are over, so the recovery comes due without its object.
        lid.DestroyNow();
        run.Seconds(0.3f);

        Assert.Contains(run.Lines, line => line.Message.StartsWith("RecoveryCollider2D destroy"));
    }

    /// <summary>
    /// The box reaches 2 units from the origin, well short of a guest waiting at 9.
    /// </summary>
    private static SceneObject Zone(string name)
    {
        var zone = new SceneObject(name);
        zone.Add<BoxCollider>(made => made.Size = new Vector2(4));
        return zone;
    }

    private static SceneObject Guest(string name, float x)
    {
        var guest = new SceneObject(name) { Point = new Vector2(x, 0) };
        guest.Add<CircleCollider>(made => made.Radius = 0.5f);
        return guest;
    }
}
