namespace Yumvale.Engine;

/// <summary>A control with a text, as the last repaint pass drew it, for tools that aim at it like a finger.</summary>
/// <param name="Rect">On the screen in interface pixels, origin top left, cut to what shows.</param>
public readonly record struct GuiShown(string Text, Rect Rect, bool IsEnabled, bool IsClickable);
