/// <summary>Drives every shaker of one kind on an object and its active descendants, the object's own first.</summary>
public abstract class ChildShakers<T> : Component where T : RememberedShaker
{
    public List<T?> listChild = [];

    public void Setup()
    {
        listChild = [.. Owner.GetAllInChildren<T>()];
        if (listChild.Count == 0)
            Log.Info("Not Find!");
    }

    public void Shake() => ForEach(ShakeOne);

    /// <summary>Starts every loop at once, without a shaker's own delay.</summary>
    public void AutoShake() => ForEach(LoopOne);

    public void StopShake() => ForEach(static shaker => shaker.StopShake());

    protected abstract void ShakeOne(T shaker);

    protected abstract void LoopOne(T shaker);

    private void ForEach(Action<T> act)
    {
        foreach (var shaker in listChild)
            if (shaker.Exists())
                act(shaker);
    }
}
