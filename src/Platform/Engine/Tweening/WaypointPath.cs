namespace Yumvale.Engine;

/// <summary>A path laid out in a content file, for other components to read.</summary>
public sealed class WaypointPath : Component
{
    /// <summary>In the object's own space.</summary>
    public List<Vector3> Waypoints = [];
}
