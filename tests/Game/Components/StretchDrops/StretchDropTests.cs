/*
 * Checks two drop animations that stretch an item, let it fall, squash it and let it settle at its
 * own scale. The tests record when the events fire and what the item's scale is then, while the
 * TestRun moves the time. Showing an inactive item starts its drop, so listeners are added before
 * Show.
 */
namespace Yumvale.Tests;

public sealed class StretchDropTests
{
    [Fact]
    public void ASoftDropStretchesFallsSquashesAndSettlesWithItsThreeEvents()
    {
        using var run = new TestRun();
        var item = new SceneObject("Dough", active: false) { Position = new(0, 2, 0) };
        var drop = item.Add<VFXDropSoft>();
        var heard = new List<(string, float)>();
        var start = 0f;
        drop.OnDropStart.Add(() => heard.Add(("start", Clock.Time - start)));
        drop.OnLanded.Add(() => heard.Add(("landed", Clock.Time - start)));
        drop.OnCompleted.Add(() => heard.Add(("done", Clock.Time - start)));
        // The listeners read this variable when they run, so setting it just before Show makes
        // their times count from the showing.
        start = Clock.Time;
        item.Show();
        // The item was placed at height 2 and is lifted by 1 as the drop begins, so that it lands
        // where it was placed.
        Assert.Equal(3, item.Position.Y, 3);

        run.Seconds(0.15f);
        Assert.Equal(1.3f, item.LocalScale.Y, 1);
        run.Seconds(1);

        Assert.Equal(["start", "landed", "done"], heard.Select(entry => entry.Item1));
        // Landing comes at about 0.3 seconds and the end at about 1.0, so the squash and settling
        // take the remaining 0.7.
        Assert.Equal(0.3f, heard[1].Item2, 1);
        Assert.Equal(1.0f, heard[2].Item2, 1);
        Assert.Equal(Vector3.One, item.LocalScale);
        Assert.Equal(2, item.Position.Y, 3);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void OnlyAnUnscaledDropFinishesInAPause(bool unscaled, int done)
    {
        using var run = new TestRun();
        var item = new SceneObject("Dough", active: false);
        var drop = item.Add<VFXDropSoft>(one => one.useUnscaledTime = unscaled);
        var completed = 0;
        drop.OnCompleted.Add(() => completed++);
        Clock.Scale = 0;
        item.Show();
        run.Seconds(1.2f);

        Assert.Equal(done, completed);
    }

    [Fact]
    public void PlayingAHiddenDropRunsOneDropAndHidingMidwayStopsIt()
    {
        using var run = new TestRun();
        var item = new SceneObject("Dough", active: false);
        var drop = item.Add<VFXDropSoft>();
        var (starts, completed) = (0, 0);
        drop.OnDropStart.Add(() => starts++);
        drop.OnCompleted.Add(() => completed++);

        // Showing the item starts a drop by itself, so playing a hidden one could easily start
        // two. The count must be one.
        drop.PlayDrop();
        run.Seconds(1.1f);
        Assert.Equal((1, 1), (starts, completed));

        drop.PlayDrop();
        run.Seconds(0.15f);
        item.Hide();
        // Hiding leaves the scale as it was in mid-drop. It must neither change afterwards nor
        // jump back to one.
        var left = item.LocalScale;
        run.Seconds(1);
        Assert.Equal(1, completed);
        Assert.Equal(left, item.LocalScale);
        Assert.NotEqual(Vector3.One, left);
    }

    [Fact]
    public void FlourReportsTheTouchDownBeforeTheSquash()
    {
        using var run = new TestRun();
        var item = new SceneObject("Flour");
        var drop = item.Add<FlourDrop>();
        // -1 means not called yet, as no scale in this drop is negative.
        var touched = -1f;
        drop.callBackDropDone.Add(() => touched = item.LocalScale.Y);

        run.Seconds(1.15f);
        Assert.Equal(-1, touched);
        run.Seconds(0.1f);
        // The scale is still the stretched 1.3 at the call, so listeners hear of the landing
        // before the squash begins.
        Assert.Equal(1.3f, touched, 2);
        run.Seconds(0.8f);
        Assert.Equal(Vector3.One, item.LocalScale);
    }
}
