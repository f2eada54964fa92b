namespace Yumvale.Engine;

/// <summary>Places the active children of its object that have a rectangle.</summary>
public abstract class Layout : UiComponent
{
    /// <summary>Room kept free at the left and right, and at the top and bottom.</summary>
    public Vector2 Padding { get; set => UiLayout.Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Align { get; set => UiLayout.Change(ref field, value); } = new(0.5f);

    protected List<UiRect> Items { get; } = [];

    protected Rect Inner => Rect.FromCorners(Area.Rect.Min + Padding, Area.Rect.Max - Padding);

    /// <summary>The size that just holds the children, padding included.</summary>
    public Vector2 Measure()
    {
        Items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].IsActiveSelf && Owner.Children[i].Get<UiRect>() is { IgnoreLayout: false } item)
                Items.Add(item);
        }

        return Padding * 2 + (Items.Count == 0 ? Vector2.Zero : MeasureItems());
    }

    protected override void OnEnable() => UiLayout.MarkDirty();

    protected abstract Vector2 MeasureItems();

    /// <summary>Puts the items into a block of their measured size.</summary>
    protected abstract void PlaceItems(Rect block);

    /// <summary>An item whose place has not changed is left alone, because it may be in the middle of a tween.</summary>
    protected void Place(UiRect item, Rect place)
    {
        if (item.Slot == (place, Owner.ChildrenVersion))
            return;

        item.Slot = (place, Owner.ChildrenVersion);
        if (Vector2.Distance(item.FullSize, place.Size) > 0.01f)
            item.FullSize = place.Size;
        item.Owner.LocalPosition = new Vector3(place.Min + place.Size * item.Pivot, item.Owner.LocalPosition.Z);
    }

    internal void Arrange()
    {
        var size = Measure() - Padding * 2;
        var corner = Inner.Min + (Inner.Size - size) * Align;
        PlaceItems(Rect.FromCorners(corner, corner + size));
    }
}
