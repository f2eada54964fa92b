using Raylib_cs;

namespace Yumvale.Desktop;

/// <summary>Hands the window's mouse, keys and focus to the engine.</summary>
public sealed class WindowInput(GameWindow window)
{
    private static readonly (KeyboardKey From, Key To)[] Keys =
    [
        .. Enum.GetValues<Key>().Where(key => key != Key.Paste).Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key)),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.V, Key.Paste),
    ];

    private bool hasHadFocus;
    private bool wasAway;

    private static bool IsCommandHeld =>
        Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl)
        || Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper);

    /// <summary>Reads what the window was told since the last look, and hands it on.</summary>
    public void Poll()
    {
        Raylib.PollInputEvents();
        Feed();
    }

    /// <summary>Whether the window has heard that the mouse stands at a point of the desktop, with its button so.</summary>
    public bool HasMouse(Vector2 desktopPoint, bool down) =>
        Vector2.Distance(Raylib.GetMousePosition() + Raylib.GetWindowPosition(), desktopPoint) < 1
        && Raylib.IsMouseButtonDown(MouseButton.Left) == down;

    public void Feed()
    {
        // Without a window manager the focus never comes, which does not mean that the player is away.
        bool focused = Raylib.IsWindowFocused();
        hasHadFocus |= focused;

        // Only a change of the window's own state is told, so that a pause that the game's own full-screen ads send
        // lasts until they close.
        var away = window.IsMinimised || (hasHadFocus && !focused);
        if (away != wasAway)
            App.SetPaused(wasAway = away);

        if (window.WantsToClose)
            App.Quit();

        FeedMouse();
        FeedKeys();
    }

    private void FeedMouse()
    {
        var at = window.ToScreen(Raylib.GetMousePosition());
        Engine.Pointer.Feed(at, Raylib.IsMouseButtonDown(MouseButton.Left));
        Engine.Pointer.FeedWheel(Raylib.GetMouseWheelMoveV().Y);
    }

    private static void FeedKeys()
    {
        while (Raylib.GetKeyPressed() is not 0 and var code)
            Press((KeyboardKey)code, repeated: false);

        foreach (var (from, to) in Keys)
        {
            // A held Escape or Enter must not close one thing after another.
            if (to is not (Key.Escape or Key.Enter) && Raylib.IsKeyPressedRepeat(from))
                Press(from, repeated: true);
        }

        while (Raylib.GetCharPressed() is not 0 and var character)
            Keyboard.FeedText(char.ConvertFromUtf32(character));
    }

    private static void Press(KeyboardKey pressed, bool repeated)
    {
        foreach (var (from, to) in Keys)
        {
            if (from == pressed && (to != Key.Paste || IsCommandHeld))
                Keyboard.Feed(to, repeated);
        }
    }
}
