namespace Yumvale.Engine;

/// <summary>What the game may know about, and ask of, the program that runs it.</summary>
public static class App
{
    public const string Name = "Yumvale";
    public const string Id = "com.yumvale.game";

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static bool IsDebugBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    /// <inheritdoc cref="RunOptions.IsAuthoring"/>
    public static bool IsAuthoring => Runtime.Options.IsAuthoring;

    /// <inheritdoc cref="RunOptions.DataFolder"/>
    public static string? DataFolder => Runtime.Options.DataFolder;

    /// <inheritdoc cref="RunOptions.Locale"/>
    public static string Locale => Runtime.Options.Locale;

    public static int TargetFrameRate { get; set; }

    /// <summary>The player is away: the window is minimised or has lost the focus.</summary>
    public static bool IsPaused { get; private set; }

    public static bool WantsToQuit { get; private set; }

    /// <summary>Ends the run after this frame.</summary>
    public static void Quit() => WantsToQuit = true;

    /// <summary>Tells every running component, when it is a change.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        Stage.Broadcast(Hook.AppPause);
    }

    [RunHook(RunStage.Reset)]
    private static void Reset() => (TargetFrameRate, IsPaused, WantsToQuit) = (60, false, false);
}
