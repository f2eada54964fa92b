using Pancove.Scripts.LevelScripts.Level52;

namespace Pancove.Scripts.LornDev;

/// <summary>
/// Launches a random fruit of its pool at a steady rhythm towards a landing point on the far side, at a random height.
/// A launched fruit leaves the pool; the template hands it back through <see cref="AddToPool"/>. Every
/// <see cref="StartSpawn"/> starts one more routine, so two calls launch twice as often until <see cref="Stop"/>.
/// </summary>
public sealed class FruitCutManager : Component
{
    /// <summary>Where fruit starting right of the spawner's origin lands.</summary>
    public SceneObject? leftTargetPoint;

    /// <summary>Where the other fruit lands.</summary>
    public SceneObject? rightTargetPoint;

    /// <summary>World units: the largest shift of a landing point up or down.</summary>
    public float deltaMaxY = 0.5f;

    /// <summary>Scaled seconds: the mean wait between launches (the wait is within 10 % of it).</summary>
    public float intervalTime = 0.3f;

    public Vector2 initLeftTargetPoint;
    public Vector2 initRightTargetPoint;

    /// <summary>The fruit ready to launch.</summary>
    public List<TweenJumpToTargetCustom?> listFruit = [];

    /// <summary>Launching is on; set in the template, it starts by itself.</summary>
    public bool isStart;

    /// <summary>The same list as <see cref="listFruit"/>, remembered before the first frame.</summary>
    public List<TweenJumpToTargetCustom?> listFruitInit = [];

    public void StartSpawn()
    {
        isStart = true;
        StartRoutine(Spawning());
    }

    public void Stop() => isStart = false;

    public void AddToPool(TweenJumpToTargetCustom? item) => listFruit.Add(item);

    /// <summary>Fills the pool with every jumping fruit below the spawner, hidden ones included, in hierarchy order.</summary>
    public void SetUp()
    {
        listFruit.Clear();
        listFruit.AddRange(Owner.GetAllInChildren<TweenJumpToTargetCustom>(includeInactive: true));
    }

    public void Spawn()
    {
        Log.Info($"Spawn at {Clock.Time}!");
        if (listFruit.Count == 0)
        {
            Log.Info("No more Fruit!");
            return;
        }

        var index = Rng.Range(0, listFruit.Count);
        if (listFruit[index] is not { } fruit)
            return;

        listFruit.RemoveAt(index);
        fruit.Reset();
        fruit.target = fruit.Owner.LocalPosition.X > 0
            ? Place(leftTargetPoint, initLeftTargetPoint)
            : Place(rightTargetPoint, initRightTargetPoint);
        fruit.StartCall();
    }

    protected override void OnStart()
    {
        initLeftTargetPoint = leftTargetPoint?.Point ?? Vector2.Zero;
        initRightTargetPoint = rightTargetPoint?.Point ?? Vector2.Zero;
        listFruitInit = listFruit;
        if (isStart)
            StartRoutine(Spawning());
    }

    private SceneObject? Place(SceneObject? point, Vector2 start)
    {
        if (point != null)
            point.Position = new Vector3(start.X, start.Y + Rng.Range(-deltaMaxY, deltaMaxY), 0);
        return point;
    }

    private IEnumerator<Wait> Spawning()
    {
        while (isStart)
        {
            Spawn();
            yield return Wait.Seconds(Rng.Range(0.9f * intervalTime, 1.1f * intervalTime));
        }
    }
}
