namespace Yumvale.Engine;

/// <summary>
/// The canvas's input, as a switch that a tool drawn over the game can turn off: while the current one is off, no canvas
/// object gets a press, a drag, a click or the wheel. Whatever reads the pointer directly goes on reading it, and asking
/// whether the pointer is over the interface still answers. Each run has its own.
/// </summary>
public sealed class UiEventSystem
{
    private UiEventSystem()
    {
    }

    public static UiEventSystem Current { get; private set; } = new();

    public bool Enabled { get; set; } = true;

    /// <summary>Its run has ended; switching it does nothing any more.</summary>
    public bool IsGone { get; private set; }

    [RunHook(RunStage.Reset)]
    private static void Reset()
    {
        Current.IsGone = true;
        Current = new();
    }
}
