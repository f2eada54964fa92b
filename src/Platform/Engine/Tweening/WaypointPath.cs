namespace Yumvale.Engine;

/// <summary>A path laid out in a content file, for other components to read; a path <see cref="Motion"/> follows it.</summary>
public sealed class WaypointPath : Component
{
    /// <summary>In the object's own space.</summary>
    public List<Vector3> Waypoints = [];

    public PathShape Shape;

    /// <summary>Returns to its start.</summary>
    public bool Closed;
}
