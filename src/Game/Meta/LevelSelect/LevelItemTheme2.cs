using Assets.Lexora.Scripts;

/// <summary>
/// A level of the paged layout. Its set-up fills nothing, so it wears its template's looks until its page refreshes it; a
/// locked level opens the unlock popup.
/// </summary>
public class LevelItemTheme2 : LevelSelectItem
{
    public Label? levelIndexTxt;

    /// <summary>Only the list of unlocked levels counts: a completed level that is not in it stays locked here.</summary>
    public override bool CheckUnlocked() => PlayerDataManager.Current?.CheckUnlockLevel(levelIndex) ?? false;

    public override void SetUp(int levelIndex)
    {
        isSpecial |= AssetDataManager.Current?.CheckIsSpeicalLevel(levelIndex) ?? false;
        base.SetUp(levelIndex);
    }

    protected override void SetUpUI()
    {
    }

    protected override void UpdateLanguage() => levelNameTxt?.Text = LocalizationManager.Localize("UI.Level", levelIndex + 1);

    protected override void ClickLocked() => PopupUnlockLevel.Current?.Show(levelIndex);
}
