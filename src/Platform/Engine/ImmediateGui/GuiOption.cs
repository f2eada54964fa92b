/*
 * Pairs one kind of size wish with a number; GuiMeasure.Constrain reads the pairs in order and
 * applies each to the axis its kind belongs to.
 */
namespace Yumvale.Engine;

/// <summary>A wish about a control's size in a layout, in interface pixels.</summary>
public readonly record struct GuiOption(GuiOption.Kind What, float Value)
{
    public enum Kind
    {
        Width,
        Height,
        MinWidth,
        MaxWidth,
        MinHeight,
        MaxHeight,
        ExpandWidth,
        ExpandHeight,
    }

    public static GuiOption Width(float pixels) => new(Kind.Width, pixels);

    public static GuiOption Height(float pixels) => new(Kind.Height, pixels);

    public static GuiOption MinWidth(float pixels) => new(Kind.MinWidth, pixels);

    public static GuiOption MaxWidth(float pixels) => new(Kind.MaxWidth, pixels);

    public static GuiOption MinHeight(float pixels) => new(Kind.MinHeight, pixels);

    public static GuiOption MaxHeight(float pixels) => new(Kind.MaxHeight, pixels);

    /// <summary>
    /// The flag travels as 1 or 0 and is read back as nonzero. False is a wish too: it clears
    /// stretch that the style or a group's children asked for.
    /// </summary>
    public static GuiOption ExpandWidth(bool expand) => new(Kind.ExpandWidth, expand ? 1 : 0);

    public static GuiOption ExpandHeight(bool expand) => new(Kind.ExpandHeight, expand ? 1 : 0);
}
