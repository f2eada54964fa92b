/*
 * Exercises ConveyorController, a belt whose content moves by itself or under a swipe while slots
 * passing one end are put back at the other. Belt builds the collider, the content and its slots,
 * each slot holding one item; SetupTweenToTarget then spaces the slots, and frames or pointer
 * input move the content. Two lists matter throughout: listIngredient keeps the slots in their
 * laid-out order, while listPosIngredient follows their current order along the belt. Tests of
 * swiping or layout set the speed to 0 so that only the tested action moves anything.
 */
using Pancove.Scripts.LevelScripts.Level59;

namespace Yumvale.Tests;

public sealed class ConveyorControllerTests
{
    [Fact]
    public void TheBeltRunsByItselfAndASlotPastTheFarEndComesBackBeforeTheFirst()
    {
        using var run = new TestRun();
        var belt = Belt(slots: 4, spacing: 2, length: 6);
        belt.SetupTweenToTarget();
        // Slot i goes to (i - 4 / 2) * 2, so the row starts at -4 and ends at 2, not centred on 0.
        Assert.Equal([-4f, -2, 0, 2], belt.listIngredient.Select(slot => slot.LocalPosition.X));
        run.Frames();
        var start = belt.content!.Position.X;

        // 5 units a second: the last slot, at 2, passes 3 within the first quarter second.
        run.Seconds(0.25f);
        // The content has moved 1.25, taking the last slot to 3.25, past half the length of 6. It
        // goes one spacing before the first: -4 - 2 = -6, measured inside the content and so
        // unaffected by the movement.
        Assert.Equal(0.25f * 5, belt.content.Position.X - start, 3);
        var last = belt.listIngredient[3];
        Assert.Same(last, belt.listPosIngredient[0]);
        Assert.Equal(-6, last.LocalPosition.X);
    }

    [Fact]
    public void ASwipeAgainstTheBeltMovesItBackAndWrapsAtTheNearEnd()
    {
        using var run = new TestRun();
        var belt = Belt(slots: 4, spacing: 2, length: 8, speed: 0);
        belt.SetupTweenToTarget();
        // The belt marks the camera as busy during a swipe, so that one finger does not drive
        // both; a CameraController must exist for the flag to be seen.
        var camera = new SceneObject("Cameras").Add<CameraController>();
        run.Frames();

        run.Point(Screen(0, 0), down: true);
        Assert.True(belt.isSwiping && camera.isDragObject);
        run.Point(Screen(-1.5f, 0), down: true);
        Assert.Equal(-1.5f, belt.content!.Position.X, 3);

        // The first slot, at -4, is now at -5.5, beyond -4: it goes after the last; the second, at -3.5, stays.
        var first = belt.listIngredient[0];
        Assert.Same(first, belt.listPosIngredient[^1]);
        // One spacing after the last slot: 2 + 2 = 4 in the content's own space.
        Assert.Equal(4, first.LocalPosition.X);
        run.Point(Screen(-1.5f, 0), down: false);
        Assert.False(belt.isSwiping || camera.isDragObject);
    }

    // The belt frozen mid-swipe, or hidden, never watched the finger go: the swipe still ends and the camera is free.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASwipeCutShortEndsAndFreesTheCamera(bool hidden)
    {
        using var run = new TestRun();
        var belt = Belt(slots: 3, spacing: 2, length: 6, speed: 0);
        var camera = new SceneObject("Cameras").Add<CameraController>();
        run.Frames();
        run.Point(Screen(0, 0), down: true);
        run.Point(Screen(0.5f, 0), down: true);

        // Both ways of cutting in come after the belt has moved by 0.5. The later pointer move to
        // 1 must have no effect, so the content still stands at 0.5 at the end.
        if (hidden)
            belt.Owner.Hide();
        else
            belt.SetDragging(true);
        run.Point(Screen(1, 0), down: true);
        run.Point(Screen(1, 0), down: false);

        Assert.False(belt.isSwiping || camera.isDragObject);
        Assert.Equal(0.5f, belt.content!.Position.X, 3);
    }

