/// <summary>
/// Lets the level select start one level a scene: a second tap, on the same item or another, before the scene has changed
/// would spend a second heart and load twice.
/// </summary>
public static class LevelStartGuard
{
    private static bool started;

    /// <summary>False, doing nothing, when a level has been started from this scene already.</summary>
    public static bool TryPlay(int levelIndex)
    {
        if (started || GameManager.Current is not { } game)
        {
            return false;
        }

        started = true;
        game.PlayGame(levelIndex, GameMode.Normal);
        return true;
    }

    [RunHook(RunStage.Reset)]
    private static void Reset()
    {
        started = false;
        SceneLoader.Loaded -= OnSceneLoaded;
        SceneLoader.Loaded += OnSceneLoaded;
    }

    private static void OnSceneLoaded(string scene) => started = false;
}
