/// <summary>The win screen's Next: the next playable level of the mode, or "Home" when there is none.</summary>
public class BTNNext : Component
{
    private const int WonCheckPoint = 99;
    private const int NextCheckPoint = 100;

    /// <summary>Set by the tap that leaves: one way on for this screen, however often it is tapped.</summary>
    public bool isClick;

    /// <summary>Hearts are not tested here; starting the level spends one as usual.</summary>
    public void ClickNext()
    {
        if (isClick || GameManager.Current is not { } game || !game.CheckCanPlayGame())
        {
            return;
        }

        var current = game.currentLevel;
        FirebaseAnalystManager.Current?.CheckPoint(current, WonCheckPoint);
        if (LevelController.Current is not { } controller)
        {
            return;
        }

        isClick = true;
        controller.UnloadLevel();
        var catalogue = AssetDataManager.Current;
        var next = current + 1;
        if (game.currentMode == GameMode.Normal && next >= (catalogue?.listLevelData.Count ?? 0))
        {
            next = 0;
        }

        TamselAnalytics.ShowInter("next_level", false);
        switch (game.currentMode)
        {
            case GameMode.Event:
                LevelEventManager.PlayNextOrGoHome(current);
                break;
            case GameMode.BBQ:
                PlayOrGoHome(game, next, GameMode.BBQ, next < (catalogue?.levelBBQData?.listLevelData.Count ?? 0));
                break;
            default:
                var open = catalogue?.CheckUnlockMenu(catalogue.GetMenuIndexByLevelIndex(next)) == true
                    && PlayerDataManager.Current?.CheckUnlockLevel(next) == true;
                if (open)
                {
                    FirebaseAnalystManager.Current?.CheckPoint(current, NextCheckPoint);
                }

                PlayOrGoHome(game, next, GameMode.Normal, open);
                break;
        }
    }

    private void PlayOrGoHome(GameManager game, int next, GameMode mode, bool playable)
    {
        if (!playable)
        {
            StartRoutine(ResultRoutes.LoadHome());
            return;
        }

        game.currentLevel = next;
        game.PlayGame(next, mode);
    }
}
