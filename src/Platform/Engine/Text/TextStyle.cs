namespace Yumvale.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>How a text is set. Lengths are local units. Start from <c>new TextStyle()</c>, which has the defaults.</summary>
public readonly record struct TextStyle()
{
    public float Size { get; init; } = 40;

    /// <summary>Above 0, a text that does not fit its box shrinks, down to this size.</summary>
    public float MinSize { get; init; }

    public bool Bold { get; init; } = true;

    public bool Wrap { get; init; } = true;

    /// <summary>Whether <c>&lt;color=…&gt;</c> and <c>&lt;b&gt;</c> are obeyed. Turn it off for what a player typed.</summary>
    public bool Tags { get; init; } = true;

    public TextAlign Align { get; init; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    /// <summary>A multiple of the usual distance between lines.</summary>
    public float LineSpacing { get; init; } = 1;

    /// <summary>The width of the rim around the letters, at the full size.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Named["cocoa"];
}
