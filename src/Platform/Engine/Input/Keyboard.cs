namespace Yumvale.Engine;

/// <summary>The keys that mean something besides the text they type.</summary>
public enum Key
{
    Space,
    Enter,
    Escape,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Paste,
}

/// <summary>The keys pressed and the text typed since the last frame.</summary>
public static class Keyboard
{
    private static readonly List<Key> Coming = [];
    private static readonly List<Key> Current = [];
    private static readonly List<Key> ComingDown = [];
    private static readonly List<Key> WentDownNow = [];
    private static string comingText = "";

    /// <summary>In the order pressed; a held key repeats.</summary>
    public static IReadOnlyList<Key> Pressed => Current;

    public static string Typed { get; private set; } = "";

    /// <summary>Pressed in this frame, a held key's repeats included.</summary>
    public static bool WasPressed(Key key) => Current.Contains(key);

    /// <summary>Went down in this frame, not just repeated while held.</summary>
    public static bool WentDown(Key key) => WentDownNow.Contains(key);

    public static void Feed(Key key, bool repeated = false)
    {
        Coming.Add(key);
        if (!repeated)
            ComingDown.Add(key);
    }

    public static void FeedText(string text) => comingText += text;

    internal static void BeginFrame()
    {
        Current.Clear();
        Current.AddRange(Coming);
        Coming.Clear();
        WentDownNow.Clear();
        WentDownNow.AddRange(ComingDown);
        ComingDown.Clear();
        (Typed, comingText) = (comingText, "");
    }

    /// <summary>A field of the immediate-mode interface has the keys: the rest of the frame sees none pressed and nothing typed.</summary>
    internal static void TakeAll()
    {
        Current.Clear();
        WentDownNow.Clear();
        Typed = "";
    }

    [RunHook(RunStage.Reset)]
    private static void Reset()
    {
        Coming.Clear();
        ComingDown.Clear();
        comingText = "";
        BeginFrame();
    }
}
