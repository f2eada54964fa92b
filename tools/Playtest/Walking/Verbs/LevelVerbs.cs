using Pancove.Scripts.LevelScripts.SortGameScript;

namespace Yumvale.Playtest;

/// <summary>The way into a level, as the game itself starts one.</summary>
public static class LevelVerbs
{
    [Verb("level", "ID: plays the level of that id from the catalogue (0 is the one for unknown levels), once it is in place")]
    public static void Play(Session session, Words words)
    {
        ReadyToPlay(session);
        var id = (int)words.Number();
        var game = GameManager.Current!;
        var catalogue = AssetDataManager.Current!;
        if (catalogue.DicLevelIDToLevelIndex.TryGetValue(id, out var index))
        {
            game.PlayGame(index, GameMode.Normal);
        }
        else if (id == 0)
        {
            // No menu holds the fallback; an index past the catalogue's end leads to it.
            game.currentMode = GameMode.Normal;
            game.currentLevel = catalogue.GetListLevelData().Count;
            SceneLoader.Load(GameRun.GameScene);
        }
        else
        {
            throw new PlaytestFailure($"the catalogue has no level {id}");
        }

        session.Until(() => IsOpen(id) ? null : $"level {id} is not open");
    }

    [Verb("until open", "ID LINE [; LINE ...]: repeats until the level of that id is open, however the player came to it")]
    public static void UntilOpen(Session session, Words words)
    {
        var (id, lines) = ((int)words.Number(), words.Rest());
        FlowVerbs.RepeatUntil(session, () => IsOpen(id), lines);
    }

    [Verb("barbecue", "NUMBER: plays that skewer-sorting board, counted from 1 in the mode's list, once it is dealt")]
    public static void Barbecue(Session session, Words words)
    {
        ReadyToPlay(session);
        var number = (int)words.Number();
        var boards = AssetDataManager.Current!.levelBBQData?.listLevelData.Count ?? 0;
        if (number < 1 || number > boards)
            throw new PlaytestFailure($"the skewer mode has {boards} boards, and no board {number}");

        GameManager.Current!.PlayGame(number - 1, GameMode.BBQ);
        session.Until(() => IsDealt(number) ? null : $"skewer board {number} is not dealt");
    }

    [Verb("until dealt", "NUMBER LINE [; LINE ...]: repeats until that skewer-sorting board is dealt, however the player came to it")]
    public static void UntilDealt(Session session, Words words)
    {
        var (number, lines) = ((int)words.Number(), words.Rest());
        FlowVerbs.RepeatUntil(session, () => IsDealt(number), lines);
    }

    /// <summary>Open, as the player sees it: the cover gone and the level named at the top.</summary>
    private static bool IsOpen(int id) => LevelController.Current?.level?.levelID == id && IsUncovered();

    private static bool IsDealt(int number) => GameManager.Current is { currentMode: GameMode.BBQ } game
        && game.currentLevel == number - 1
        && Stage.FindFirst<SortFoodController>() is { Board: not null } board
        && board.lStick.TrueForAll(stick => stick.spawnedFoods.Count == stick.foodData.Count) && IsUncovered();

    private static bool IsUncovered() => LoadingPopup.Current?.popup?.IsActive != true
        && GameUIController.Current is { levelTitleTxt.Text: not "", loadingOpen.IsActive: false };

    /// <summary>
    /// A game that has yet to start begins in the level scene, past the splash and the home screen, unless the walkthrough
    /// chose its first scene; one that is in the splash plays on until the splash is over. Then it waits for the game
    /// manager, the catalogue and the loading cover: the cover comes with the run's first frames, and without it the game
    /// manager switches no scene.
    /// </summary>
    private static void ReadyToPlay(Session session)
    {
        if (!Runtime.IsRunning && session.Options.FirstScene is null)
            session.Options = session.Options with { FirstScene = GameRun.GameScene };
        session.StartGame();
        session.Until(() => SceneLoader.ActiveScene == GameRun.SplashScene ? "the splash is still showing" : null);
        session.Until(() => GameManager.Current is null || AssetDataManager.Current is null || LoadingPopup.Current is null
            ? "the game has no game manager, catalogue or loading cover"
            : null);
    }
}
