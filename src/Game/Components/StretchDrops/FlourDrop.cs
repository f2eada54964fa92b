/// <summary>The older fixed stretch drop with one landing event. A second drop runs alongside the first.</summary>
public class FlourDrop : Component
{
    /// <summary>World units above the spot where the drop starts.</summary>
    public float startPosY = 1;

    /// <summary>Seconds of the fall.</summary>
    public float dropDuration = 1.2f;

    /// <summary>Height factor while falling.</summary>
    public float stretchScale = 1.3f;

    /// <summary>Height factor at the landing.</summary>
    public float squashScale = 0.8f;

    /// <summary>Seconds.</summary>
    public float settleDuration = 0.5f;

    /// <summary>Read once, before the first frame.</summary>
    public bool autoStart = true;

    /// <summary>Fired when it touches down, before the squash.</summary>
    public Signal callBackDropDone = new();

    public Vector3 originalScale;

    public Vector3 startPos;

    protected override void OnCreate() => (originalScale, startPos) = (Owner.LocalScale, Owner.Position);

    protected override void OnStart()
    {
        if (autoStart)
            PlayDrop();
    }

    public void PlayDrop()
    {
        Owner.Show();
        Owner.Position = startPos + new Vector3(0, startPosY, 0);
        Owner.LocalScale = originalScale;
        var shape = new StretchDrop.Shape(new(0.8f, stretchScale), new(1.2f, squashScale), dropDuration, 0.2f, settleDuration);
        StretchDrop.Build(Owner, originalScale, startPos.Y, shape, Ease.InQuad, Ease.OutBack, callBackDropDone.Invoke);
    }
}
