/// <summary>
/// Gives its own object back to the pool a count of scaled time after every enabling. Without a pool it does nothing, and
/// tries again every frame: the count is not reset until the object is taken out again.
/// </summary>
public class AutoRelease : EnablingCounter
{
    protected override void Reach() => Hidden();

    private void Hidden()
    {
        if (PoolController.Current is { } pool)
            pool.ReleaseGameObject(Owner, false);
    }
}
