/// <summary>On a level's background: registers it with the camera shortly after the level starts.</summary>
public sealed class Background : Component
{
    /// <summary>Seconds of scaled time before the registration.</summary>
    private const float RegisterDelay = 0.1f;

    public bool canMovingCamera = true;

    /// <summary>Not used.</summary>
    public bool limiteBorder = true;

    /// <summary>0 or 1 chooses the camera's limit object; other values keep its limits.</summary>
    public int limitType;

    public void RegisterGameBackground()
    {
        if (CameraController.Current is { } camera)
        {
            camera.RegisterBackground(Owner, canMovingCamera, false, limitType);
        }
        else
        {
            Log.Info("CANNOT REGISTER");
        }
    }

    protected override void OnStart() => this.StartDelayAction(RegisterGameBackground, RegisterDelay);
}
