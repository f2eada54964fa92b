/*
 * Takes the size for the chosen axes from the object's content; UiLayout calls Fit once the
 * children are arranged and before the object's own layout places them.
 */
namespace Yumvale.Engine;

[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

/// <summary>Sizes the rectangle to the object's layout, text or picture.</summary>
public sealed class FitToContent : UiComponent
{
    public Axes Axes { get; set => UiLayout.Change(ref field, value); } = Axes.Both;

    /// <summary>A text that would be wider wraps.</summary>
    public float MaxWidth { get; set => UiLayout.Change(ref field, value); } = float.PositiveInfinity;

    protected override void OnEnable() => UiLayout.MarkDirty();

    internal void Fit()
    {
        var (fitsWidth, fitsHeight) = ((Axes & Axes.Horizontal) != 0, (Axes & Axes.Vertical) != 0);
        var size = Area.FullSize;
        // The first one present decides. Without a label the sum stays null, so the search goes on
        // to the graphic, and at last to the present size, which changes nothing.
        var wanted = Get<Layout>()?.Measure()
            ?? Get<Label>()?.Block.Measure(fitsWidth ? MaxWidth : size.X) + Vector2.One
            ?? Get<Graphic>()?.NaturalSize
            ?? size;
        wanted = new Vector2(fitsWidth ? Math.Min(wanted.X, MaxWidth) : size.X, fitsHeight ? wanted.Y : size.Y);
        if (Vector2.Distance(wanted, size) > 0.01f)
            Area.FullSize = wanted;
    }
}
