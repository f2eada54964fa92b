/*
 * Measures and places the items by one fixed step; both rely on Items, which Measure fills
 * beforehand.
 */
namespace Yumvale.Engine;

/// <summary>Children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 Cell { get; set => UiLayout.Change(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => UiLayout.Change(ref field, value); }

    /// <summary>0 takes as many as fit.</summary>
    public int Columns { get; set => UiLayout.Change(ref field, value); }

    private Vector2 Step => Cell + Spacing;

    /// <summary>
    /// The last column needs no gap after it: width 320, cell 100 and spacing 10 give 330.01 / 110,
    /// so 3 columns.
    /// </summary>
    private int UsedColumns =>
        Math.Max(1, Math.Min(Items.Count, Columns > 0 ? Columns : (int)((Inner.Width + Spacing.X + 0.01f) / Step.X)));

    /// <summary>
    /// Rows round up: 7 items in 3 columns take 6 / 3 + 1 = 3.
    /// </summary>
    protected override Vector2 MeasureItems() => new Vector2(UsedColumns, (Items.Count - 1) / UsedColumns + 1) * Step - Spacing;

    protected override void PlaceItems(Rect block)
    {
        var columns = UsedColumns;
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // Y grows upwards, so rows count down from the block's top.
            Place(Items[i], new Rect(block.X + column * Step.X, block.Max.Y - row * Step.Y - Cell.Y, Cell.X, Cell.Y));
        }
    }
}
