namespace Pancove.Scripts.VekDev;

/// <summary>Places a copy of a template on every waypoint of a path.</summary>
public sealed class SpawnOnTweenPath : Component
{
    public WaypointPath? tweenPath;
    public Template? prefabToSpawn;
    public SceneObject? parentForSpawned;

    public void SpawnPos()
    {
        if (tweenPath == null)
        {
            Log.Warning($"Chưa gán {nameof(WaypointPath)}!");
            return;
        }

        if (prefabToSpawn == null)
        {
            Log.Warning("Chưa gán prefabToSpawn!");
            return;
        }

        var pathObject = tweenPath.Owner;
        var parent = parentForSpawned ?? pathObject;
        var waypoints = tweenPath.Waypoints;
        for (var i = 0; i < waypoints.Count; i++)
        {
            var point = pathObject.ToWorld(waypoints[i]);
            var copy = prefabToSpawn.Instantiate(point, Quaternion.Identity, parent);
            // The copies are offset by this component's own place, as the levels were laid out with it.
            copy.Position = point - Owner.Position;
            copy.Name = $"{prefabToSpawn.Name}_{i}";
        }

        Log.Info($"{waypoints.Count} copies placed on the waypoints of {pathObject.Name}");
    }
}
