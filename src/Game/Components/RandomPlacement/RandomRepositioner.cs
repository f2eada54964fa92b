namespace Pancove.Scripts.VekDev;

/// <summary>
/// Keeps moving one object of its pool at a time to a random point of a box around itself, resting each moved object for a
/// cooldown. The loop waits in scaled time, so a pause holds both the moves and the cooldowns.
/// </summary>
public class RandomRepositioner : Component
{
    public List<SceneObject?> targets = [];

    /// <summary>Seconds: bounds of the random wait between two moves.</summary>
    public float intervalMin = 1;

    public float intervalMax = 3;

    /// <summary>Seconds an object rests after being moved.</summary>
    public float cooldown = 2;

    /// <summary>Size of the box, centred on this object, in its local space.</summary>
    public Vector3 areaSize = new(10, 0, 10);

    public bool playOnEnable = true;

    /// <summary>Where <see cref="RepositionAllNow"/> parks every target: the first target's world position when created.</summary>
    public Vector3 saveOutPosition;

    /// <summary>Scaled game time at which each moved object may move again.</summary>
    public readonly Dictionary<SceneObject, float> nextReadyTime = [];

    public bool running;

    private readonly List<SceneObject> eligible = [];
    private readonly List<SceneObject> stale = [];
    private Routine? loop;

    protected override void OnCreate()
    {
        if (targets.Count > 0 && targets[0].Exists())
            saveOutPosition = targets[0]!.Position;
    }

    protected override void OnEnable()
    {
        if (playOnEnable)
            StartRepositioning(false);
    }

    protected override void OnDisable() => PauseRepositioning();

    protected override void OnDestroy() => PauseRepositioning();

    public void StartRepositioning(bool repositionImmediately)
    {
        Tidy();
        if (repositionImmediately)
            MoveOne();
        if (loop is { IsRunning: true })
            return;

        running = true;
        loop = StartRoutine(Loop());
    }

    public void PauseRepositioning()
    {
        running = false;
        loop?.Stop();
        loop = null;
    }

    /// <summary>Parks every target at the first target's starting place (they are not scattered).</summary>
    public void RepositionAllNow()
    {
        Tidy();
        foreach (var target in targets)
            target!.Position = saveOutPosition;
    }

    private IEnumerator<Wait> Loop()
    {
        while (running)
        {
            // Counted down frame by frame in scaled time, as a wait of its own would be, without a new wait for every move;
            // like such a wait, one of no length still lasts a frame.
            var left = Rng.Range(intervalMin, intervalMax);
            do
                yield return Wait.Frame;
            while ((left -= Clock.Delta) > 0);
            if (running)
                MoveOne();
        }
    }

    private void MoveOne()
    {
        if (targets.Count == 0)
            return;

        Tidy();
        eligible.Clear();
        foreach (var target in targets)
            if (!nextReadyTime.TryGetValue(target!, out var ready) || ready <= Clock.Time)
                eligible.Add(target!);
        if (eligible.Count == 0)
            return;

        var chosen = eligible[Rng.Range(0, eligible.Count)];
        if (chosen.Parent != Owner)
            chosen.SetParent(Owner);
        chosen.Position = Owner.ToWorld(RandomLocalPoint());
        nextReadyTime[chosen] = Clock.Time + MathF.Max(0, cooldown);
    }

    private Vector3 RandomLocalPoint()
    {
        var x = Rng.Range(-areaSize.X / 2, areaSize.X / 2);
        var y = areaSize.Y == 0 ? 0 : Rng.Range(-areaSize.Y / 2, areaSize.Y / 2);
        var z = Rng.Range(-areaSize.Z / 2, areaSize.Z / 2);
        return new Vector3(x, y, z);
    }

    private void Tidy()
    {
        targets.RemoveAll(target => !target.Exists());
        foreach (var target in targets)
            if (target!.Parent != Owner)
                target.SetParent(Owner);

        stale.Clear();
        foreach (var entry in nextReadyTime.Keys)
            if (!entry.Exists() || !targets.Contains(entry))
                stale.Add(entry);
        foreach (var entry in stale)
            nextReadyTime.Remove(entry);
    }
}
