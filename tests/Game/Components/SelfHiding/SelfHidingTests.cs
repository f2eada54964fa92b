/*
 * Checks components that hide, release, reparent or fade objects after a delay, and above all what
 * becomes of a pending wait when its object is hidden first. The tests step time to just before
 * and just after the moment an effect is due, so the margins between the waits carry the meaning.
 * The pool test also depends on its order, since the copy released in one step is the one taken
 * again in the next.
 */
using Pancove.Scripts.TeskDev;
using Pancove.Scripts.VekDev;

namespace Yumvale.Tests;

public sealed class SelfHidingTests
{
    [Fact]
    public void AnEarlyHidingCancelsTheWaitAndTheNextShowingWaitsInFull()
    {
        using var run = new TestRun();
        var owner = new SceneObject("Owner");
        var fired = 0;
        owner.Add<AutoDisableWithEvent>().onDisable.Add(() => fired++);
        run.Seconds(1);
        owner.Hide();
        run.Seconds(0.5f);
        owner.Show();
        // The full wait lies between 1.9 and 2.05 s. A surviving first wait would fire 0.5 s after
        // the showing and a resumed one after about 1 s, so both would already have failed here.
        // The early hiding itself raises no event.
        run.Seconds(1.9f);
        Assert.Equal((true, 0), (owner.IsActiveSelf, fired));
        run.Seconds(0.15f);
        Assert.Equal((false, 1), (owner.IsActiveSelf, fired));
    }

    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(false, 1, false)]
    [InlineData(true, 1, true)]
    public void ACounterHidesItsObjectOnlyWhenItsClockRuns(bool unscaled, float delay, bool hiddenInAPause)
    {
        using var run = new TestRun();
        // Only the rows with a delay run paused. The row with delay 0 runs at normal speed and
        // checks that no delay means hiding almost at once.
        Clock.Scale = delay > 0 ? 0 : 1;
        var owner = new SceneObject("Owner");
        if (unscaled)
            owner.Add<AutoDisableUnscale>(counter => counter.delay = delay);
        else
            owner.Add<AutoDisable>(counter => counter.delay = delay);
        run.Seconds(delay + 0.1f);
        Assert.Equal(hiddenInAPause, !owner.IsActiveSelf);
    }

    [Fact]
    public void APooledObjectGoesBackAfterItsDelayAndCountsAfreshWhenTakenAgain()
    {
        using var run = new TestRun();
        var unpooled = new SceneObject("Unpooled");
        unpooled.Add<AutoRelease>();
        run.Frames(3);
        // An object that did not come from the pool is not hidden by the component.
        Assert.True(unpooled.IsActiveSelf);
        unpooled.DestroyNow();

        var spark = Template.Parse("name: Spark\nAutoRelease: { delay: 0.5 }");
        var spawner = new SceneObject("Spawner");
        spawner.Position = new Vector3(2, 3, 0);
        spawner.Add<CreateObject>(create => (create.prefabObject, create.delay) = (spark, 0.2f));
        run.Seconds(0.1f);
        Assert.Equal(0, PoolController.Instance.GetActivePooledObjectCount());
        run.Seconds(0.15f);
        var copy = Assert.Single(PoolController.Instance._PooledGoDic.Values.Single());
        Assert.Equal(new Vector2(2, 3), copy.Point);
        // The copy appears 0.2 s after the spawner and lives for 0.5 s, so it is due back at 0.7
        // s; the clock now stands at 0.75 s.
        run.Seconds(0.5f);
        Assert.False(copy.IsActiveSelf);

        // The pool hands out the same object again, and its count must start from zero: still
        // active after 0.4 s, gone after 0.55 s.
        Assert.Same(copy, PoolController.Instance.GetGameObject(spark, Vector3.Zero, Quaternion.Identity, false));
        run.Seconds(0.4f);
        Assert.True(copy.IsActiveSelf);
        run.Seconds(0.15f);
        Assert.False(copy.IsActiveSelf);

        spawner.Get<CreateObject>()!.Create();
        spawner.Hide();
        // Hiding the spawner must cancel the pending creation. Otherwise a copy made at 0.2 s
        // would live until 0.7 s and still be counted here.
        run.Seconds(0.5f);
        Assert.Equal(0, PoolController.Instance.GetActivePooledObjectCount());
    }

    [Fact]
    public void AReparentingIsDroppedWhenHiddenFirstAndImmediateWithoutADelay()
    {
        using var run = new TestRun();
        var (home, shelf) = (new SceneObject("Home"), new SceneObject("Shelf"));
        var late = new SceneObject("Late", home);
        late.Add<DelayedSetParent>(set => set.targetParent = shelf);
        run.Seconds(0.5f);
        late.Hide();
        // This showing begins a new wait, which the second hiding must drop as well.
        late.Show();
        late.Hide();
        run.Seconds(1);
        Assert.Same(home, late.Parent);

        var now = new SceneObject("Now", home, active: false);
        now.Add<DelayedSetParent>(set => (set.targetParent, set.delaySeconds) = (shelf, 0));
        now.Show();
        // No frame has run since Show, so a delay of 0 has to reparent within that call.
        Assert.Same(shelf, now.Parent);

        // Moving the shelf away from the origin makes the check below meaningful: keeping the
        // local position would put the object at (6, 2, 0), while the world position has to stay
        // (1, 2, 0).
        shelf.Position = new Vector3(5, 0, 0);
        var moved = new SceneObject("Moved", home);
        moved.Position = new Vector3(1, 2, 0);
        var setter = new SceneObject("Setter").Add<SetObjectParent>(set => (set.target, set.targeParent) = (moved, shelf));
        setter.SetParent();
        Assert.Equal((shelf, new Vector3(1, 2, 0)), (moved.Parent, moved.Position));
    }

    [Fact]
    public void AnAppearingFadesInFromClearAtEveryShowingEvenMidFade()
    {
        using var run = new TestRun();
        var sprite = new SceneObject("Sprite").Add<SpriteRenderer>();
        var owner = new SceneObject("Owner", active: false);
        owner.Add<AppearObjects>(appear => appear.listSpriteRenderer = [sprite]);
        owner.Show();
        // The sprite must be clear before the first frame, or it would flash at full strength.
        Assert.Equal(0, sprite.Alpha);
        run.Seconds(0.5f);
        Assert.InRange(sprite.Alpha, 0.2f, 0.9f);
        owner.Hide();
        owner.Show();
        run.Frames();
        // A resumed fade would continue from at least 0.2, so a value this low means that it began
        // again.
        Assert.InRange(sprite.Alpha, 0, 0.1f);
        run.Seconds(1.1f);
        Assert.Equal(1, sprite.Alpha);
    }

    [Fact]
    public void AGroupFadesOutEverySpriteUnderItsParentIncludingHiddenOnes()
    {
        using var run = new TestRun();
        var parent = new SceneObject("Parent");
        var (shown, hidden) = (new SceneObject("Shown", parent), new SceneObject("Hidden", parent, active: false));
        var sprites = new[] { shown.Add<SpriteRenderer>(), hidden.Add<SpriteRenderer>() };
        new SceneObject("Owner").Add<DisapearObjectGroup>(group =>
            group.listDisapearGroup = [new DisapearGroup { parentGroup = parent, duration = 0.5f }, null]);
        run.Seconds(0.6f);
        // The hidden child has to be found too; a search limited to active objects would leave its
        // alpha unchanged.
        Assert.All(sprites, sprite => Assert.Equal(0, sprite.Alpha));
    }
}
