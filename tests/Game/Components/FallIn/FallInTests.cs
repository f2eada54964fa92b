/*
 * Checks objects that start above their resting place, fall to it, and wobble or squash on
 * landing. Handlers count the start, drop and completion events, and the TestRun advances time in
 * steps chosen to fall between those moments. The later tests compare height with width on
 * enlarged objects, since small random shakes would hide the squash at normal size.
 */
using Pancove.Scripts.VekDev;

namespace Yumvale.Tests;

public sealed class FallInTests
{
    [Fact]
    public void ADefaultFallInSlidesDownWithItsCollidersOffAndLandsWithAWobble()
    {
        using var run = new TestRun();
        var item = new SceneObject("Bun", active: false) { LocalPosition = new(1, 0, 0) };
        var collider = item.Add<CircleCollider>();
        var sprite = item.Add<SpriteRenderer>(one => one.Order = 3);
        var fall = item.Add<StartAction>(one => one.changeLayerOnStart = 100);
        var (dropped, completed) = (0, 0);
        fall.callOnDrop.Add(() => dropped++);
        fall.callOnComplete.Add(() => completed++);
        item.Show();
        // The object hides itself as soon as it is shown, and appears again only when its start is
        // due.
        Assert.False(item.IsActiveSelf);

        run.Frames();
        Assert.True(item.IsActiveSelf);
        // The fall begins 2 above the resting height of 0, and one look later little of it has
        // been used up.
        Assert.InRange(item.LocalPosition.Y, 1.8f, 2);
        Assert.False(collider.Enabled);
        // changeLayerOnStart is added to the sprite's own order, 3 + 100, and taken off again at
        // the landing.
        Assert.Equal(103, sprite.Order);

        run.Seconds(0.32f);
        Assert.Equal(new Vector3(1, 0, 0), item.LocalPosition);
        Assert.Equal(1, dropped);
        Assert.True(collider.Enabled);
        Assert.Equal(3, sprite.Order);
        // Landing and completion are separate moments: the drop event comes first, and completion
        // waits for the wobble to end.
        Assert.Equal(0, completed);
        run.Seconds(0.32f);
        Assert.Equal(1, completed);
        Assert.Equal(Vector3.One, item.LocalScale);
    }

    [Fact]
    public void ANegativeDelayWaitsForACallAndAZeroStartScaleGrowsTheObject()
    {
        using var run = new TestRun();
        var item = new SceneObject("Egg", active: false);
        var fall = item.Add<StartAction>(one =>
        {
            // A negative delay means no start of its own, so the object stays hidden until
            // FallLikeSoftBody is called.
            one.delay = -1;
            one.startScale = Vector3.Zero;
            one.disableCollider2D = false;
        });
        item.Show();
        run.Seconds(1);
        Assert.False(item.IsActiveSelf);

        fall.FallLikeSoftBody();
        run.Seconds(0.15f);
        // At 0.15 s the object has grown from 0 to roughly half its size, so growth and fall run
        // together.
        Assert.InRange(item.LocalScale.X, 0.3f, 0.7f);
        run.Seconds(0.2f);
        Assert.Equal(Vector3.Zero, item.LocalPosition);
    }

    [Fact]
    public void TheDelayedStartComesInAPauseAndTheFallWaitsForItsEnd()
    {
        using var run = new TestRun();
        var item = new SceneObject("Ham", active: false);
        var fall = item.Add<StartAction>(one => one.delay = 0.5f);
        var started = 0;
        fall.callOnStart.Add(() => started++);
        item.Show();
        Clock.Scale = 0;

        run.Seconds(0.6f);
        Assert.Equal(1, started);
        Assert.True(item.IsActiveSelf);
        // The delay of 0.5 s ran out in the pause, so the object is visible but still hangs at its
        // starting height.
        Assert.Equal(new Vector3(0, 2, 0), item.LocalPosition);

        Clock.Scale = 1;
        run.Seconds(0.35f);
        Assert.Equal(Vector3.Zero, item.LocalPosition);
    }

    [Fact]
    public void TheSquashLandingReportsCompletionBeforeTheScaleReturns()
    {
        using var run = new TestRun();
        var item = new SceneObject("Cheese", active: false);
        var fall = item.Add<SoftBodyFallVekDev>(one => one.durationShake = 0);
        var (dropped, completed) = (0, 0);
        fall.callOnDrop.Add(() => dropped++);
        fall.callOnComplete.Add(() => completed++);
        item.Show();

        run.Until(() => dropped == 1);
        run.Seconds(0.05f);
        // The checks bracket completion: not yet at 0.05 s after the landing, but within the next
        // 0.1 s, while the scale is still distorted.
        Assert.Equal(0, completed);
        run.Until(() => completed == 1, 0.1f);
        Assert.NotEqual(Vector3.One, item.LocalScale);
        run.Seconds(0.4f);
        Assert.Equal(Vector3.One, item.LocalScale);
    }

