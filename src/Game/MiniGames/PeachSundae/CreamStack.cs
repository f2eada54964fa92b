/// <summary>
/// Scoops stacking up one on another: each call shows the next scoop in the picture chosen by number. A linked stack takes the
/// same call first, so that two rows (a scoop and its shadow, say) fill together.
/// </summary>
public sealed class CreamStack : Component
{
    /// <summary>The scoop places, hidden, bottom first.</summary>
    public List<SpriteRenderer?> listCream = [];

    /// <summary>The pictures that a call chooses among by its number.</summary>
    public List<Sprite?> listCreamSprite = [];

    public int currentIndex;

    public CreamStack? creamStackTwo;

    public void ShowIceCream(int index)
    {
        creamStackTwo?.ShowIceCream(index);
        if (currentIndex < 0 || currentIndex >= listCream.Count)
            return;

        // A number past the pictures throws here, before the place is used up.
        var picture = listCreamSprite[index];
        SlotRow.TryTake(listCream, ref currentIndex, out var slot);
        if (slot != null)
        {
            slot.Sprite = picture;
            slot.Owner.SetActive(true);
        }
    }
}
