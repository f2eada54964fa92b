/// <summary>Skips the level for a video: it counts as completed with no star, and the next level starts at once.</summary>
public sealed class PopupWatchVideoToSkipLevel : Component
{
    /// <summary>The handler of the video button; the ad placement is named after it.</summary>
    public void WatchAdsSuccess()
    {
        TamselAnalytics.LevelSkip();
        var level = GameManager.Current?.currentLevel ?? 0;
        var mode = GameManager.Current?.currentMode ?? GameMode.Normal;
        PlayerDataManager.Current?.CompleteLevel(level, 0, mode);
        if (FirebaseAnalystManager.Current is { } analytics)
        {
            if (mode == GameMode.Normal)
            {
                analytics.SkipLevel(level, AssetDataManager.Current?.GetLevelIDByLevelIndex(level, mode) ?? 0);
            }
            else if (mode == GameMode.BBQ)
            {
                analytics.SkipBBQ(level);
            }
        }

        LoadNextGame();
    }

    /// <summary>Starts the next playable level, or goes home when there is none.</summary>
    public void LoadNextGame()
    {
        if (GameManager.Current is not { } game || LevelController.Current is not { } controller)
        {
            return;
        }

        controller.UnloadLevel();
        var current = game.currentLevel;
        var catalogue = AssetDataManager.Current;
        switch (game.currentMode)
        {
            case GameMode.Event:
                LevelEventManager.PlayNextOrGoHome(current);
                break;
            case GameMode.BBQ:
                // Only the normal list wraps; past the last skewer level is home.
                PlayOrGoHome(game, current + 1, GameMode.BBQ, current + 1 < (catalogue?.levelBBQData?.listLevelData.Count ?? 0));
                break;
            default:
                var next = current + 1 >= (catalogue?.listLevelData.Count ?? 0) ? 0 : current + 1;
                var open = PlayerDataManager.Current?.CheckUnlockLevel(next) == true
                    && catalogue?.CheckUnlockMenu(catalogue.GetMenuIndexByLevelIndex(next)) == true;
                PlayOrGoHome(game, next, GameMode.Normal, open);
                break;
        }
    }

    protected override void OnEnable()
    {
        try
        {
            PopupController.Current?.ClosePopup(PopupName.Pause);
        }
        catch (Exception error)
        {
            Log.Warning("Pause popup not closed: " + error.Message);
        }
    }

    private static void PlayOrGoHome(GameManager game, int next, GameMode mode, bool playable)
    {
        if (!playable)
        {
            SceneLoader.Load(GameRun.HomeScene);
            return;
        }

        game.currentLevel = next;
        game.PlayGame(next, mode);
    }
}
