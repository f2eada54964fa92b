namespace Pancove.Scripts.VekDev;

/// <summary>Makes a copy of a template here, carries it in a straight line to a place, and hands it to a new parent.</summary>
public sealed class SpawnMoveThenParent : Component
{
    public Template? spawnPrefab;
    public SceneObject? moveTarget;
    public SceneObject? parentTarget;
    public float travelTime = 1; // seconds, scaled
    public bool keepWorldPositionOnParent = true;

    private Routine? running;

    public void Run() => Run(null, null, null, -1);

    /// <summary>Each unset reference, and a negative or undefined time, falls back to the configured one.</summary>
    public void Run(Template? prefab, SceneObject? moveDst, SceneObject? parentDst, float time)
    {
        running?.Stop();
        var seconds = float.IsNaN(time) || time < 0 ? travelTime : time;
        running = StartRoutine(Carry(prefab ?? spawnPrefab, moveDst ?? moveTarget, parentDst ?? parentTarget, seconds));
    }

    private IEnumerator<Wait> Carry(Template? prefab, SceneObject? destination, SceneObject? parent, float seconds)
    {
        if (prefab == null || destination == null || parent == null)
            yield break;
        // Posed before its components wake; it keeps the template's own scale.
        var copy = prefab.Instantiate(Owner.Position, Owner.Rotation, Owner);
        var start = copy.Position;
        var end = destination.Position;
        if (seconds > 0)
        {
            for (var elapsed = 0f; elapsed < seconds;)
            {
                yield return Wait.Frame;
                elapsed += Clock.Delta;
                copy.Position = Vector3.Lerp(start, end, Math.Clamp(elapsed / seconds, 0, 1));
            }
        }

        copy.Position = end;
        copy.SetParent(parent, keepWorldPositionOnParent);
        running = null;
    }
}
