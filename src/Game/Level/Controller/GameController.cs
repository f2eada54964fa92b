using Assets.Lexora.Scripts;

/// <summary>Starts the game music, marks the game as played, and carries the skewer mode's extra skewer.</summary>
public sealed class GameController : Singleton<GameController>
{
    /// <summary>The extra skewer has been granted in this level.</summary>
    public bool isAddNewStick;

    /// <summary>Set by the skewer board: whether it has a skewer left to add. Without a board only the one grant counts.</summary>
    public Func<bool>? hasSpareStick;

    /// <summary>One more skewer can still be added in this level: it has not been granted and the board has one to spare.</summary>
    public bool CheckCanAddNewStick() => !isAddNewStick && (hasSpareStick?.Invoke() ?? true);

    /// <summary>With no skewer to spare nothing is granted, announced or disabled.</summary>
    public void AddNewStick()
    {
        if (!CheckCanAddNewStick())
        {
            return;
        }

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
