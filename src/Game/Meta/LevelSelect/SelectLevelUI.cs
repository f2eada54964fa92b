using Assets.Lexora.Scripts;

/// <summary>
/// A level of the section layout: its picture on its carpet, number and name, stars and looks. Each picture load is numbered,
/// and one that a newer load or the item's end overtook gives its picture back unseen.
/// </summary>
public class SelectLevelUI : LevelSelectItem
{
    public const string CarpetAddress = "Assets/Pancove/AddressableAsset/Carpet/x_{0}.png";
    public const string IconAddress = "Assets/Pancove/AddressableAsset/LevelIcon/Level{0}.png";
    public const string LargeIconAddress = "Assets/Pancove/AddressableAsset/LevelIcon/Level{0}_large.png";

    public Picture? levelIcon;

    /// <summary>The same picture, greyed under the lock.</summary>
    public Picture? levelIconLock;
    public Picture? carpetImg;
    public Label? levelNumberTxt;
    public string currentIconPath = "";
    public string currentCarpetPath = "";
    public int iconReqId;
    public int carpetReqId;
    public bool destroyed;

    public override bool CheckUnlocked() =>
        PlayerDataManager.Current is { } save && (CheckCompleteLevel() || save.CheckUnlockLevel(levelIndex));

    public override void RefreshUI()
    {
        base.RefreshUI();
        if (CheckIsActive() && SelectLevelUIController.Current is { } controller)
        {
            controller.currentActiveItem = this;
        }
    }

    public async Task GetCarpet()
    {
        var request = ++carpetReqId;
        var address = string.Format(CarpetAddress, levelData!.levelID);
        currentCarpetPath = Forget(currentCarpetPath, address);
        if (await Load(address) is { } picture && Keeps(request, carpetReqId, address))
        {
            currentCarpetPath = Hold(currentCarpetPath, address);
            carpetImg?.Sprite = picture;
            carpetImg?.Owner.Show();
        }
    }

    public async Task GetIcon()
    {
        var request = ++iconReqId;
        var id = AssetDataManager.Current?.GetLevelIDByLevelIndex(levelIndex, GameMode.Normal) ?? levelData!.levelID;
        var address = string.Format(isSpecial ? LargeIconAddress : IconAddress, id);
        currentIconPath = Forget(currentIconPath, address);
        if (await Load(address) is { } picture && Keeps(request, iconReqId, address))
        {
            currentIconPath = Hold(currentIconPath, address);
            levelIcon?.Sprite = picture;
            levelIconLock?.Sprite = picture;
            levelIcon?.Owner.Show();
        }
    }

    protected override void SetUpUI()
    {
        var catalogue = AssetDataManager.Current;
        isSpecial |= catalogue?.CheckIsSpeicalLevel(levelIndex) ?? false;
        GetIcon().Forget();
        GetCarpet().Forget();
        UpdateLanguage();
        activeNode?.Hide();
        RefreshUI();
        doneNode?.SetActive(CheckCompleteLevel());
        SetUpStar(PlayerDataManager.Current?.GetStarByLevel(levelIndex) ?? 0);
        startToUnlockNode?.SetActive(isSpecial);
        if (isSpecial && catalogue != null)
        {
            starToUnlockTxt?.Text = LocalizationManager.Localize("UI.Collect") + " " + Number(catalogue.GetStarToUnlockLevel(levelIndex));
        }

        tagHot?.SetActive(levelData!.isHot);
        tagNew?.SetActive(levelData!.isNew && !levelData.isHot);
    }

    protected override void UpdateLanguage()
    {
        levelNumberTxt?.Text = Number(levelIndex + 1);
        levelNameTxt?.Text = AssetDataManager.Current?.GetLevelNameByLevelIndex(levelIndex) ?? "";
    }

    protected override void OnDestroy()
    {
        destroyed = true;
        currentCarpetPath = Forget(currentCarpetPath, "");
        currentIconPath = Forget(currentIconPath, "");
        base.OnDestroy();
    }

    /// <summary>A level without a picture of that kind keeps the template's, and nothing is logged.</summary>
    private static async Task<Sprite?> Load(string address) => (await AddressableHelper.TryLoadAssetAsync<Sprite>(address)).Asset;

    /// <summary>Gives back a held address that another replaces; "" once given back.</summary>
    private static string Forget(string held, string wanted)
    {
        if (held != "" && held != wanted)
        {
            AddressableHelper.ReleaseAsset(held);
            return "";
        }

        return held;
    }

    /// <summary>One reference an address: a second load of the one held gives its own back.</summary>
    private static string Hold(string held, string loaded)
    {
        if (held == loaded)
        {
            AddressableHelper.ReleaseAsset(loaded);
        }

        return loaded;
    }

    /// <summary>A result that was overtaken gives its reference back.</summary>
    private bool Keeps(int request, int latest, string address)
    {
        if (destroyed || request != latest)
        {
            AddressableHelper.ReleaseAsset(address);
            return false;
        }

        return true;
    }
}
