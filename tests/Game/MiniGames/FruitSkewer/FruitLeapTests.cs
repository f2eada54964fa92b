using Pancove.Scripts.LevelScripts.Level52;
using Pancove.Scripts.LornDev;

namespace Yumvale.Tests;

public sealed class FruitLeapTests
{
    [Fact]
    public void AnArmedFruitJumpsAfterItsScaledDelayOnlyOnceAndWithoutATargetLeavesOneBehindTenToTheLeft()
    {
        using var run = new TestRun();
        var stage = new SceneObject("Stage");
        var fruit = new SceneObject("Kiwi", stage) { LocalPosition = new Vector3(3, 1, 0) }
            .Add<TweenJumpToTargetCustom>(jump => (jump.delay, jump.duration) = (0.5f, 0.4f));
        var (starts, landings) = (0, 0);
        fruit.callStartJump.Add(() => starts++);
        fruit.callBackDone.Add(() => landings++);

        Clock.Scale = 0;
        run.Seconds(1);
        Assert.False(fruit.isCalled);
        Clock.Scale = 1;
        run.Seconds(0.4f);
        Assert.False(fruit.isCalled);
        run.Seconds(0.2f);
        Assert.True(fruit.isCalled);
        run.Seconds(0.5f);

        var made = stage.Find("Kiwi_target");
        Assert.NotNull(made);
        Assert.Equal(new Vector3(-7, 1, 0), made.LocalPosition);
        Near(new Vector3(-7, 1, 0), fruit.Owner.LocalPosition);
        Assert.Contains(run.Lines, line => line.Message == "Create empty target cause null!");

        fruit.Owner.Hide();
        fruit.Owner.Show();
        run.Seconds(1);
        Assert.Equal((1, 1), (starts, landings));

        fruit.Reset();
        fruit.ResetPos();
        fruit.StartCall();
        run.Seconds(1);
        Assert.Equal((2, 2), (starts, landings));
    }

    [Fact]
    public void OnLandingItCanShowItsTargetHideItselfAndTakeTheTargetsScaleAndAngle()
    {
        using var run = new TestRun();
        var target = new SceneObject("Piece", active: false) { LocalPosition = new Vector3(4, 0, 0), LocalScale = new Vector3(2), LocalAngles = new Vector3(0, 0, 90) };
        var fruit = new SceneObject("Apple").Add<TweenJumpToTargetCustom>(jump =>
        {
            jump.target = target;
            jump.isScaleToTarget = jump.isRotateToTarget = jump.isShowTargetAndHiddenMeWhenDone = true;
        });

        run.Seconds(1.2f);

        Assert.True(target.IsActiveSelf);
        Assert.False(fruit.Owner.IsActiveSelf);
        Near(new Vector3(2), fruit.Owner.LocalScale);
        Assert.Equal(90, fruit.Owner.LocalAngles.Z, 0.1f);
    }

    [Theory]
    [InlineData(0.5f, "Left")]
    [InlineData(0f, "Right")]
    [InlineData(-2f, "Right")]
    public void AFruitRightOfTheSpawnerLandsLeftAndAnyOtherRightWithinTheHeightShift(float x, string side)
    {
        using var run = new TestRun();
        var (spawner, fruits, left, right) = Spawner(run, x);
        spawner.deltaMaxY = 0.5f;
        spawner.Spawn();

        var fruit = fruits[0];
        var point = side == "Left" ? left : right;
        Assert.Same(point, fruit.target);
        Assert.True(fruit.isStartCall);
        Assert.Empty(spawner.listFruit);
        var start = side == "Left" ? new Vector2(-5, 2) : new Vector2(5, 2);
        Assert.Equal(start.X, point.Position.X);
        Assert.InRange(point.Position.Y, start.Y - 0.5f, start.Y + 0.5f);
    }

