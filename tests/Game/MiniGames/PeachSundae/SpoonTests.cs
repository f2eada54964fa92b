/*
 * Moves a spoon around a bowl with a simulated finger. SpoonMove follows the finger once the spoon
 * is pressed, keeps it inside the bowl's box and reports each new place; SpoonStir adds up the
 * distance the spoon covers, fades in the mixed picture by the share done and fires its start and
 * done events. SpoonInBowl builds both objects at the origin, so a press there lands on the spoon.
 */
namespace Yumvale.Tests;

public sealed class SpoonTests
{
    [Fact]
    public void ThePressedSpoonFollowsTheFingerInsideTheBowlAndTellsEachPlace()
    {
        using var run = new TestRun();
        var (spoon, _) = SpoonInBowl();
        var heard = new List<Vector2>();
        spoon.OnSpoonMoved += heard.Add;
        run.Frames();

        // A press beside the spoon moves nothing.
        run.Point(ScreenOf(new Vector2(1, 0)), down: true);
        run.Point(ScreenOf(new Vector2(1.5f, 0.5f)), down: true);
        run.Point(ScreenOf(new Vector2(1.5f, 0.5f)), down: false);
        Assert.Equal((Vector3.Zero, 0), (spoon.Owner.Position, heard.Count));

        run.Point(ScreenOf(Vector2.Zero), down: true);
        run.Point(ScreenOf(new Vector2(0.5f, -0.5f)), down: true);
        Assert.Equal(new Vector3(0.5f, -0.5f, 0), spoon.Owner.Position, new NearVector());

        // Far out of the bowl, the spoon stops at the edge of its box.
        run.Point(ScreenOf(new Vector2(5, 4)), down: true);
        // The box is 4 by 2 around the origin, so its edges lie at 2 and 1. The spoon's centre is
        // held to them, and its radius is not subtracted.
        Assert.Equal(new Vector3(2, 1, 0), spoon.Owner.Position, new NearVector());
        Assert.Equal(new Vector2(2, 1), heard[^1]);

        run.Point(ScreenOf(new Vector2(5, 4)), down: false);
        // The count is taken after the finger is lifted, so only a report caused by the move that
        // follows could change it.
        var told = heard.Count;
        run.Point(ScreenOf(new Vector2(-1, 0)), down: false);
        Assert.Equal((false, told), (spoon.isDragging, heard.Count));
        Assert.Equal(new Vector3(2, 1, 0), spoon.Owner.Position, new NearVector());
    }

    [Fact]
    public void AStirShowsTheMixGraduallyAndIsDoneOnceWhenTheSpoonHasGoneFarEnough()
    {
        using var run = new TestRun();
        var (spoon, bowl) = SpoonInBowl();
        var mixed = bowl.Add<SpriteRenderer>(renderer => renderer.Alpha = 0);
        var stir = bowl.Add<SpoonStir>(listener => (listener.spoon, listener.stirDistance, listener.mixed) = (spoon, 8, mixed));
        var (starts, done) = (0, 0);
        stir.startEvent.Add(() => starts++);
        stir.callBackDone.Add(() => done++);
        run.Frames();

        run.Point(ScreenOf(Vector2.Zero), down: true);
        run.Point(ScreenOf(new Vector2(1, 0)), down: true);
        run.Point(ScreenOf(new Vector2(-1, 0)), down: true);
        Assert.Equal((1, 0), (starts, done));
        // The spoon went 1 to the right and then 2 back, and 3 of the required 8 units is 0.375.
        Assert.Equal(0.375f, mixed.Alpha, 0.01f);

        // Out of the bowl the spoon goes no further than its edge, so the finger's detour counts only what the spoon moved.
        run.Point(ScreenOf(new Vector2(-9, 0)), down: true);
        // The finger is at -9 but the spoon stops at -2, so this move adds 1 and not 8, for a
        // total of 4 out of 8.
        Assert.Equal(0.5f, stir.Progress, 0.01f);
        // Two moves of 2 units each bring the total from 4 to exactly 8, where done fires and the
        // mix is fully visible.
        run.Point(ScreenOf(new Vector2(0, 0)), down: true);
        run.Point(ScreenOf(new Vector2(2, 0)), down: true);
        Assert.Equal((1, 1, 1f), (starts, done, mixed.Alpha));

        // Switched off, it no longer listens.
        stir.Enabled = false;
        // The finger is still down, so the spoon itself can move; only the stir has been switched
        // off.
        run.Point(ScreenOf(new Vector2(-2, 0)), down: true);
        Assert.Equal(1, done);
    }

    private static (SpoonMove Spoon, SceneObject Bowl) SpoonInBowl()
    {
        var bowl = new SceneObject("Bowl");
        var box = bowl.Add<BoxCollider>(shape => shape.Size = new Vector2(4, 2));
        var spoon = new SceneObject("Spoon");
        spoon.Add<CircleCollider>(circle => circle.Radius = 0.3f);
        return (spoon.Add<SpoonMove>(move => move.bowlCollider = box), bowl);
    }

    private static Vector2 ScreenOf(Vector2 world) => Camera.Main.WorldToScreen(world);

    /// <summary>
    /// Finger places pass through screen coordinates and back, which leaves small rounding errors,
    /// so vectors closer than 0.01 count as equal. The hash is constant because equal values must
    /// share one.
    /// </summary>
    private sealed class NearVector : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.01f;

        public int GetHashCode(Vector3 value) => 0;
    }
}
