/*
 * Checks how the pudding's scale behaves during a squash, with and without a tremble. Each test
 * lets a frame run first, starts the squash, then samples the scale at chosen times; a scale of
 * one means it has come to rest.
 */
using Pancove.Scripts.LevelScripts.Level57;

namespace Yumvale.Tests;

public sealed class PuddingSoftTests
{
    [Fact]
    public void WithTheDefaultsThePuddingWobblesAsASoftBody()
    {
        using var run = new TestRun();
        var pudding = new SceneObject("Pudding").Add<PuddingSoft>();
        var body = new SceneObject("Body").Add<SoftBody2D>();
        run.Frames();

        // The tremble draws its swings from the shared generator: the same seed gives both the same.
        Rng.Seed(7);
        pudding.Soft();
        Rng.Seed(7);
        body.Soft();
        for (var i = 0; i < 30; i++)
        {
            run.Frames();
            Assert.Equal(body.Owner.LocalScale, pudding.Owner.LocalScale);
        }

        Assert.Equal(Vector3.One, pudding.Owner.LocalScale);
    }

    [Fact]
    public void WithoutATrembleTheSquashIsPlainAndEachOneLogsOnceAndACallDuringItIsIgnored()
    {
        using var run = new TestRun();
        var pudding = new SceneObject("Pudding").Add<PuddingSoft>(one => one.shakeTime = 0);
        run.Frames();

        pudding.Soft();
        run.Seconds(0.1f);
        pudding.Soft();
        // The squash narrows X while it stretches Y, and leaves Z alone.
        Assert.InRange(pudding.Owner.LocalScale.X, 0.8f, 0.95f);
        Assert.InRange(pudding.Owner.LocalScale.Y, 1.05f, 1.2f);
        Assert.Equal(1, pudding.Owner.LocalScale.Z);
        run.Seconds(0.35f);
        Assert.Equal(Vector3.One, pudding.Owner.LocalScale);

        pudding.Soft();
        run.Seconds(0.5f);
        // Soft was called three times but logged twice, so the call made during the first squash
        // did nothing.
        Assert.Equal(2, run.Lines.Count(line => line.Message == "No shaking!"));
    }

    [Fact]
    public void ALongerStrongerTrembleOutlastsTheSquash()
    {
        using var run = new TestRun();
        // With isSortWhenStart set, the squash starts by itself, so no call to Soft is needed
        // here.
        var pudding = new SceneObject("Pudding").Add<PuddingSoft>(one => (one.shakeTime, one.shakeAmount, one.isSortWhenStart) = (1, 0.3f, true));
        run.Frames();
        Assert.True(pudding.isHandling);

        // A plain squash is over by 0.45 s, so movement at 0.6 s can only come from the 1 s
        // tremble; by 1.1 s that has ended too.
        run.Seconds(0.6f);
        Assert.NotEqual(Vector3.One, pudding.Owner.LocalScale);
        run.Seconds(0.5f);
        Assert.Equal(Vector3.One, pudding.Owner.LocalScale);
        Assert.DoesNotContain(run.Lines, line => line.Message == "No shaking!");
    }
}
