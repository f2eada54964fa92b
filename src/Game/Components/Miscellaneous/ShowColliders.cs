/// <summary>Switches a list of colliders on.</summary>
public class ShowColliders : Component
{
    public List<Collider?> listCollider2D = [];

    public void Show()
    {
        foreach (var collider in listCollider2D)
            collider?.Enabled = true;
    }
}
