/*
 * Holds one GuiStyle for each sort of control and fills them with the engine's look.
 * RestoreDefaults first makes sure that the shared background textures are painted, then builds
 * new styles around them; the constructor runs it, so a new skin is complete at once. Panel paints
 * the textures with Skia, and Pressable, Plain and Edges build the parts that the styles have in
 * common.
 */
using SkiaSharp;

namespace Yumvale.Engine;

/// <summary>The default look of the interface's controls, painted by the engine: dark boxes, light text.</summary>
public sealed class GuiSkin
{
    private const int Corner = 4;

    private static readonly Color Text = Color.FromRgb(0xE8E8E8);

    /// <summary>
    /// Static, so every skin draws from the same textures; they are painted by the first
    /// RestoreDefaults and kept after that.
    /// </summary>
    private static Texture? box;
    private static Texture? button;
    private static Texture? hovered;
    private static Texture? pressed;
    private static Texture? chosen;
    private static Texture? field;
    private static Texture? frame;

    public GuiSkin() => RestoreDefaults();

    /// <summary>The size of text whose style sets none, in interface pixels.</summary>
    public int FontSize { get; set; } = 14;

    public GuiStyle Label { get; set; } = new();

    public GuiStyle Box { get; set; } = new();

    public GuiStyle Button { get; set; } = new();

    public GuiStyle Toggle { get; set; } = new();

    public GuiStyle TextField { get; set; } = new();

    public GuiStyle Window { get; set; } = new();

    public GuiStyle ScrollView { get; set; } = new();

    /// <summary>Back to the engine's look, as every run begins.</summary>
    internal void RestoreDefaults()
    {
        // Painting happens only while a field is still null, so later calls replace the styles but
        // not the textures. This must come before the styles, which take the textures as they are
        // at that moment.
        box ??= Panel(0x262626, 0xE6, 0x3A3A3A);
        button ??= Panel(0x464646, 0xFF, 0x5A5A5A);
        hovered ??= Panel(0x575757, 0xFF, 0x6E6E6E);
        pressed ??= Panel(0x303030, 0xFF, 0x484848);
        chosen ??= Panel(0x3C6BA8, 0xFF, 0x5A8AC8);
        field ??= Panel(0x181818, 0xFF, 0x505050);
        frame ??= Panel(0x1E1E1E, 0xF2, 0x404040);

        FontSize = 14;
        Label = new GuiStyle { Padding = new(2, 2, 2, 2), Margin = new(4, 4, 4, 4), StretchWidth = true, Normal = Plain(null) };
        Box = new GuiStyle
        {
            Padding = new(6, 6, 6, 6),
            Margin = new(4, 4, 4, 4),
            Border = Edges(),
            Alignment = GuiAnchor.UpperCenter,
            StretchWidth = true,
            Normal = Plain(box),
        };
        Button = Pressable(button, chosen);
        // Pressable returns a new style on each call, so the alignment set next does not reach
        // Button.
        Toggle = Pressable(field, chosen);
        Toggle.Alignment = GuiAnchor.MiddleLeft;
        TextField = new GuiStyle
        {
            Padding = new(4, 4, 4, 4),
            Margin = new(4, 4, 4, 4),
            Border = Edges(),
            Clip = true,
            StretchWidth = true,
            Alignment = GuiAnchor.MiddleLeft,
            Normal = Plain(field),
            Hover = Plain(field),
            Focused = Plain(field),
        };
        Window = new GuiStyle
        {
            Padding = new(8, 8, 24, 8),
            Border = Edges(),
            Alignment = GuiAnchor.MiddleCenter,
            Bold = true,
            Normal = Plain(frame),
        };
        // GuiMeasure makes a scroll group stretch by itself and a style can only add to that, so
        // false here does not hold one back.
        ScrollView = new GuiStyle { StretchWidth = false };
    }

    /// <summary>
    /// Takes hovered and pressed from the static fields, so they must be painted before the call. A
    /// control that is on keeps its background under the pointer, and a pressed one looks the same
    /// whether on or off.
    /// </summary>
    private static GuiStyle Pressable(Texture normal, Texture on) => new()
    {
        Padding = new(6, 6, 3, 3),
        Margin = new(4, 4, 4, 4),
        Border = Edges(),
        Alignment = GuiAnchor.MiddleCenter,
        StretchWidth = true,
        Normal = Plain(normal),
        Hover = Plain(hovered),
        Pressed = Plain(pressed),
        OnNormal = Plain(on),
        OnHover = Plain(on),
        OnPressed = Plain(pressed),
    };

    private static GuiStyleState Plain(Texture? background) => new() { Background = background, TextColor = Text };

    /// <summary>
    /// One pixel more than the corner radius, so the whole curve stays in the part that is not
    /// stretched. Of a panel's 16 pixels, 5 on either side are kept and the 6 in the middle
    /// stretch.
    /// </summary>
    private static GuiOffsets Edges() => new(Corner + 1, Corner + 1, Corner + 1, Corner + 1);

    /// <summary>A rounded box with an edge a shade lighter, to be stretched by its border.</summary>
    private static Texture Panel(uint fill, byte alpha, uint edge)
    {
        const int size = 4 * Corner;
        var texture = new Texture(size, size);
        texture.Paint(canvas =>
        {
            // The half-pixel inset centres the one-pixel outline on the outermost row of pixels,
            // so it fills that row instead of being cut off at the texture's rim.
            var bounds = new SKRect(0.5f, 0.5f, size - 0.5f, size - 0.5f);
            // The shift binds tighter than the or: 0x262626 with alpha 0xE6 becomes 0xE6262626.
            // The fill must leave its top byte zero, or it would mix into the alpha.
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(fill | (uint)alpha << 24) };
            canvas.DrawRoundRect(bounds, Corner, Corner, paint);
            (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, 1, new SKColor(edge | 0xFF000000));
            // Drawn after the fill, which would otherwise cover the inner half of the line.
            canvas.DrawRoundRect(bounds, Corner, Corner, paint);
        });
        return texture;
    }
}
