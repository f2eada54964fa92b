/// <summary>The cursor of a row of hidden slots that fill one at a time: each call takes the next slot while one remains.</summary>
public static class SlotRow
{
    /// <summary>The slot at the cursor, moving the cursor on; false, and nothing moved, once the row is used up.</summary>
    public static bool TryTake<T>(List<T> slots, ref int cursor, out T slot)
    {
        if (cursor < 0 || cursor >= slots.Count)
        {
            slot = default!;
            return false;
        }

        slot = slots[cursor++];
        return true;
    }

    /// <summary>Shows the next slot of the row, if one remains.</summary>
    public static bool ShowNext(List<SceneObject?> slots, ref int cursor)
    {
        if (!TryTake(slots, ref cursor, out var slot))
            return false;
        slot?.SetActive(true);
        return true;
    }
}