    [Fact]
    public void LaunchesComeAboutTheIntervalApartStopInAPauseAndTwoStartsRunTwoRoutines()
    {
        using var run = new TestRun();
        var (spawner, _, _, _) = Spawner(run, 1);
        spawner.listFruit.Clear();
        var launches = new List<float>();
        Log.Written += Count;
        try
        {
            spawner.StartSpawn();
            run.Seconds(3.05f);
            var gaps = launches.Zip(launches.Skip(1), (a, b) => b - a).ToList();
            Assert.All(gaps, gap => Assert.InRange(gap, 0.27f - 0.02f, 0.33f + 0.02f));
            Assert.InRange(launches.Count, 9, 12);
            Assert.Contains(run.Lines, line => line.Message == "No more Fruit!");

            launches.Clear();
            Clock.Scale = 0;
            run.Seconds(1);
            Assert.Empty(launches);
            Clock.Scale = 1;

            spawner.StartSpawn();
            launches.Clear();
            run.Seconds(3);
            Assert.InRange(launches.Count, 18, 24);

            spawner.Stop();
            run.Seconds(0.4f);
            launches.Clear();
            run.Seconds(1);
            Assert.Empty(launches);
        }
        finally
        {
            Log.Written -= Count;
        }

        void Count(LogLine line)
        {
            if (line.Message.StartsWith("Spawn at ", StringComparison.Ordinal))
                launches.Add(Clock.Time);
        }
    }

    [Fact]
    public void SetUpFillsThePoolWithEveryFruitBelowHiddenOnesIncludedAndAddToPoolHandsOneBack()
    {
        using var run = new TestRun();
        var (spawner, fruits, _, _) = Spawner(run, 1);
        var hidden = new SceneObject("Hidden", spawner.Owner, active: false).Add<TweenJumpToTargetCustom>(jump => jump.autoStart = false);

        spawner.SetUp();
        Assert.Equal([fruits[0], hidden], spawner.listFruit);
        Assert.Same(spawner.listFruitInit, spawner.listFruit);

        spawner.listFruit.Clear();
        spawner.AddToPool(hidden);
        spawner.Spawn();
        Assert.True(hidden.isStartCall);
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, was {actual}");

    private static (FruitCutManager, List<TweenJumpToTargetCustom>, SceneObject, SceneObject) Spawner(TestRun run, float fruitX)
    {
        var left = new SceneObject("Left") { Position = new Vector3(-5, 2, 0) };
        var right = new SceneObject("Right") { Position = new Vector3(5, 2, 0) };
        var root = new SceneObject("Spawner") { Position = new Vector3(10, 0, 0) };
        var fruit = new SceneObject("Fruit", root) { LocalPosition = new Vector3(fruitX, 0, 0) }
            .Add<TweenJumpToTargetCustom>(jump => jump.autoStart = false);
        var spawner = root.Add<FruitCutManager>(manager =>
        {
            (manager.leftTargetPoint, manager.rightTargetPoint) = (left, right);
            manager.listFruit = [fruit];
        });
        run.Frames();
        return (spawner, [fruit], left, right);
    }
}

public sealed class FruitSlideAndFadeTests
{
    [Fact]
    public void EachEnablingSlidesFromWhereItWasMadeAndFadesTheShownSpritesAfterTheDelay()
    {
        using var run = new TestRun();
        var target = new SceneObject("Goal") { Position = new Vector3(3, 0, 0) };
        var piece = new SceneObject("Piece") { Position = new Vector3(-1, 1, 0) };
        piece.Add<TweenMoveToTarget>(move => (move.target, move.duration) = (target, 0.5f));
        var own = piece.Add<SpriteRenderer>();
        var shown = new SceneObject("Shown", piece).Add<SpriteRenderer>();
        var hidden = new SceneObject("Hidden", piece, active: false).Add<SpriteRenderer>();
        piece.Add<AutoInvisible>(fade => (fade.duration, fade.delay, fade.isResetWhenStart) = (0.5f, 0.5f, true));

        run.Seconds(0.6f);
        Assert.Equal(new Vector3(3, 0, 0), piece.Position);
        Assert.True(own.Alpha is > 0.5f and < 1);
        run.Seconds(0.5f);
        Assert.Equal((0f, 0f, 1f), (own.Alpha, shown.Alpha, hidden.Alpha));

        piece.Hide();
        piece.Show();
        Assert.Equal(new Vector3(-1, 1, 0), piece.Position);
        Assert.Equal(1, own.Alpha);
    }
}
