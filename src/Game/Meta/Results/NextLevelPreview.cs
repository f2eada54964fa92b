/// <summary>The win screen's card of the next level; it only decides whether it shows.</summary>
public class NextLevelPreview : Component
{
    /// <summary>Hidden outside the normal mode and past the last normal level; otherwise left as it is.</summary>
    public void SetUp(int levelIndex)
    {
        if (GameManager.Current?.currentMode != GameMode.Normal
            || levelIndex >= (AssetDataManager.Current?.listLevelData.Count ?? 0))
        {
            Owner.Hide();
        }
    }
}
