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
        Assert.False(item.IsActiveSelf);

        run.Frames();
        Assert.True(item.IsActiveSelf);
        Assert.InRange(item.LocalPosition.Y, 1.8f, 2);
        Assert.False(collider.Enabled);
        Assert.Equal(103, sprite.Order);

        run.Seconds(0.32f);
        Assert.Equal(new Vector3(1, 0, 0), item.LocalPosition);
        Assert.Equal(1, dropped);
        Assert.True(collider.Enabled);
        Assert.Equal(3, sprite.Order);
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
            one.delay = -1;
            one.startScale = Vector3.Zero;
            one.disableCollider2D = false;
        });
        item.Show();
        run.Seconds(1);
        Assert.False(item.IsActiveSelf);

        fall.FallLikeSoftBody();
        run.Seconds(0.15f);
        Assert.InRange(item.LocalScale.X, 0.3f, 0.7f);
        run.Seconds(0.2f);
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
        var fall = item.Add<ObjectFall>(one => one.startPosition = new(1, 3, 0));
        var heard = 0;
        fall.callBackFall.Add(() => heard++);

        run.Frames();
        Assert.InRange(item.Position.Y, 2.5f, 3);
        run.Seconds(0.35f);

        Assert.Equal(new Vector3(3, 0, 0), item.Position);
        Assert.Equal(0, heard);
        Assert.True(fall.isHandling || item.LocalScale != Vector3.One);
    }
}
