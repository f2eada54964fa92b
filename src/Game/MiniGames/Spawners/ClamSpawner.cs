using OrvelEngine;

/// <summary>
/// Fills free holes with items of several kinds, one after another at a random pace, until the player has tapped away the
/// required number of each kind. Spawning lowers nothing: only taps do, so a kind keeps coming until enough were tapped.
/// </summary>
public sealed partial class ClamSpawner : Component
{
    /// <summary>Seconds a hole stays taken after a spawn, whether or not its item is still there.</summary>
    private const float HoldHole = 3;

    /// <summary>Seconds between looks for a free hole while all are taken.</summary>
    private const float FullWait = 0.5f;

    public List<SpawnItem> spawnItems = [];

    public List<SceneObject?> holePositions = [];

    /// <summary>Seconds: the range of the wait after a spawn.</summary>
    public float spawnDelayMin = 0.5f;

    public float spawnDelayMax = 1.3f;

    /// <summary>Indices of the holes taken right now.</summary>
    public List<int> holeUsed = [];

    private readonly List<int> candidates = [];

    /// <summary>Every item spawned, with its hole, its template and the pose it was made in.</summary>
    private readonly List<Spawned> made = [];

    private readonly List<Motion> motions = new(4);

    /// <summary>Seconds until each hole is given back.</summary>
    private float[] holdLeft = [];

    private float nextSpawn;

    /// <summary>Spare copies asked for so far, one a frame.</summary>
    private int spares;

    private bool spawning;

    /// <summary>A free hole drawn at random, now marked as taken; -1 when every hole is taken.</summary>
    public int GetFreeHoleIndex()
    {
        candidates.Clear();
        for (var i = 0; i < holePositions.Count; i++)
        {
            if (!holeUsed.Contains(i))
                candidates.Add(i);
        }

        if (candidates.Count == 0)
            return -1;

        var hole = candidates[Rng.Range(0, candidates.Count)];
        holeUsed.Add(hole);
        return hole;
    }

    /// <summary>A kind drawn at random from those still wanted; none when every kind is done.</summary>
    public SpawnItem? GetRandomItem()
    {
        candidates.Clear();
        for (var i = 0; i < spawnItems.Count; i++)
        {
            if (spawnItems[i].spawnLeft > 0)
                candidates.Add(i);
        }

        return candidates.Count == 0 ? null : spawnItems[candidates[Rng.Range(0, candidates.Count)]];
    }

    public bool AllItemsFinished()
    {
        foreach (var item in spawnItems)
        {
            if (item.spawnLeft > 0)
                return false;
        }

        return true;
    }

    protected override void OnStart()
    {
        foreach (var item in spawnItems)
            item.Reset();
        holdLeft = new float[holePositions.Count];
        holeUsed.Capacity = Math.Max(holeUsed.Capacity, holePositions.Count);
        candidates.Capacity = Math.Max(holePositions.Count, spawnItems.Count);
        made.Capacity = spawnItems.Count * holePositions.Count;
        spawning = true;
        nextSpawn = 0;
        Spawn();
    }

    // The loop counts down frame by frame rather than waiting on routines, and an item that has gone is shown again
    // rather than made anew, so a beach full of clams allocates nothing while it plays itself. The first frames make
    // one spare copy each until every template has one per hole, as many as can be up at once.
    protected override void OnFrame()
    {
        MakeSpare();
        ReleaseHeldHoles(Clock.Delta);
        nextSpawn -= Clock.Delta;
        Spawn();
    }

    private void Spawn()
    {
        if (!spawning || nextSpawn > 0)
            return;

        if (AllItemsFinished())
        {
            spawning = false;
            return;
        }

        var hole = GetFreeHoleIndex();
        if (hole < 0)
        {
            nextSpawn = FullWait;
            return;
        }

        SpawnAt(hole);
        nextSpawn = Rng.Range(spawnDelayMin, spawnDelayMax);
    }

    private void SpawnAt(int hole)
    {
        var place = holePositions[hole];
        if (GetRandomItem() is { prefab: { } prefab } kind && place.Exists())
        {
            var item = Spare(place, prefab) ?? Made(place, prefab);
            if (item.GetInChildren<Hit>(includeInactive: true) is { } hit)
            {
                hit.spawnItem = kind;
                hit.isClicked = false;
            }
        }

        holdLeft[hole] = HoldHole;
    }

    private SceneObject Made(SceneObject place, Template prefab)
    {
        var item = prefab.Instantiate(place.Position, Quaternion.Identity, place);
        made.Add(new Spawned(place, prefab, item, item.LocalPosition, item.LocalRotation, item.LocalScale));
        return item;
    }

    /// <summary>An item of this template that has gone from its hole, moved to this one and back at the start of its motions.</summary>
    private SceneObject? Spare(SceneObject place, Template prefab) => Spare(place, prefab, inPlace: true) ?? Spare(place, prefab, inPlace: false);

    /// <summary>One already in this hole is taken first, so that copies seldom move and no hole gathers many.</summary>
    private SceneObject? Spare(SceneObject place, Template prefab, bool inPlace)
    {
        for (var index = 0; index < made.Count; index++)
        {
            var spawned = made[index];
            var item = spawned.Item;
            if (spawned.Prefab != prefab || !item.Exists() || item.IsActiveSelf || item.Parent != spawned.Hole || (inPlace && spawned.Hole != place))
                continue;

            made[index] = spawned with { Hole = place };
            item.SetParent(place, keepWorldPose: false);
            item.Show();
            motions.Clear();
            item.CollectInChildren(motions, includeInactive: true);
            foreach (var motion in motions)
                motion.Restart();

            // Motions that overlap each start from where the one before left off; the item starts from where it was made.
            (item.LocalPosition, item.LocalRotation, item.LocalScale) = (spawned.Position, spawned.Rotation, spawned.Scale);
            return item;
        }

        return null;
    }

    private void MakeSpare()
    {
        if (spares >= spawnItems.Count * holePositions.Count)
            return;

        // Spread over the holes, so that every hole has had a child before the first move.
        var place = holePositions[spares % holePositions.Count];
        var prefab = spawnItems[spares++ / holePositions.Count].prefab;
        if (prefab == null || !place.Exists())
            return;

        var copies = 0;
        foreach (var spawned in made)
        {
            if (spawned.Prefab == prefab && spawned.Item.Exists())
                copies++;
        }

        if (copies < holePositions.Count)
            Made(place, prefab).Hide();
    }

    private void ReleaseHeldHoles(float seconds)
    {
        for (var hole = 0; hole < holdLeft.Length; hole++)
        {
            if (holdLeft[hole] <= 0)
                continue;

            holdLeft[hole] -= seconds;
            if (holdLeft[hole] <= 0)
                holeUsed.Remove(hole);
        }
    }

    private record struct Spawned(SceneObject Hole, Template Prefab, SceneObject Item, Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
