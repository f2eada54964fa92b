using System.Runtime.CompilerServices;

namespace Yumvale.Tests.Foundation;

public class LevelReloadTests
{
    /// <summary>A long game loads level after level in one run: whatever a level made must be free to go once the next one is in.</summary>
    [Fact]
    public void WhatALevelMadeIsLetGoOnceTheNextLevelIsIn()
    {
        using var run = new TestRun(options => GameRun.Options(options) with { FirstScene = GameRun.SplashScene });
        run.Until(() => SceneLoader.ActiveScene == GameRun.HomeScene && !SceneLoader.IsLoading, seconds: 20);
        FirebaseRemoteConfigManager.Instance.config.config_loading_capping_time = 0;

        var first = PlayFirstLevel(run);
        PlayFirstLevel(run);
        PlayFirstLevel(run);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.NotEmpty(first);
        Assert.Empty(first.Select(made => made.TryGetTarget(out var kept) ? kept.Path : null).OfType<string>());
    }

    /// <summary>Weak references to the objects of the scene once the level is in place.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference<SceneObject>> PlayFirstLevel(TestRun run)
    {
        GameManager.Instance.PlayGame(0, GameMode.Normal);
        run.Until(() => LevelController.Current is { levelInstance: not null } && LoadingPopup.Current?.popup?.IsActive != true, seconds: 20);
        run.Seconds(1);
        return [.. Stage.Roots.Where(root => !root.IsPersistent).SelectMany(root => root.Subtree(includeInactive: true)).Select(made => new WeakReference<SceneObject>(made))];
    }
}
