namespace Yumvale.Services;

/// <summary>
/// On the camera: fits the stage into the screen above the ad strips at the bottom. The view widens so that all that it
/// showed still shows, and keeps its top edge where it was.
/// </summary>
public sealed class StageAboveAdStrips : Component
{
    private float halfHeight;
    private float applied;

    protected override void OnStart() => halfHeight = Owner.GetOrAdd<Camera>().HalfHeight;

    protected override void OnLateFrame()
    {
        var reserved = Math.Clamp(Outside.HouseAds?.ReservedBottom ?? 0, 0, Screen.Height / 2f);
        if (reserved == applied || Owner.Get<Camera>() is not { } camera)
            return;

        // Only the change since the last fit moves the camera, so that a pan in between is kept.
        var before = camera.HalfHeight;
        camera.HalfHeight = halfHeight * Screen.Height / (Screen.Height - reserved);
        Owner.Position += new Vector3(0, before - camera.HalfHeight, 0);
        applied = reserved;
    }
}
