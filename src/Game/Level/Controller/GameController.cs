using Assets.Lexora.Scripts;

/// <summary>Starts the game music, marks the game as played, and carries the skewer mode's extra skewer.</summary>
public sealed class GameController : Singleton<GameController>
{
    /// <summary>The extra skewer has been granted in this level.</summary>
    public bool isAddNewStick;

    /// <summary>Paid for even when the board has no spare skewer left; the skewer mode then adds nothing.</summary>
    public void AddNewStick()
    {
        EventManager.CallEvent(GameEvent.AddNewStick);
        isAddNewStick = true;
        GameUIController.Current?.DisableAddNewStick();
        MessageController.Current?.ShowMsg(LocalizationManager.Localize("hint_added_new_skewer"));
    }

    protected override void OnStart()
    {
        SoundManager.Current?.PlayMusicGame(0.5f);
        if (GameManager.Current is { } game)
        {
            game.isPlayGame = true;
        }
    }
}
