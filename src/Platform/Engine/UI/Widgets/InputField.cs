/*
 * Holds a line of text and edits it at a caret while IsEditing is set. OnFrame drives the edit in
 * a fixed order: it ends it if need be, inserts typed text, obeys keys, then draws the caret.
 * Typing, pasting and deleting all go through Replace, which sets Text; that setter refreshes the
 * label and placeholder before it signals the change.
 */
using System.Globalization;
using System.Text;

namespace Yumvale.Engine;

/// <summary>One line that the player types. A press inside begins the edit; Enter, Escape or a press outside ends it.</summary>
public sealed class InputField : Widget, IPressHandler
{
    private const float BlinkSeconds = 1;

    public Label Label = null!;
    public SceneObject? Placeholder;

    /// <summary>A child of the label.</summary>
    public UiRect? Caret;

    /// <summary>The most characters; 0 for any number.</summary>
    public int Limit;

    /// <summary>Takes only what a number is written with.</summary>
    public bool Numeric;

    /// <summary>
    /// Counts UTF-16 units, not letters. Only MoveCaret writes it, which keeps it within 0 and
    /// Text.Length.
    /// </summary>
    private int caretIndex;
    private float lastTouched;
    private bool caretIsStale;

    public Signal<string> OnChanged { get; } = new();

    public Signal<string> OnEndEdit { get; } = new();

    public bool IsEditing { get; private set; }

    public string Text
    {
        get;
        set
        {
            var changes = field != (value ?? "");
            field = value ?? "";
            // Runs even when the text is the same, and before the signal, so listeners find the
            // label up to date and the caret inside a shortened text.
            Show();
            if (changes && Owner.IsActive)
                OnChanged.Invoke(field);
        }
    } = "";

    /// <summary>
    /// Steps by whole text elements: with an e, a combining accent and a b, the starts are 0 and 2,
    /// so 3 leads to 2 and 2 leads to 0. With none before the caret the default is 0.
    /// </summary>
    private int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caretIndex);

    private int Next => caretIndex + StringInfo.GetNextTextElementLength(Text, caretIndex);

    public void BeginEdit()
    {
        IsEditing = IsUsable;
        MoveCaret(Text.Length);
    }

    public void EndEdit()
    {
        if (!IsEditing)
            return;

        // Cleared before the signal, so a listener that disables the field does not cause a second
        // OnEndEdit.
        IsEditing = false;
        Caret?.Get<Graphic>()?.Enabled = false;
        OnEndEdit.Invoke(Text);
    }

    void IPressHandler.Press()
    {
        BeginEdit();
        MoveCaret(Label.Block.IndexAt(Label.Area.ScreenToLocal(Pointer.Position), Label.Area.Rect));
    }

    void IPressHandler.Release() { }

    protected override void OnEnable()
    {
        (Label.Tags, Label.Wrap) = (false, false);
        Caret?.Get<Graphic>()?.Enabled = false;
        Show();
    }

    protected override void OnDisable() => EndEdit();

    protected override void OnFrame()
    {
        if (IsEditing && (!IsUsable || (UiPointer.WasPressed && !Area.ContainsScreenPoint(Pointer.Position))))
            EndEdit();
        if (IsEditing && Keyboard.Typed.Length > 0)
            Insert(Keyboard.Typed);
        // Asks for IsEditing at each key, so keys after an Enter in the same frame are ignored.
        for (var i = 0; IsEditing && i < Keyboard.Pressed.Count; i++)
            Obey(Keyboard.Pressed[i]);
        if (IsEditing && Caret is not null)
            ShowCaret(Caret);
    }

    private void Obey(Key key)
    {
        switch (key)
        {
            case Key.Enter or Key.Escape or Key.Tab: EndEdit(); break;
            case Key.Left: MoveCaret(Previous); break;
            case Key.Right: MoveCaret(Next); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(Text.Length); break;
            case Key.Backspace: Replace(Previous, caretIndex, ""); break;
            case Key.Delete: Replace(caretIndex, Next, ""); break;
            case Key.Paste: Insert(Clipboard.Text); break;
        }
    }

    private void Insert(string typed)
    {
        var room = Limit > 0 ? Limit - Text.EnumerateRunes().Count() : int.MaxValue;
        // Filters before it counts, so refused characters use up no room. With a Limit of 10 and 8
        // runes present, the first 2 accepted ones go in.
        Replace(caretIndex, caretIndex, string.Concat(typed.EnumerateRunes().Where(Accepts).Take(room)));
    }

    private bool Accepts(Rune letter) => Numeric ? letter.Value is (>= '0' and <= '9') or '-' or '.' : !Rune.IsControl(letter);

    private void Replace(int from, int to, string with)
    {
        // Backspace in "abc" with the caret at 2 replaces 1 to 2 with nothing, which leaves "ac"
        // and the caret at 1.
        Text = Text[..from] + with + Text[to..];
        MoveCaret(from + with.Length);
    }

    private void MoveCaret(int index) =>
        (caretIndex, lastTouched, caretIsStale) = (Math.Clamp(index, 0, Text.Length), Clock.RealTime, true);

    private void Show()
    {
        Label?.Text = Text;
        Placeholder?.SetActive(Text == "");
        MoveCaret(caretIndex);
    }

    private void ShowCaret(UiRect caret)
    {
        // Counted from the last move, so the caret is lit right after one: on at 0.3 seconds, off
        // at 0.7, on again at 1.2.
        caret.Get<Graphic>()?.Enabled = (Clock.RealTime - lastTouched) % BlinkSeconds < BlinkSeconds / 2;
        if (caretIsStale)
            caret.Owner.LocalPosition = new Vector3(Label.Block.CaretAt(caretIndex, Label.Area.Rect).Center, 0);
        caretIsStale = false;
    }
}
