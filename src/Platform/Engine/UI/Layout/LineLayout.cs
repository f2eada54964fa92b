namespace Yumvale.Engine;

/// <summary>Children one after another along an axis, each at its own size.</summary>
public abstract class LineLayout(int axis) : Layout
{
    public float Spacing { get; set => UiLayout.Change(ref field, value); }

    /// <summary>The children take the whole room across the line.</summary>
    public bool Stretch { get; set => UiLayout.Change(ref field, value); }

    protected override Vector2 MeasureItems()
    {
        var total = Vector2.Zero;
        foreach (var item in Items)
        {
            total[axis] += item.FullSize[axis] + Spacing;
            total[1 - axis] = Math.Max(total[1 - axis], item.FullSize[1 - axis]);
        }

        total[axis] -= Spacing;
        return total;
    }

    protected override void PlaceItems(Rect block)
    {
        var (inner, used) = (Inner, 0f);
        foreach (var item in Items)
        {
            var size = item.FullSize;
            if (Stretch)
                size[1 - axis] = inner.Size[1 - axis];

            var corner = inner.Min + (inner.Size - size) * Align;
            corner[axis] = axis == 0 ? block.X + used : block.Max.Y - used - size.Y;
            Place(item, Rect.FromCorners(corner, corner + size));
            used += size[axis] + Spacing;
        }
    }
}

/// <summary>Children from left to right.</summary>
public sealed class RowLayout() : LineLayout(axis: 0);

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(axis: 1);
