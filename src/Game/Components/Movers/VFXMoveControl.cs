/// <summary>Starts a list of movers together whenever it is enabled.</summary>
public sealed class VFXMoveControl : Component
{
    public List<VFXMoveObject> listMoveObject = [];

    public void StartMove()
    {
        foreach (var mover in listMoveObject)
            mover?.Move();
    }

    protected override void OnEnable() => StartMove();
}
