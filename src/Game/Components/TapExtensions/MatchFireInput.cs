/// <summary>Shows a flame under the finger while it is down; hiding the flame is left to the content.</summary>
public sealed class MatchFireInput : Component
{
    public Camera? mainCamera;
    public SceneObject? target;

    protected override void OnStart() => mainCamera = Camera.Main;

    protected override void OnFrame()
    {
        if (!Pointer.IsHeld || target == null)
        {
            return;
        }

        target.Show();
        target.Point = Pointer.WorldPoint;
    }
}
