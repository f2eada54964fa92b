/*
 * Checks the gathering counters, which write their count over a target into several labels, and
 * the wind, which pushes smoke to the left.
 */
namespace Yumvale.Tests;

public sealed class FarmPropTests
{
    /// <summary>
    /// The targets are 3 rocks and 4 logs. Counts may pass them, as in 4/3, and a label stays empty
    /// until its first update because nothing is written at the start.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "1/3", "")]
    [InlineData(4, 2, "4/3", "2/4")]
    [InlineData(0, 5, "", "5/4")]
    public void EachGatheredRockAndLogIsWrittenOverItsTargetInEveryText(int rocks, int logs, string rockText, string woodText)
    {
        using var run = new TestRun();
        var board = new SceneObject("Board");
        var texts = Enumerable.Range(0, 4).Select(i => new SceneObject($"Text{i}", board).Add<Label>()).ToList();
        // The empty entry among the rock texts must be skipped.
        var count = board.Add<UpdateCount>(counts => (counts.rockText, counts.woodText) = ([texts[0], texts[1], null], [texts[2], texts[3]]));

        for (var i = 0; i < rocks; i++)
            count.UpdateRock();
        for (var i = 0; i < logs; i++)
            count.UpdateWood();

        Assert.Equal((rocks, logs), (count.rockCount, count.woodCount));
        Assert.Equal([rockText, rockText, woodText, woodText], texts.Select(text => text.Text));
    }

    [Fact]
    public void BlownSmokeDriftsLeftWhileItRisesAndAnObjectWithoutSmokeIgnoresTheCall()
    {
        using var run = new TestRun();
        var smoke = new SceneObject("Smoke").Add<ParticleEmitter>(emitter =>
            (emitter.Burst, emitter.Life, emitter.Speed, emitter.Direction, emitter.Limit) = (4, 10, 1, 90, 4));
        var wind = smoke.Owner.Add<ChangeSmokeVelocity>();
        new SceneObject("Rock").Add<ChangeSmokeVelocity>().ChangeVelocity();
        run.Frames(2);
        var before = smoke.Bounds;

        wind.ChangeVelocity();
        run.Seconds(0.5f);

        Assert.Equal(new Vector2(-20, 0), smoke.Drift);
        // A drift of -20 a second moves the smoke 10 units in half a second; asking for 9 leaves
        // some slack.
        Assert.True(smoke.Bounds.X < before.X - 9, $"{before} then {smoke.Bounds}");
    }
}
