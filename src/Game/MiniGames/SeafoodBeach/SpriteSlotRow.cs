/// <summary>
/// A row of hidden pictures that a dish fills one per call, in order, as its pieces come in; calls past the last slot
/// are ignored.
/// </summary>
public abstract class SpriteSlotRow : Component
{
    /// <summary>The slot the next call fills.</summary>
    public int currentIndex;

    protected abstract List<SpriteRenderer?> Slots { get; }

    /// <summary>Gives the slot at the cursor the picture, or keeps its own when none is given and that is allowed.</summary>
    protected void FillNext(Sprite? picture, bool keepWhenNone)
    {
        if (currentIndex < 0 || currentIndex >= Slots.Count)
            return;

        if (Slots[currentIndex] is { } slot)
        {
            if (picture != null || !keepWhenNone)
                slot.Sprite = picture;
            slot.Owner.Show();
        }

        currentIndex++;
    }
}
