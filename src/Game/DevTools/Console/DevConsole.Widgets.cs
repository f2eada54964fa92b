/// <summary>The widgets that every tab draws with, the number formats and the clipboard.</summary>
public partial class DevConsole
{
    /// <summary>A gap, then the title in capitals in the section style.</summary>
    private void Section(string title)
    {
    }

    /// <summary>One label and value line, as tall as the wrapped texts need; the value in <see cref="_sValue"/> unless styled.</summary>
    private void Row(string? label, string? value, GuiStyle? valueStyle = null)
    {
    }

    private void RowBool(string label, bool ok, string okText, string failText, bool neutralFalse = false)
    {
    }

    private string SearchField(string text, string placeholder, params GuiOption[] options) => text;

    /// <summary>True on the pass in which it is clicked.</summary>
    private bool Btn(string text, GuiStyle? style = null, float height = 44) => false;

    /// <summary>Returns the flipped value on the pass in which its pill is clicked; the caller stores it.</summary>
    private bool Switch(string label, bool value) => value;

    /// <summary>A field of at most 7 characters whose text is kept under the key; its number, or the fallback.</summary>
    private int IntField(string key, int fallback) => fallback;

    private void DrawProgress(float t)
    {
    }

    public static string FormatBytes(long bytes) => "";

    public static string FormatSeconds(double seconds) => "";

    /// <summary>Onto the system clipboard, with the toast "Đã copy " and what it was.</summary>
    private void Copy(string text, string what)
    {
    }

    private void BeginScroll(string key)
    {
    }

    private void EndScroll(string key)
    {
    }

    private void RegisterScrollRect(string key, Rect rect)
    {
    }

    private void ScrollBy(string key, float dy)
    {
    }
}
