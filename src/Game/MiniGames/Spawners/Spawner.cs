/// <summary>
/// Pops moles up one after another at random, at a random pace, until the hits wired to <see cref="DecreaseSpawn"/> have
/// used up the count; then tells the level once and takes itself off the object.
/// </summary>
public sealed class Spawner : Component
{
    /// <summary>Hidden until spawned; one already up may be chosen again.</summary>
    public SceneObject?[] mole = [];

    /// <summary>Spawns still to come.</summary>
    public int numSpawns = 6;

    /// <summary>Seconds: the shortest wait between spawns.</summary>
    public float spawnIntervalLeft = 1;

    /// <summary>Seconds: the longest wait between spawns.</summary>
    public float spawnIntervalRangeRight = 2;

    public Signal onComplete { get; } = new();

    private bool completed;

    public void Spawn()
    {
        if (numSpawns > 0 && mole.Length > 0)
            mole[Rng.Range(0, mole.Length)]?.Show();
    }

    public void DecreaseSpawn() => numSpawns--;

    protected override void OnStart() => StartRoutine(Spawning());

    protected override void OnFrame()
    {
        if (numSpawns > 0 || completed)
            return;

        completed = true;
        onComplete.Invoke();
        Destroy();
    }

    private IEnumerator<Wait> Spawning()
    {
        while (numSpawns > 0)
        {
            Spawn();
            yield return Wait.Seconds(Rng.Range(spawnIntervalLeft, spawnIntervalRangeRight));
        }
    }
}
