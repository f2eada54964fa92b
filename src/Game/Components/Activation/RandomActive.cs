namespace Pancove.Scripts.LornDev;

/// <summary>
/// Shows the objects of its list one after another, at random intervals of scaled time, without end and without hiding any.
/// The first call shows the second position: the running position is advanced before it is shown.
/// </summary>
public class RandomActive : Component
{
    public List<SceneObject?> listObject = [];

    /// <summary>Seconds of scaled time: bounds of the wait before the next object.</summary>
    public float minRangeCount;

    public float maxRangeCount = 1;

    /// <summary>At every enabling, start the chain after one random wait.</summary>
    public bool autoActive;

    /// <summary>The position shown last.</summary>
    public int index;

    public void Active()
    {
        if (listObject.Count == 0)
        {
            Log.Info("List Object null!");
            return;
        }

        index = (index + 1) % listObject.Count;
        listObject[index]?.Show();
        ScheduleNext();
    }

    public void RemoveElement(SceneObject? go)
    {
        var found = go is not null && listObject.Remove(go);
        Log.Info($"Remove {go} state: {found}");
    }

    /// <summary>The list becomes the objects of every sprite on this object and below it, switched-off ones included.</summary>
    public void GetStepInChild()
    {
        listObject.Clear();
        foreach (var sprite in Owner.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            listObject.Add(sprite.Owner);
    }

    protected override void OnEnable()
    {
        if (autoActive)
            ScheduleNext();
    }

    /// <summary>One delegate for the whole endless chain, so that no call allocates.</summary>
    private Action? active;

    private void ScheduleNext() => CallLater(active ??= Active, Rng.Range(minRangeCount, maxRangeCount));
}
