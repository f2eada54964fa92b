/// <summary>The level tools under the Game tab, and how the console starts a level.</summary>
public partial class DevConsole
{
    public static int SafeLevelID(int index, GameMode mode) => -1;

    public static void PlayLevel(int index, GameMode mode) { }
}
