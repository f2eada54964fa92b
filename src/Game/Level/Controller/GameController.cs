/// <summary>Starts the game music, marks the game as played, and carries the skewer mode's extra skewer.</summary>
public sealed class GameController : Singleton<GameController>
{
    /// <summary>The extra skewer has been granted in this level.</summary>
    public bool isAddNewStick;

    public void AddNewStick()
    {
        // UNBUILT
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
