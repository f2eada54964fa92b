/// <summary>Scatters sprites in a rectangle around a centre and gives each a drawing order no other of the same call has.</summary>
public class RandomChangePositionAndLayer : Component
{
    public SceneObject? center;

    public List<SpriteRenderer?> listSpriteRenderer = [];

    public float maxX = 2;

    public float maxY = 2;

    /// <summary>Both bounds are inclusive.</summary>
    public int sortingOrderMin;

    public int sortingOrderMax = 100;

    private readonly List<int> given = [];

    public void RandomPositionAndLayer()
    {
        if (!center.Exists())
        {
            Log.Warning($"RandomChangePositionAndLayer on {Owner}: no center");
            return;
        }

        given.Clear();
        var low = Math.Min(sortingOrderMin, sortingOrderMax);
        var span = Math.Abs(sortingOrderMax - sortingOrderMin) + 1;
        foreach (var sprite in listSpriteRenderer)
        {
            if (!sprite.Exists())
                continue;

            var offset = new Vector3(Rng.Range(-maxX, maxX), Rng.Range(-maxY, maxY), 0);
            sprite.Owner.Position = center.Position + offset;
            sprite.Order = NextOrder(low, span);
        }
    }

    /// <summary>An order not yet given in this call; once every order is given, they are all free again.</summary>
    private int NextOrder(int low, int span)
    {
        if (given.Count >= span)
            given.Clear();

        int order;
        do
            order = low + Rng.Range(0, span);
        while (given.Contains(order));
        given.Add(order);
        return order;
    }
}
