namespace Yumvale.Tests.Meta;

public class HomeIdleTests
{
    /// <summary>
    /// The whole game from its splash to home, as a player starts it, then left alone: hearts on their way back and the level
    /// event open, so that both of its counters tick while the frames are counted.
    /// </summary>
    [Fact]
    public void AHomeScreenThatOnlyWaitsMakesNoGarbage()
    {
        using var run = new TestRun(options => GameRun.Options(options) with { FirstScene = null });
        run.Until(() => SceneLoader.ActiveScene == GameRun.HomeScene && !SceneLoader.IsLoading, seconds: 30);
        LevelEventManager.DevForceOn = true;
        HeartManager.Current!.UseHeart(2);
        run.Seconds(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Seconds(5);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
