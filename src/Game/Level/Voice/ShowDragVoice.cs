/// <summary>Speaks its line while the object on which it sits is dragged.</summary>
public sealed class ShowDragVoice : ShowVoiceBase
{
    /// <summary>Found on the same object when unset.</summary>
    public DragAble? dragAble;

    protected override void OnEnable()
    {
        dragAble ??= Get<DragAble>();
        dragAble?.startDragEvent.Add(Show);
        dragAble?.releaseEvent.Add(Hide);
    }

    protected override void OnDisable()
    {
        dragAble?.startDragEvent.Remove(Show);
        dragAble?.releaseEvent.Remove(Hide);
    }
}
