/// <summary>A kernel that pops after a random wait. Each kernel lies at its own angle, so that a heap does not look stamped.</summary>
public sealed class CornPop : Component
{
    /// <summary>Seconds: the longest wait before the kernel pops.</summary>
    private const float LongestWait = 3;

    public SceneObject? cornCooked;

    /// <summary>The raw kernel, turned at every enabling.</summary>
    public SceneObject? cornNomal;

    /// <summary>Waits 0 to 3 s of scaled time, then pops; the wait ends if the kernel is hidden first.</summary>
    public void StartCook() => StartRoutine(Cooking());

    public void Cooked() => cornCooked?.Show();

    protected override void OnEnable()
    {
        if (cornNomal != null)
            cornNomal.LocalAngle = Rng.Range(0, 360);
    }

    private IEnumerator<Wait> Cooking()
    {
        yield return Wait.Seconds(Rng.Range(0, LongestWait));
        Cooked();
    }
}
