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
        if (!SlotRow.Remains(listCream, currentIndex))
            return;

        // A number without a picture fills nothing, and the place stays for the next scoop.
        if (index < 0 || index >= listCreamSprite.Count)
        {
            Log.Warning($"{Owner.Name} has no cream picture {index}.");
            return;
        }

        SlotRow.FillNext(listCream, ref currentIndex, listCreamSprite[index]);
    }
}
