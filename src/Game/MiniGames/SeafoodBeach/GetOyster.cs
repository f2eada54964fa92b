/// <summary>
/// Makes oysters tappable one after another: the first at the start, the next at each call, the earlier ones staying
/// tappable.
/// </summary>
public sealed class GetOyster : Component
{
    public List<BoxCollider?> listOysterCollider = [];

    /// <summary>The latest oyster made tappable.</summary>
    public int currentIndex;

    public void IncreaseIndex()
    {
        currentIndex++;
        EnableAt(currentIndex);
    }

    protected override void OnStart() => EnableAt(0);

    private void EnableAt(int index)
    {
        if (index >= 0 && index < listOysterCollider.Count && listOysterCollider[index] is { } collider)
            collider.Enabled = true;
    }
}
