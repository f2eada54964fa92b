/// <summary>Catches fire, once, when a collider of an object that carries a <see cref="Fire"/> touches it.</summary>
public sealed class BurnHair : Component
{
    public SceneObject? flame;

    public bool isBurn;

    public void Burn()
    {
        isBurn = true;
        flame?.Show();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (!isBurn && other.Owner.Get<Fire>() != null)
            Burn();
    }
}
