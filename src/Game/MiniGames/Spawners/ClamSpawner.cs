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
        StartRoutine(Spawning());
    }

    private IEnumerator<Wait> Spawning()
    {
        while (!AllItemsFinished())
        {
            var hole = GetFreeHoleIndex();
            if (hole < 0)
            {
                yield return WaitForSecondCache.GetWFSCache(FullWait);
                continue;
            }

            SpawnAt(hole);
            yield return Wait.Seconds(Rng.Range(spawnDelayMin, spawnDelayMax));
        }
    }

    private void SpawnAt(int hole)
    {
        var place = holePositions[hole];
        if (GetRandomItem() is { prefab: { } prefab } kind && place.Exists())
        {
            var item = prefab.Instantiate(place.Position, Quaternion.Identity, place);
            if (item.GetInChildren<Hit>(includeInactive: true) is { } hit)
                hit.spawnItem = kind;
        }

        this.StartDelayAction(() => holeUsed.Remove(hole), HoldHole);
    }
}
