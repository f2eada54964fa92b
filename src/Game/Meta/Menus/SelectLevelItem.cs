using System.Globalization;

/// <summary>
/// One level of the home list: its number, its place mat and dish, and its look: locked, to play next, done with its stars,
/// or open. A tap opens the level's card, which decides what may be done with it.
/// </summary>
public class SelectLevelItem : Component
{
    public Label? levelIndexText;
    public Picture? carpetImage;
    public Picture? frameImage;
    public Picture? iconImage;
    public Picture? iconLockImage;
    public SceneObject? lockNode;
    public SceneObject? activeNode;
    public SceneObject? doneNode;
    public List<SceneObject> starNode = [];
    public LevelData? levelData;
    public int levelIndex;
    public int menuIndex;
    public int dataIndex;
    public SceneObject? levelNode;
    public SceneObject? starParent;

    /// <summary>The place mat of a level that has none of its own.</summary>
    public Sprite? defaultCarpet;

    private readonly LatestPicture carpet = new();
    private readonly LatestPicture icon = new();

    /// <summary>The template's materials of the carpet, icon and frame: the locked look.</summary>
    private (Material? Carpet, Material? Icon, Material? Frame) lockedMaterials;

    public void SetUp(int menuIndex, LevelData levelData, int dataIndex)
    {
        (this.menuIndex, this.levelData, this.dataIndex) = (menuIndex, levelData, dataIndex);
        levelIndex = AssetDataManager.Current?.GetLevelIndexByLevelID(levelData.levelID) ?? 0;
        UpdateUI();
    }

    public bool CheckUnlocked() =>
        PlayerDataManager.Current is { } save
        && AssetDataManager.Current?.CheckUnlockMenu(menuIndex) == true
        && (save.CheckCompleteLevel(levelIndex) || save.CheckUnlockLevel(levelIndex));

    public bool CheckIsActive() => levelIndex == TabMenuController.Current?.currentActiveLevel;

    public void ClickLevel() => PopupLevelInfor.Current?.OpenInfor(menuIndex, levelIndex, true);

    public void UpdateUI()
    {
        levelIndexText?.Text = (levelIndex + 1).ToString(CultureInfo.InvariantCulture);
        LoadPictures();
        if (!CheckUnlocked())
        {
            ShowLocked();
            return;
        }

        starParent?.Show();
        SetMaterials(null, null, null);
        lockNode?.Hide();
        if (CheckIsActive())
        {
            ShowStars(0);
            activeNode?.Show();
            doneNode?.Hide();
        }
        else if (PlayerDataManager.Current?.CheckCompleteLevel(levelIndex) == true)
        {
            activeNode?.Hide();
            doneNode?.Show();
            ShowStars(PlayerDataManager.Current.GetStarByLevel(levelIndex));
        }
        else
        {
            activeNode?.Hide();
            doneNode?.Hide();
            ShowStars(0);
        }
    }

    protected override void OnCreate() =>
        lockedMaterials = (carpetImage?.Material, iconImage?.Material, frameImage?.Material);

    protected override void OnDestroy()
    {
        carpet.Cancel();
        icon.Cancel();
    }

    private void ShowLocked()
    {
        starParent?.Hide();
        lockNode?.Show();
        activeNode?.Hide();
        doneNode?.Hide();
        ShowStars(0);
        SetMaterials(lockedMaterials.Carpet, lockedMaterials.Icon, lockedMaterials.Frame);
    }

    private void ShowStars(int count)
    {
        for (var i = 0; i < starNode.Count; i++)
        {
            starNode[i].SetActive(i < count);
        }
    }

    private void SetMaterials(Material? carpetMaterial, Material? iconMaterial, Material? frameMaterial)
    {
        carpetImage?.Material = carpetMaterial;
        iconImage?.Material = iconMaterial;
        frameImage?.Material = frameMaterial;
    }

    /// <summary>The same pictures again are left as they are; others are cleared at once, so that no other level's show.</summary>
    private void LoadPictures()
    {
        var catalogue = AssetDataManager.Instance;
        var id = levelData?.levelID ?? 0;
        var carpetAddress = catalogue.GetCarpetPath(id);
        if (carpetAddress != carpet.Address)
        {
            Apply(carpetImage, null);
            carpet.Load(this, carpetAddress, picture => Apply(carpetImage, picture ?? defaultCarpet));
        }

        var iconAddress = catalogue.GetLevelIconPath(id, (levelIndex + 1) % 5 == 0);
        if (iconAddress != icon.Address)
        {
            Apply(iconImage, null);
            Apply(iconLockImage, null);
            icon.Load(this, iconAddress, picture =>
            {
                Apply(iconImage, picture);
                Apply(iconLockImage, picture);
            });
        }
    }

    /// <summary>An image without a picture draws nothing, rather than a plain box.</summary>
    private static void Apply(Picture? image, Sprite? picture)
    {
        if (image != null)
        {
            image.Sprite = picture;
            image.Enabled = picture != null;
        }
    }
}