    [Fact]
    public void TheBareDropFallsOnlyInYAndFiresItsEventOnlyWhenWired()
    {
        using var run = new TestRun();
        var item = new SceneObject("Tomato") { Position = new(2, 0, 0) };
        // startPosition acts as an offset from the placed position: the tomato starts at (2 + 1,
        // 3) and falls only in y, so it lands at (3, 0).
        var fall = item.Add<ObjectFall>(one => one.startPosition = new(1, 3, 0));
        var heard = 0;
        fall.callBackFall.Add(() => heard++);

        run.Frames();
        Assert.InRange(item.Position.Y, 2.5f, 3);
        run.Seconds(0.35f);

        Assert.Equal(new Vector3(3, 0, 0), item.Position);
        Assert.Equal(0, heard);
        // Either sign will do to show that the landing squash is still going on when this look
        // comes.
        Assert.True(fall.isHandling || item.LocalScale != Vector3.One);

        // A wired call falls to the place recorded before the first frame; it neither lifts the object again nor takes a new rest.
        item.Position = new(3, 4, 0);
        fall.FallLikeSoftBody();
        run.Seconds(0.35f);
        Assert.Equal(new Vector3(3, 0, 0), item.Position);
        // Called again at rest, it must stay there. Adding the offset a second time would move x
        // to 3 + 1 = 4.
        fall.FallLikeSoftBody();
        run.Seconds(0.35f);
        Assert.Equal(new Vector3(3, 0, 0), item.Position);
    }

    // The tremble is at most 0.1 a axis, so on a tenfold scale only the squash itself can part the height from the width.
    [Fact]
    public void TheBareDropsSquashShowsThroughItsTremble()
    {
        using var run = new TestRun();
        var item = new SceneObject("Olive") { LocalScale = new(10, 10, 1) };
        var fall = item.Add<SoftBodyFall>(one => one.durationFall = 0.2f);

        var tallest = TallestOver(run, item, 0.5f);

        // Tremble alone could part height and width by at most 0.1 + 0.1 = 0.2, so a gap near 4
        // must come from the squash.
        Assert.InRange(tallest, 3.5f, 4.5f);
        Assert.False(fall.isHandling);
    }

    [Fact]
    public void TheSquashLandingsSquashAndPunchShowThroughTheirShakes()
    {
        using var run = new TestRun();
        var plate = new SceneObject("Plate");
        var item = new SceneObject("Cheese", active: false) { LocalScale = new(10, 10, 1) };
        // The plate is the landing's destination and gets a punch of its own, so both objects are
        // measured after the drop.
        var fall = item.Add<SoftBodyFallVekDev>(one => one.dropDestination = plate);
        var dropped = 0;
        fall.callOnDrop.Add(() => dropped++);
        item.Show();
        run.Until(() => dropped == 1);

        var (tallest, plateTallest) = (0f, 0f);
        for (var i = 0; i < 18; i++)
        {
            run.Frames();
            tallest = MathF.Max(tallest, item.LocalScale.Y - item.LocalScale.X);
            plateTallest = MathF.Max(plateTallest, plate.LocalScale.Y - plate.LocalScale.X);
        }

        Assert.InRange(tallest, 3.5f, 4.5f);
        Assert.InRange(plateTallest, 0.8f, 1.2f); // the punch of 5 % of the fallen scale, at its height 0.2 s in
        run.Seconds(0.5f);
        // Shakes and punches must leave nothing behind: both objects return to exactly the scale
        // they began with.
        Assert.Equal(new Vector3(10, 10, 1), item.LocalScale);
        Assert.Equal(Vector3.One, plate.LocalScale);
    }

    /// <summary>How far the height runs ahead of the width, at most, over the seconds.</summary>
    private static float TallestOver(TestRun run, SceneObject item, float seconds)
    {
        // Starting from 0 means the result is not negative: an object that only gets wider than
        // tall gives 0.
        var tallest = 0f;
        for (var i = 0; i < seconds / TestRun.FrameTime; i++)
        {
            run.Frames();
            tallest = MathF.Max(tallest, item.LocalScale.Y - item.LocalScale.X);
        }

        return tallest;
    }
}
