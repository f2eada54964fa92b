using System.Globalization;

/// <summary>The widgets that every tab draws with, the number formats and the clipboard.</summary>
public partial class DevConsole
{
    /// <summary>The most characters a number field takes.</summary>
    private const int IntFieldLength = 7;

    private const long Gigabyte = 1L << 30;
    private const long Megabyte = 1L << 20;

    /// <summary>A gap, then the title in capitals in the section style.</summary>
    private void Section(string title)
    {
        GuiLayout.Space(S(6));
        GuiLayout.Label(title.ToUpperInvariant(), _sSection);
    }

    /// <summary>One label and value line, as tall as the wrapped texts need; the value in <see cref="_sValue"/> unless styled.</summary>
    private void Row(string? label, string? value, GuiStyle? valueStyle = null)
    {
        (label, value, valueStyle) = (label ?? "", value ?? "", valueStyle ?? _sValue);
        var width = Math.Max(S(200), _contentWidth - S(28));
        var wrapped = valueStyle.WordWrap;
        valueStyle.WordWrap = true;
        var height = Math.Max(S(28), Math.Max(_sRowLabel.CalcHeight(label, width * 0.42f), valueStyle.CalcHeight(value, width * 0.58f)));
        var rect = GuiLayout.GetRect(width, height, null, GuiOption.ExpandWidth(true));
        if (Gui.Event.Type == GuiEventType.Repaint)
        {
            var labelWidth = rect.Width * 0.42f;
            Gui.Label(rect with { Width = labelWidth }, label, _sRowLabel);
            Gui.Label(new Rect(rect.X + labelWidth, rect.Y, rect.Width - labelWidth, rect.Height), value, valueStyle);
        }

        valueStyle.WordWrap = wrapped;
    }

    private void RowBool(string label, bool ok, string okText, string failText, bool neutralFalse = false) =>
        Row(label, ok ? okText : failText, ok ? _sGoodText : neutralFalse ? _sValue : _sBadText);

    private string SearchField(string text, string placeholder, params GuiOption[] options)
    {
        text = GuiLayout.TextField(text ?? "", 0, _sField, options);
        if (text.Length == 0 && Gui.Event.Type == GuiEventType.Repaint)
            Gui.Label(GuiLayout.LastRect, placeholder, _sPlaceholder);
        return text;
    }

    /// <summary>True on the pass in which it is clicked.</summary>
    private bool Btn(string text, GuiStyle? style = null, float height = 44) => GuiLayout.Button(text, style ?? _sBtn, H(height));

    /// <summary>Returns the flipped value on the pass in which its pill is clicked; the caller stores it.</summary>
    private bool Switch(string label, bool value)
    {
        GuiLayout.BeginHorizontal();
        GuiLayout.Label(label, _sLabel, H(40));
        GuiLayout.FlexibleSpace();
        var clicked = GuiLayout.Button(value ? "BẬT" : "TẮT", value ? _sPillOn : _sPillOff, W(72), H(34));
        GuiLayout.EndHorizontal();
        return clicked ? !value : value;
    }

    /// <summary>A field of at most 7 characters whose text is kept under the key; its number, or the fallback.</summary>
    private int IntField(string key, int fallback)
    {
        if (!_inputs.TryGetValue(key, out var text))
            text = fallback.ToString(CultureInfo.InvariantCulture);
        text = GuiLayout.TextField(text, IntFieldLength, _sField, W(110), H(44));
        _inputs[key] = text;
        return ParseInt(text, fallback);
    }

    public static int ParseInt(string text, int fallback) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : fallback;

    /// <summary>A bar 10 high across the width, the share <paramref name="t"/> of it filled.</summary>
    private void DrawProgress(float t)
    {
        var rect = GuiLayout.GetRect(S(10), S(10), null, GuiOption.ExpandWidth(true), H(10));
        if (Gui.Event.Type != GuiEventType.Repaint)
            return;

        Gui.Box(rect, "", _sField);
        var color = Gui.Color;
        Gui.Color = CAccent;
        Gui.Box(rect with { Width = rect.Width * Math.Clamp(t, 0, 1) }, "", _sSolid);
        Gui.Color = color;
    }

    /// <summary>Megabytes with one decimal below a gigabyte, else gigabytes with two, in the current culture.</summary>
    public static string FormatBytes(long bytes) => bytes < Gigabyte
        ? (bytes / (double)Megabyte).ToString("0.0", CultureInfo.CurrentCulture) + " MB"
        : (bytes / (double)Gigabyte).ToString("0.00", CultureInfo.CurrentCulture) + " GB";

    /// <summary>"1h02m" from an hour on, else "1m05s"; "0s" for nothing.</summary>
    public static string FormatSeconds(double seconds)
    {
        if (!(seconds > 0))
            return "0s";

        var span = seconds >= TimeSpan.MaxValue.TotalSeconds ? TimeSpan.MaxValue : TimeSpan.FromSeconds(seconds);
        return span.TotalHours >= 1
            ? string.Format(CultureInfo.CurrentCulture, "{0}h{1:00}m", (long)span.TotalHours, span.Minutes)
            : string.Format(CultureInfo.CurrentCulture, "{0}m{1:00}s", span.Minutes, span.Seconds);
    }

    /// <summary>Onto the system clipboard, with the toast "Đã copy " and what it was.</summary>
    private void Copy(string text, string what)
    {
        Clipboard.Text = text;
        Toast("Đã copy " + what);
    }

    /// <summary>A scroll view at the region's offset, without bars or background; the wheel may move it.</summary>
    private void BeginScroll(string key) => _scroll[key] = GuiLayout.BeginScrollView(_scroll.GetValueOrDefault(key));

    /// <summary>Ends the region's view and, on a repaint, keeps its rectangle on the screen and how far it can scroll.</summary>
    private void EndScroll(string key)
    {
        var end = GuiLayout.GetRect(0, 0);
        GuiLayout.EndScrollView();
        if (Gui.Event.Type != GuiEventType.Repaint)
            return;

        var view = GuiLayout.LastRect;
        RegisterScrollRect(key, view);
        _scrollMax[key] = Math.Max(0, end.Y - view.Height);
    }

    /// <summary>Keeps where a region lies on the screen, for touch scrolling to find under the finger.</summary>
    private void RegisterScrollRect(string key, Rect rect) =>
        _scrollScreenRect[key] = Rect.FromCorners(Gui.ToScreen(rect.Min) - _guiOrigin, Gui.ToScreen(rect.Max) - _guiOrigin);

    internal float ScrollOffset(string key) => _scroll.GetValueOrDefault(key).Y;

    /// <summary>A region as a repaint pass leaves it: where it lies on the screen and how far it scrolls.</summary>
    internal void KeepScrollRegion(string key, Rect onScreen, float max) => (_scrollScreenRect[key], _scrollMax[key]) = (onScreen, max);

    /// <summary>Moves a region within 0 and its largest offset; a coast that meets either end stops there.</summary>
    internal void ScrollBy(string key, float dy)
    {
        var wanted = _scroll.GetValueOrDefault(key).Y + dy;
        var y = _scrollMax.TryGetValue(key, out var max) ? Math.Clamp(wanted, 0, max) : Math.Max(0, wanted);
        _scroll[key] = new Vector2(0, y);
        if (key == _inertiaKey && Math.Abs(y - wanted) > 1e-6f * Math.Max(Math.Abs(wanted), Math.Abs(y)))
            _velocity = 0;
    }
}
