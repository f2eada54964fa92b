namespace Pancove.Scripts.LevelScripts.Level52;

/// <summary>
/// Records the kinds of fruit chosen, in order, and then reveals one hidden piece for each of them among the holders of
/// a selection row.
/// </summary>
public sealed class HandleListSelected : Component
{
    /// <summary>Made at the first addition when unset.</summary>
    public List<Fruit>? fruitParts;

    private readonly List<FruitType> holders = [];

    public void AddFruit(Fruit fruit) => (fruitParts ??= []).Add(fruit);

    /// <summary>The number is taken as a kind unchanged.</summary>
    public void AddFruit(int fruitInt) => AddFruit((Fruit)fruitInt);

    /// <summary>
    /// For each kind chosen, shows the first hidden piece of the first holder of that kind, among the shown holders of the
    /// row, that still has one; a kind with no such holder shows nothing.
    /// </summary>
    public void HandleInitListFruit(ListSelected? listSelected)
    {
        if (fruitParts == null || listSelected == null)
            return;

        holders.Clear();
        listSelected.Owner.CollectInChildren(holders);
        foreach (var fruit in fruitParts)
            ShowPiece(fruit);
    }

    private void ShowPiece(Fruit fruit)
    {
        foreach (var holder in holders)
        {
            if (holder.fruitType != fruit)
                continue;

            foreach (var piece in holder.Owner.Children)
            {
                if (!piece.IsActiveSelf)
                {
                    piece.Show();
                    return;
                }
            }
        }
    }
}
