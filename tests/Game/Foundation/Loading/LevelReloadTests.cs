using System.Runtime.CompilerServices;

namespace Yumvale.Tests.Foundation;

public class LevelReloadTests
{
    /// <summary>A long game goes from home to a level and back again and again in one run: what a scene made must be free to go once the next one is in.</summary>
    [Fact]
    public void WhatTheHomeScreenAndALevelMadeIsLetGoOnceTheNextScenesAreIn()
    {
        using var run = new TestRun(options => GameRun.Options(options) with { FirstScene = GameRun.SplashScene });
        run.Until(() => SceneLoader.ActiveScene == GameRun.HomeScene && !SceneLoader.IsLoading, seconds: 20);
        FirebaseRemoteConfigManager.Instance.config.config_loading_capping_time = 0;

        var (roots, first) = HomeThenFirstLevel(run);
        HomeThenFirstLevel(run);
        HomeThenFirstLevel(run);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Equal(["HomeCanvas", "Level managers"], roots.Intersect(["HomeCanvas", "Level managers"]));
        Assert.Empty(first.Select(made => made.TryGetTarget(out var kept) ? kept.Path : null).OfType<string>());
    }

    /// <summary>Weak references to the objects of the home screen once it is shown, and of the level once it is in place.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (List<string> Roots, List<WeakReference<SceneObject>> Made) HomeThenFirstLevel(TestRun run)
    {
        SceneLoader.Load(GameRun.HomeScene);
        run.Until(() => SceneLoader.ActiveScene == GameRun.HomeScene && !SceneLoader.IsLoading);
        run.Seconds(2);
        // As a player starts it: from its card.
        var card = PopupLevelInfor.Current!;
        card.OpenInfor(0, 0, isOpenFromMenu: true);
        run.Seconds(1);
        var (roots, made) = (Roots(), Scene());
        card.ClickPlay();
        run.Until(() => LevelController.Current is { levelInstance: not null } && LoadingPopup.Current?.popup?.IsActive != true, seconds: 20);
        run.Seconds(1);
        return ([.. roots, .. Roots()], [.. made, .. Scene()]);
    }

    private static List<string> Roots() => [.. Stage.Roots.Where(root => !root.IsPersistent).Select(root => root.Name)];

    private static IEnumerable<WeakReference<SceneObject>> Scene() =>
        Stage.Roots.Where(root => !root.IsPersistent).SelectMany(root => root.Subtree(includeInactive: true)).Select(made => new WeakReference<SceneObject>(made)).ToList();
}
