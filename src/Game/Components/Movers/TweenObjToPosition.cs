/// <summary>Moves another object by an offset from where it stands.</summary>
public sealed class TweenObjToPosition : Component
{
    public SceneObject? obj;
    public Vector3 targetPosition;
    public float duration = 1; // seconds
    public Ease easeType = Ease.OutQuad;
    public bool autoStart;

    public void MoveObject()
    {
        if (obj != null)
            MoverTweens.MoveByOffset(obj, targetPosition, duration, easeType);
    }

    protected override void OnStart()
    {
        if (autoStart)
            MoveObject();
    }
}
