/// <summary>Draws a trail under the finger while it is down, and none between strokes.</summary>
public sealed class InputTrailEffect : Component
{
    // Named like the start hook, which this component does not use.
    public new Signal OnStart { get; } = new();
    public Signal OnEnd { get; } = new();
    public Camera? mainCamera;
    public TrailRenderer? trail;

    // The start hook's name is taken by the event, and creation comes before the first frame as well.
    protected override void OnCreate()
    {
        mainCamera = Camera.Main;
        trail = Get<TrailRenderer>();
    }

    protected override void OnFrame()
    {
        if (Pointer.WasPressed)
        {
            OnStart.Invoke();
        }

        if (Pointer.IsHeld)
        {
            trail?.Enabled = true;
            Owner.Point = Pointer.WorldPoint;
        }

        if (Pointer.WasReleased)
        {
            trail?.Clear();
            trail?.Enabled = false;
            OnEnd.Invoke();
        }
    }
}
