namespace Yumvale.Engine;

public static class CameraRays
{
    /// <summary>The camera sees straight ahead along +z, so the ray through a screen point starts at the camera's depth.</summary>
    public static Ray RayThrough(this Camera camera, Vector2 screenPoint) =>
        new(new Vector3(camera.ScreenToWorld(screenPoint), camera.Owner.Position.Z), Vector3.UnitZ);
}
