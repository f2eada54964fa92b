using Pancove.Scripts.LevelScripts.Level3;

namespace Yumvale.Tests;

public sealed class AimAndThrowTests
{
    /// <summary>The thrower stands at the bottom, the marker above it; both in world units.</summary>
    private static readonly Vector3 Thrower = new(0, -3, 0), Marker = new(0, 1, 0);

    [Theory]
    [InlineData(1f, 0f, 2f, 1f, 2f, 1.5f)]          // the box holds the marker 2 units right of its centre
    [InlineData(1f, 0f, 2f, 0.5f, 1.5f, 1.25f)]     // half the finger's movement
    [InlineData(1f, 0f, 2f, -1f, 0f, 1f)]           // a negative scale stands still
    [InlineData(0.01f, 0f, 250f, 1f, 2.5f, 1.5f)]   // a box in design pixels, as under a level
    [InlineData(0.01f, 0f, 400f, 1f, 3f, 1.5f)]
    [InlineData(1f, 90f, 0.25f, 1f, 2f, 1.25f)]     // a turned box: its narrow x runs up the screen
    public void TheMarkerFollowsTheFingersDisplacementInsideItsBox(float boxScale, float boxAngle, float xLimit, float moveScale, float endX, float endY)
    {
        using var run = new TestRun();
        var aim = Aim(boxScale, one => (one.xLimit, one.yLimit, one.moveScale) = (xLimit, 2 / boxScale, moveScale));
        aim.parent!.LocalAngles = new Vector3(0, 0, boxAngle);
        aim.endPoint!.Position = Marker;
        run.Frames();

        // Pressed a little off the thrower: the marker keeps its distance from the finger rather than jumping under it.
        run.Point(Screen(Thrower + new Vector3(0.5f, 0, 0)), down: true);
        run.Point(Screen(Thrower + new Vector3(3.5f, 0.5f, 0)), down: true);
        Assert.True(aim.dragging);
        Assert.Equal(new Vector3(endX, endY, 0), aim.endPoint.Position, new NearlyEqual());
        run.Point(Screen(Thrower + new Vector3(3.5f, 0.5f, 0)), down: false);
        Assert.False(aim.dragging);
    }

    [Fact]
    public void OnlyAPressNearTheThrowerAimsAndEachReleaseWaitsOutTheCooldown()
    {
        using var run = new TestRun();
        var aim = Aim(1, _ => { });
        var released = 0;
        aim.onReleased.Add(() => released++);

        // A running step shuts the level's input, but not this game's.
        var level = new SceneObject("LevelController").Add<LevelController>(controller => controller.isLoadLevel = false);
        run.Frames();
        level.StartHandle();
        Assert.False(level.CheckCanHandleAction());

        run.Point(Screen(Thrower + new Vector3(1.2f, 0, 0)), down: true);
        Assert.False(aim.dragging);
        run.Point(Screen(Thrower), down: false);

        // Without a template a release throws nothing, yet it tells and starts the cooldown.
        run.Tap(Screen(Thrower));
        Assert.Equal(1, released);
        run.Seconds(0.4f);
        run.Point(Screen(Thrower), down: true);
        Assert.False(aim.dragging);
        run.Point(Screen(Thrower), down: false);
        run.Seconds(0.1f);
        run.Point(Screen(Thrower), down: true);
        Assert.True(aim.dragging);
        Assert.Empty(aim.Owner.Children);
    }

    [Theory]
    [InlineData(SpawnScaleMode.CopyLocal, 3f, 6f)]
    [InlineData(SpawnScaleMode.MatchWorld, 0.75f, 1.5f)]
    public void AThrowFliesAnArcOntoTheMarkerAndStaysThere(SpawnScaleMode mode, float local, float world)
    {
        using var run = new TestRun();
        var aim = Aim(0.5f, one => (one.jumpPrefab, one.spawnScaleMode) = (Template.Parse("name: Berry"), mode));
        aim.Owner.LocalScale = new Vector3(2);
        aim.endPoint!.LocalScale = new Vector3(3);
        run.Frames();

        run.Point(Screen(Thrower), down: true);
        run.Point(Screen(Thrower + new Vector3(2, 0, 0)), down: true);
        run.Point(Screen(Thrower + new Vector3(2, 0, 0)), down: false);
        var berry = Assert.Single(aim.Owner.Children);
        var target = aim.endPoint.Position;
        Assert.Equal((local, world), (berry.LocalScale.X, berry.WorldScale.X), new NearlyEqual());

        // Half way through its 0.6 s the arc is 1 unit above the middle: half the height of its control point.
        run.Frames(17);
        Assert.Equal((Thrower + target) / 2 + new Vector3(0, 1, 0), berry.Position, new NearlyEqual());
        run.Frames(19);
        Assert.Equal(target, berry.Position, new NearlyEqual());
        run.Seconds(1);
        Assert.Equal(target, berry.Position);
        Assert.Same(aim.Owner, berry.Parent);
    }

    [Fact]
    public void HidingTheThrowerStopsAFlightAndAFlightOfNoLengthLandsAtOnce()
    {
        using var run = new TestRun();
        var aim = Aim(1, one => one.jumpPrefab = Template.Parse("name: Berry"));
        run.Frames();

        run.Tap(Screen(Thrower));
        var berry = Assert.Single(aim.Owner.Children);
        run.Frames(10);
        var stopped = berry.Position;
        aim.Owner.Hide();
        run.Frames();
        aim.Owner.Show();
        run.Seconds(1);
        Assert.Equal(stopped, berry.Position);
        Assert.NotEqual(aim.endPoint!.Position, berry.Position);

        aim.jumpDuration = 0;
        run.Tap(Screen(Thrower));
        var quick = aim.Owner.Children[^1];
        run.Frames(2);
        Assert.Equal(aim.endPoint.Position, quick.Position);
    }

    [Fact]
    public void WithoutAMarkerItWarnsAndSwitchesItselfOff()
    {
        using var run = new TestRun();
        var aim = new SceneObject("Bowl").Add<AimAndThrow>();
        run.Frames();

        Assert.False(aim.Enabled);
        Assert.Contains(run.Lines, line => line.Message == "[DragEnd2D_DeltaScaled] Chưa gán endPoint." && line.Level == LogLevel.Warning);
        run.Tap(Screen(Vector3.Zero));
        Assert.False(aim.limitsInitialized);
    }

    /// <summary>A thrower with its marker in a box of the given scale.</summary>
    private static AimAndThrow Aim(float boxScale, Action<AimAndThrow> setUp)
    {
        var box = new SceneObject("Box") { LocalScale = new Vector3(boxScale) };
        var marker = new SceneObject("Marker", box) { Position = Marker };
        var thrower = new SceneObject("Bowl") { Position = Thrower };
        return thrower.Add<AimAndThrow>(aim =>
        {
            aim.endPoint = marker;
            setUp(aim);
        });
    }

    private static Vector2 Screen(Vector3 world) => Camera.Main.WorldToScreen(world);

    private sealed class NearlyEqual : IEqualityComparer<Vector3>, IEqualityComparer<(float, float)>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) + MathF.Abs(a.Item2 - b.Item2) < 1e-3f;

        public int GetHashCode(Vector3 value) => 0;

        public int GetHashCode((float, float) value) => 0;
    }
}
