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
        var group = index switch { 0 => listTopping0, 1 => listTopping1, 2 => listTopping2, _ => null };
        if (group is null)
            return;

        foreach (var piece in group)
        {
            if (piece is null)
                continue;

            piece.Sprite = picture;
            piece.Owner.Show();
            Drop(piece.Owner);
        }

        index++;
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
