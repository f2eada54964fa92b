/// <summary>
/// The cursor of a row of hidden slots that a dish fills one at a time, in order, as its pieces come in: each call takes the
/// slot at the cursor and moves the cursor on while one remains; a cursor outside the row takes nothing and stays.
/// </summary>
public static class SlotRow
{
    /// <summary>Whether the cursor still stands on a slot of the row.</summary>
    public static bool Remains<T>(IReadOnlyList<T> slots, int cursor) => cursor >= 0 && cursor < slots.Count;

    /// <summary>The slot at the cursor, moving the cursor on; false, and nothing moved, once the row is used up.</summary>
    public static bool TryTake<T>(IReadOnlyList<T> slots, ref int cursor, out T slot)
    {
        if (!Remains(slots, cursor))
        {
            slot = default!;
            return false;
        }

        slot = slots[cursor++];
        return true;
    }

    /// <summary>The slot at a place of the row, or nothing when the place is outside it.</summary>
    public static T? At<T>(IReadOnlyList<T?> slots, int place) where T : class =>
        Remains(slots, place) ? slots[place] : null;

    /// <summary>Shows the next slot of the row, if one remains.</summary>
    public static bool ShowNext(IReadOnlyList<SceneObject?> slots, ref int cursor)
    {
        if (!TryTake(slots, ref cursor, out var slot))
            return false;
        slot?.Show();
        return true;
    }

    /// <summary>Shows the next picture of the row in the picture given, if one remains.</summary>
    /// <param name="keepOwn">A slot given no picture keeps the one it has, rather than showing none.</param>
    public static bool FillNext(IReadOnlyList<SpriteRenderer?> slots, ref int cursor, Sprite? picture, bool keepOwn = false)
    {
        if (!TryTake(slots, ref cursor, out var slot))
            return false;
        Fill(slot, picture, keepOwn);
        return true;
    }

    /// <summary>Gives one slot the picture and shows it.</summary>
    public static void Fill(SpriteRenderer? slot, Sprite? picture, bool keepOwn = false)
    {
        if (slot is null)
            return;
        if (picture != null || !keepOwn)
            slot.Sprite = picture;
        slot.Owner.Show();
    }
}
