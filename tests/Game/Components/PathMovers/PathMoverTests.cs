/*
 * Checks components that move or place objects along points: MyDOPath drives its own object
 * through Positions, SpawnMoveThenParent sends a new copy to a target and then hands it to a
 * parent, and SpawnOnTweenPath sets copies on the waypoints of a WaypointPath. A test opens a
 * TestRun first, builds its scene in code, lets frames or seconds pass, then reads positions,
 * children and logged lines. Movers are added to a hidden object, so their fields are set before
 * Show starts the path.
 */
using Pancove.Scripts.VekDev;

namespace Yumvale.Tests;

public sealed class PathMoverTests
{
    [Fact]
    public void APathOfOnePointWarnsAndPlaysNothing()
    {
        using var run = new TestRun();
        var bee = new SceneObject("Bee", active: false);
        // The lone point lies at (1, 1, 1), away from the bee at zero, so a jump to it would fail
        // the position check.
        var path = bee.Add<MyDOPath>(mover => mover.Positions = [new SceneObject("Only") { Position = Vector3.One }]);
        bee.Show();
        run.Frames();
        path.Play();
        run.Seconds(1);

        Assert.Null(path.tween);
        Assert.Equal(Vector3.Zero, bee.Position);
        Assert.Contains(run.Lines, line => line.Message.Contains("Cần ít nhất 2 Positions"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void OnlyARealTimePathMovesDuringAPause(bool ignoreTimeScale, bool moves)
    {
        using var run = new TestRun();
        var bee = new SceneObject("Bee", active: false);
        bee.Add<MyDOPath>(mover =>
        {
            mover.Positions = [new SceneObject("A") { Position = new Vector3(2, 0, 0) }, new SceneObject("B") { Position = new Vector3(4, 0, 0) }];
            mover.ignoreTimeScale = ignoreTimeScale;
            mover.orientToPath = false;
        });
        // The pause begins before Show, so the whole second falls inside it. A moving bee heads
        // for x = 2 and passes 0.5, while a frozen one stays at 0.
        Clock.Scale = 0;
        bee.Show();
        run.Seconds(1);

        Assert.Equal(moves, bee.Position.X > 0.5f);
    }

    [Fact]
    public void PlayAfterACompletedPathBuildsItAgain()
    {
        using var run = new TestRun();
        var bee = new SceneObject("Bee", active: false);
        var path = bee.Add<MyDOPath>(mover =>
        {
            // The route runs 0 to 2 and back to 0, four units in one linear second, so x is 2 at
            // half time. Ending where it began lets the second play repeat the same numbers.
            mover.Positions = [new SceneObject("A") { Position = new Vector3(2, 0, 0) }, new SceneObject("B") { Position = new Vector3(0, 0, 0) }];
            mover.pathType = PathShape.Linear;
            mover.easeType = Ease.Linear;
            mover.duration = 1;
            mover.orientToPath = false;
        });
        var completed = 0;
        path.onComplete.Add(() => completed++);
        bee.Show();
        run.Seconds(0.5f);
        Assert.Equal(2, bee.Position.X, 1);
        run.Seconds(0.6f);
        Assert.Equal(1, completed);

        path.Play();
        run.Seconds(0.5f);
        Assert.Equal(2, bee.Position.X, 1);
        run.Seconds(0.6f);
        Assert.Equal(2, completed);
    }

    [Fact]
    public void ASecondRunMidFlightLeavesTheFirstCopyUnderTheSpawner()
    {
        using var run = new TestRun();
        var spawner = new SceneObject("Spawner");
        var cup = new SceneObject("Cup") { Position = new Vector3(4, 0, 0) };
        var spawn = spawner.Add<SpawnMoveThenParent>(move =>
        {
            move.spawnPrefab = Template.Parse("name: Leaf");
            move.moveTarget = new SceneObject("Spot") { Position = new Vector3(4, 0, 0) };
            move.parentTarget = cup;
        });

        // With nulls and -1 passed, the copy still comes from the prefab field and heads for the
        // Spot.
        spawn.Run(null, null, null, -1);
        run.Seconds(0.5f);
        spawn.Run();
        run.Seconds(1.1f);

        // The first copy was about halfway from 0 to 4 when the second run began. It stops there
        // and keeps its parent, and the cup receives just the second copy.
        var first = Assert.Single(spawner.Children);
        Assert.InRange(first.Position.X, 1.8f, 2.2f);
        var second = Assert.Single(cup.Children);
        Assert.Equal(new Vector3(4, 0, 0), second.Position);
    }

    [Fact]
    public void CopiesLandOnTheWaypointsLessTheSpawnersOwnPlace()
    {
        using var run = new TestRun();
        var track = new SceneObject("Track") { Position = new Vector3(1, 0, 0) };
        var path = track.Add<WaypointPath>(one => one.Waypoints = [Vector3.Zero, new Vector3(2, 1, 0)]);
        var spawner = new SceneObject("Spawner") { Position = new Vector3(0.5f, 0, 0) }.Add<SpawnOnTweenPath>();

        // Neither path nor prefab is set yet, so this call logs a line and makes no copy.
        spawner.SpawnPos();
        Assert.Empty(track.Children);
        Assert.Contains(run.Lines, line => line.Message.Contains("Chưa gán"));

        spawner.tweenPath = path;
        spawner.prefabToSpawn = Template.Parse("name: Leaf\nrotate: 30");
        spawner.SpawnPos();

        Assert.Equal(["Leaf_0", "Leaf_1"], track.Children.Select(copy => copy.Name));
        // Waypoint plus track place less spawner place: 0 + 1 - 0.5 = 0.5 and 2 + 1 - 0.5 = 2.5,
        // with y kept at 0 and 1.
        Assert.Equal([new Vector3(0.5f, 0, 0), new Vector3(2.5f, 1, 0)], track.Children.Select(copy => copy.Position));
        // The template asks for a rotation of 30, which the copies must not keep.
        Assert.All(track.Children, copy => Assert.Equal(Quaternion.Identity, copy.Rotation));
        Assert.Contains(run.Lines, line => line.Message.StartsWith("2 "));
    }
}
