/// <summary>The unlock popup of a special level: it shows the stars needed and whether they are collected. Stars unlock nothing.</summary>
public class PopupUnlockLevelSpecial : PopupUnlockLevelBase
{
    public Label? starTxt;

    /// <summary>Shown while stars are lacking.</summary>
    public SceneObject? startNodeCheck;

    /// <summary>Shown once they are collected.</summary>
    public SceneObject? unlockNodeCheck;

    public override void SetUp(int levelIndex)
    {
        currentLevel = levelIndex;
        var needed = AssetDataManager.Current?.GetStarToUnlockLevel(levelIndex) ?? 0;
        starTxt?.Text = needed.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var lacking = (PlayerDataManager.Current?.GetTotalStar() ?? 0) < needed;
        startNodeCheck?.SetActive(lacking);
        unlockNodeCheck?.SetActive(!lacking);
    }
}
