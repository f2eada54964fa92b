/// <summary>The unlock popups of the paged layout: one for a special level, one for the others.</summary>
public class PopupUnlockLevel : Singleton<PopupUnlockLevel>
{
    public PopupUnlockLevelBase? popupBase;
    public PopupUnlockLevelSpecial? popupSpecial;

    public void Show(int levelIndex)
    {
        var special = AssetDataManager.Current?.CheckIsSpeicalLevel(levelIndex) ?? false;
        var shown = special ? popupSpecial : popupBase;
        (special ? popupBase : popupSpecial)?.Owner.Hide();
        shown?.SetUp(levelIndex);
        shown?.Owner.Show();
    }

    public void Hidden()
    {
        popupBase?.Owner.Hide();
        popupSpecial?.Owner.Hide();
    }
}
