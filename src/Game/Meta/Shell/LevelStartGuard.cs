/// <summary>
/// Lets a screen start one level before the scene changes: a second tap, on the same button or another, would spend a
/// second heart and load twice. Every way into a level from a menu screen goes through here: the level card, the other
/// level-select layouts, the barbecue panel and its trial popup, and the level event.
/// </summary>
public static class LevelStartGuard
{
    private static bool started;

    /// <summary>A level has been started from this scene and its load is on its way.</summary>
    public static bool Started => started;

    /// <summary>False, doing nothing, when a level has been started from this scene already, or there is no game manager.</summary>
    public static bool TryPlay(int level, GameMode mode)
    {
        if (started || GameManager.Current is not { } game)
        {
            return false;
        }

        started = true;
        game.PlayGame(level, mode);
        return true;
    }

    /// <summary>
    /// The offline gate of a normal level started from the home screen: from the remote offline capping's level index on, the
    /// game manager's check, which opens the no-network popup itself when it refuses. Without remote values it passes.
    /// </summary>
    public static bool PassesOfflineGate(int levelIndex) =>
        FirebaseRemoteConfigManager.Current is not { } remote
        || levelIndex < remote.config.config_playoffline_capping
        || GameManager.Current?.CheckCanPlayGame() != false;

    [RunHook(RunStage.Reset)]
    private static void Reset()
    {
        started = false;
        SceneLoader.Loaded -= OnSceneLoaded;
        SceneLoader.Loaded += OnSceneLoaded;
    }

    private static void OnSceneLoaded(string scene) => started = false;
}
