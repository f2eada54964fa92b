/// <summary>Rains a group of food pieces into place: every object of the group, its own first, falls from its own height.</summary>
public class DropFood : Component
{
    public float minY = 1;

    public float maxY = 2;

    private readonly List<SceneObject> pieces = [];

    protected override void OnStart() => SetUp();

    public void SetUp()
    {
        pieces.Clear();
        pieces.AddRange(Owner.Subtree(includeInactive: true));
        foreach (var piece in pieces)
            ElementOf(piece).Drop(minY, maxY);
    }

    /// <summary>A new element on every piece, even where one is present.</summary>
    protected virtual DropFoodElement ElementOf(SceneObject piece) => piece.Add<DropFoodElement>();
}
