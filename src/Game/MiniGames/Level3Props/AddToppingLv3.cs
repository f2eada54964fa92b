/// <summary>
/// Three groups of topping pieces, filled one group a call: each piece of the group takes the picture, shows and drops
/// into place. Calls after the third change nothing.
/// </summary>
public class AddToppingLv3 : Component
{
    /// <summary>World units above its place from which a piece may start its fall.</summary>
    private const float LowestDrop = 1, HighestDrop = 3;

    public List<SpriteRenderer?> listTopping0 = [];

    public List<SpriteRenderer?> listTopping1 = [];

    public List<SpriteRenderer?> listTopping2 = [];

    /// <summary>The group that the next call fills.</summary>
    public int index;

    public void AddNewTopping(Sprite? picture)
    {
        if (!SlotRow.TryTake([listTopping0, listTopping1, listTopping2], ref index, out var group))
            return;

        foreach (var piece in group)
        {
            SlotRow.Fill(piece, picture);
            if (piece is not null)
                Drop(piece.Owner);
        }
    }

    /// <summary>The piece's drop moves it in its parent's units; the heights are meant in the world's.</summary>
    private static void Drop(SceneObject piece)
    {
        if (piece.Get<DropFoodElement>() is not { } element)
            return;

        var perUnit = piece.Parent?.WorldScale.Y ?? 1;
        perUnit = Maths.Approximately(perUnit, 0) ? 1 : perUnit;
        element.Drop(LowestDrop / perUnit, HighestDrop / perUnit);
    }
}