    /// <summary>
    /// Six slots start at -3 to 2. After slot 3 goes, the last one keeps its place at 2 and the
    /// others close up towards it, giving -1, 0, 1, 2.
    /// </summary>
    [Fact]
    public void RemovingASlotClosesRanksTowardTheFarEndAndStopsItWrapping()
    {
        using var run = new TestRun();
        var belt = Belt(slots: 6, spacing: 1, length: 20, speed: 0);
        belt.SetupTweenToTarget();
        // An offset on both axes, so that the return of the content to the origin can be seen
        // after the removal.
        belt.content!.LocalPosition = new Vector3(3, 1, 0);
        var slots = belt.content.Children;
        slots[0].Children[0].Hide();
        slots[3].Children[0].Hide();
        run.Frames();

        belt.RemoveItem(slots[3]);

        // Hidden items are counted through their slots under the content, and the removed slot is
        // still counted: slot 0 and slot 3 make 2.
        Assert.Equal(2, belt.CountInactive(belt.content));
        Assert.Equal(new Vector3(0, 0, 0), belt.content.LocalPosition);
        Assert.Equal([slots[1], slots[2], slots[4], slots[5]], belt.listIngredient);
        Assert.Equal([-1f, 0, 1, 2], belt.listIngredient.Select(slot => slot.LocalPosition.X));
        Assert.Equal(belt.listIngredient, belt.listPosIngredient);
        Assert.Contains(run.Lines, line => line.Message == "Remove item: Slot3");
    }

    // Laying the slots out ignores the axis; closing ranks and running follow it.
    [Fact]
    public void AnUprightBeltIsLaidOutAlongXYetRunsAndClosesRanksAlongY()
    {
        using var run = new TestRun();
        var belt = Belt(slots: 2, spacing: 2, length: 100, speed: 1);
        belt.isMoveX = false;
        belt.SetupTweenToTarget();
        Assert.Equal([new Vector3(-2, 0, 0), Vector3.Zero], belt.listIngredient.Select(slot => slot.LocalPosition));

        run.Seconds(1);
        Assert.Equal((0, 1), (belt.content!.Position.X, belt.content.Position.Y), new PairNear());
        belt.ResetPosition();
        Assert.Equal([new Vector3(0, -2, 0), Vector3.Zero], belt.listIngredient.Select(slot => slot.LocalPosition));
    }

    /// <summary>
    /// With no slots there is no first or last to take, so both swaps must return without touching
    /// the lists, and running must record no failure.
    /// </summary>
    [Fact]
    public void AnEmptyBeltRunsWithoutSwapping()
    {
        using var run = new TestRun();
        var belt = Belt(slots: 0, spacing: 1, length: 0);
        belt.SetupTweenToTarget();
        run.Seconds(0.2f);

        belt.SwapFirstToLast();
        belt.SwapLastToFirst();
        Assert.Empty(belt.listPosIngredient);
        Assert.Empty(run.TakeFailures());
    }

    private static ConveyorController Belt(int slots, float spacing, float length, float speed = 5)
    {
        // The box is wide enough for the swipes to begin on it; the pointer hits this collider,
        // not the slots.
        var belt = new SceneObject("Belt").Add<BoxCollider>(box => box.Size = new Vector2(20, 1)).Owner;
        var content = new SceneObject("Content");
        content.SetParent(belt);
        for (var i = 0; i < slots; i++)
        {
            var slot = new SceneObject($"Slot{i}");
            slot.SetParent(content);
            new SceneObject($"Item{i}").SetParent(slot);
        }

        return belt.Add<ConveyorController>(one => (one.content, one.spacing, one.lengthOfConveyor, one.scrollSpeed) = (content, spacing, length, speed));
    }

    /// <summary>
    /// Allows for time passing in whole frames. The hash is constant because pairs counted as equal
    /// must share one, and nearness cannot be hashed.
    /// </summary>
    private sealed class PairNear : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) => MathF.Abs(x.Item1 - y.Item1) < 0.05f && MathF.Abs(x.Item2 - y.Item2) < 0.05f;

        public int GetHashCode((float, float) obj) => 0;
    }

    private static Vector2 Screen(float x, float y) => Camera.Main.WorldToScreen(new Vector2(x, y));
}
