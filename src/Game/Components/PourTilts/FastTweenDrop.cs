/// <summary>Tilts, holds, tilts back and slides away once before its first frame, with an event at each stage.</summary>
public class FastTweenDrop : PourTilter
{
    /// <summary>Fired when the tilt has finished, despite its name.</summary>
    public Signal callBackOnRotateStart = new();

    public Signal callBackOnHandle = new();

    public Signal callBackOnRotateBack = new();

    public FastTweenDrop() => (rotationAngle, moveDistance) = (90, 10);

    protected override void OnStart() => PlaySequence();

    public void PlaySequence() => AppendPour(
        new Sequence(this),
        new Stages(null, callBackOnRotateStart.Invoke, callBackOnHandle.Invoke, callBackOnRotateBack.Invoke));
}
