using OrvelEngine;

/// <summary>Sets the kernels cooking one after another, a tenth of a second apart; each then pops at its own moment.</summary>
public sealed class CornPopController : Component
{
    /// <summary>Seconds of scaled time before each kernel, the first one included.</summary>
    private const float Gap = 0.1f;

    public List<CornPop?> listCornPop = [];

    public void StartCook() => StartRoutine(Cooking());

    private IEnumerator<Wait> Cooking()
    {
        foreach (var pop in listCornPop)
        {
            yield return WaitForSecondCache.GetWFSCache(Gap);
            pop?.StartCook();
        }
    }
}
