/// <summary>The bar of a download in progress. It outlives scene loads, and shows only while the update downloads.</summary>
public class ProgressInappUpdate : PersistentSingleton<ProgressInappUpdate>
{
    public SceneObject? progressNode;
    public Picture? progressFill;

    /// <param name="amount">0 to 1.</param>
    public void UpdateProgress(float amount)
    {
        progressNode?.Show();
        progressFill?.Fill = amount;
    }

    public void Hide() => progressNode?.Hide();
}
