using OrvelEngine;

/// <summary>Shows its list in order, a scaled wait after each, at every enabling and at each call.</summary>
public class ShowMultiObjectDelay : Component
{
    /// <summary>Seconds of scaled time after each object; 0 lasts one frame.</summary>
    public float delayEachObject;

    public List<SceneObject?> listGameObject = [];

    /// <summary>Starts another showing beside any that runs.</summary>
    public void Show() => StartRoutine(Showing());

    protected override void OnEnable() => Show();

    private IEnumerator<Wait> Showing()
    {
        foreach (var entry in listGameObject)
        {
            entry?.Show();
            yield return WaitForSecondCache.GetWFSCache(delayEachObject);
        }
    }
}
