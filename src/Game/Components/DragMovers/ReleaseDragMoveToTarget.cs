/// <summary>Listens to the drag releases and does nothing with them.</summary>
public sealed class ReleaseDragMoveToTarget : Component
{
    public void ReleaseObject()
    {
    }

    protected override void OnEnable() => DragObjectController.Current?.RegisterReleaseEvent(ReleaseObject);
}
