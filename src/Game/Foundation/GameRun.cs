/// <summary>What makes a run of the engine a run of this game. The window, the playtest tool and the tests all start from here.</summary>
public static class GameRun
{
    public const string SplashScene = "Splash";
    public const string HomeScene = "Home";
    public const string GameScene = "Game";

    public static RunOptions Options(RunOptions machine) => machine with
    {
        Assemblies = [typeof(Outside).Assembly, typeof(GameRun).Assembly, .. machine.Assemblies],
    };
}
