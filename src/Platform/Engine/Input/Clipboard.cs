namespace Yumvale.Engine;

/// <summary>The system's clipboard while a window is connected, else one of the run's own.</summary>
public static class Clipboard
{
    private static (Func<string> Read, Action<string> Write)? system;
    private static string own = "";

    public static string Text
    {
        get => system?.Read() ?? own;
        set
        {
            own = value;
            system?.Write(value);
        }
    }

    public static void Connect(Func<string> read, Action<string> write) => system = (read, write);

    public static void Disconnect() => system = null;

    [RunHook(RunStage.Reset)]
    private static void Reset() => own = "";
}
