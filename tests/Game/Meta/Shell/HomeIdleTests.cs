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
        SettleCompiledCode(run);

        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Seconds(5);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Plays on until the runtime has stopped compiling faster versions of what the frames run. Its switch to them can charge
    /// the unused rest of the thread's allocation block to the thread's count, a few kilobytes that nobody allocated, at a
    /// moment set by the wall clock rather than by the frames.
    /// </summary>
    private static void SettleCompiledCode(TestRun run)
    {
        var compiled = -1L;
        for (var tries = 0; tries < 100 && compiled != System.Runtime.JitInfo.GetCompiledMethodCount(); tries++)
        {
            compiled = System.Runtime.JitInfo.GetCompiledMethodCount();
            Thread.Sleep(200);
            run.Seconds(0.5f);
        }
    }
}
