using Pancove.Scripts.LevelScripts.Level56;

namespace Yumvale.Tests;

public sealed class SoftBodyFallCustomTests
{
    [Fact]
    public void WithTheDefaultsItCompletesOnceThreeScaledSecondsAfterTheFallStartsAndNotAgainAfterAReset()
    {
        using var run = new TestRun();
        var dumpling = new SceneObject("Dumpling") { Position = new(1, 2, 0) };
        var fall = dumpling.Add<SoftBodyFallCustom>(one => one.startPosition = new(0, 4, 0));
        var completed = 0;
        fall.OnComplete.Add(() => completed++);

        run.Seconds(1);
        Clock.Scale = 0;
        run.Seconds(5);
        Assert.Equal(0, completed);
        Clock.Scale = 1;
        run.Seconds(1.9f);
        Assert.Equal(0, completed);
        run.Seconds(0.2f);
        Assert.Equal(1, completed);
        Assert.Equal(new Vector3(1, 2, 0), dumpling.Position);

        fall.Reset();
        Assert.Equal(new Vector3(1, 6, 0), dumpling.Position);
        run.Seconds(4);
        Assert.Equal(new Vector3(1, 2, 0), dumpling.Position);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void WithoutAutoStartItWaitsLiftedUntilCalledAndItsClockStartsWithTheFall()
    {
        using var run = new TestRun();
        var dumpling = new SceneObject("Dumpling");
        var fall = dumpling.Add<SoftBodyFallCustom>(one => (one.autoStart, one.startPosition, one.durationFall, one.durationSoft) = (false, new(0, 3, 0), 0.5f, 0.5f));
        var completed = 0;
        fall.OnComplete.Add(() => completed++);

        run.Seconds(2);
        Assert.Equal(new Vector3(0, 3, 0), dumpling.Position);
        Assert.Equal((false, 0), (fall.isStart, completed));

        fall.FallLikeSoftBody();
        run.Seconds(0.6f);
        Assert.Equal(Vector3.Zero, dumpling.Position);
        Assert.Equal(0, completed);
        run.Seconds(0.45f);
        Assert.Equal(1, completed);
    }
}
