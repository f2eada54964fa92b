/// <summary>Tilts, holds, tilts back and slides away once before its first frame, with an event at each stage.</summary>
public class FastTweenDrop : Component
{
    /// <summary>Seconds of each tilt.</summary>
    public float rotationTime = 0.5f;

    /// <summary>Seconds held while tilted.</summary>
    public float handleDelay = 1;

    /// <summary>Degrees about z, added to the current angle.</summary>
    public float rotationAngle = 90;

    public bool enableMove = true;

    /// <summary>Seconds of the slide.</summary>
    public float moveDuration = 1;

    /// <summary>Local units along x.</summary>
    public float moveDistance = 10;

    public bool enableAutoDisable = true;

    /// <summary>Fired when the tilt has finished, despite its name.</summary>
    public Signal callBackOnRotateStart = new();

    public Signal callBackOnHandle = new();

    public Signal callBackOnRotateBack = new();

    public Signal callBackOnDone = new();

    protected override void OnStart() => PlaySequence();

    public void PlaySequence()
    {
        var shape = new PourTilt.Shape(rotationTime, handleDelay, rotationAngle, enableMove, moveDuration, moveDistance);
        var calls = new PourTilt.Calls(null, callBackOnRotateStart.Invoke, callBackOnHandle.Invoke, callBackOnRotateBack.Invoke, Done);
        PourTilt.Append(new Sequence(this), Owner, shape, calls);
    }

    private void Done()
    {
        callBackOnDone.Invoke();
        if (enableAutoDisable)
            Owner.Hide();
    }
}
