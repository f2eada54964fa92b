/// <summary>Keeps showing a random object of its list, a random scaled wait apart, until its object is hidden. It never hides.</summary>
public class RadomShowingObject : Component
{
    public List<SceneObject?> lisGameObject = [];

    /// <summary>Seconds of scaled time: the bounds of each wait, in either order.</summary>
    public float intervalMin = 0.3f;

    public float intervalMax = 0.1f;

    public bool autoStart = true;

    /// <summary>Starts one more showing beside any that runs.</summary>
    public void StartShow() => StartRoutine(Showing());

    protected override void OnEnable()
    {
        if (autoStart)
            StartShow();
    }

    private IEnumerator<Wait> Showing()
    {
        while (true)
        {
            // Counted down frame by frame in scaled time, so that the endless loop makes no new wait for every showing;
            // like such a wait, one of no length still lasts a frame.
            var left = Rng.Range(intervalMin, intervalMax);
            do
                yield return Wait.Frame;
            while ((left -= Clock.Delta) > 0);
            if (lisGameObject.Count > 0 && lisGameObject[Rng.Range(0, lisGameObject.Count)] is { } chosen && chosen.Exists())
                chosen.Show();
        }
    }
}
