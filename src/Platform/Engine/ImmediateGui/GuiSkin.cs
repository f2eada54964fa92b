namespace Yumvale.Engine;

/// <summary>The default look of the interface's controls, painted by the engine: dark boxes, light text.</summary>
public sealed class GuiSkin
{
    /// <summary>The size of text whose style sets none, in interface pixels.</summary>
    public int FontSize { get; set; } = 14;

    public GuiStyle Label { get; set; } = new();

    public GuiStyle Box { get; set; } = new();

    public GuiStyle Button { get; set; } = new();

    public GuiStyle Toggle { get; set; } = new();

    public GuiStyle TextField { get; set; } = new();

    public GuiStyle Window { get; set; } = new();

    public GuiStyle ScrollView { get; set; } = new();
}
