using System.Globalization;

/// <summary>One item of the level-order screen: the icon, position and id of the level that it stands for now.</summary>
public class SwapItem : Component
{
    public const string IconAddressFormat = "Assets/Pancove/AddressableAsset/LevelIcon/Level{0}.png";

    public Picture? levelIcon;
    public Label? levelIDTxt;
    public Label? levelIndexTxt;

    /// <summary>The highlight, on while the item is picked.</summary>
    public SceneObject? selectedNode;
    public LevelData? levelData;

    /// <summary>The sprite that the icon shows, or null while it has none.</summary>
    public Sprite? Icon => levelIcon?.Sprite;

    private int iconRequest;

    /// <summary>The address of the icon shown, which holds one reference; null while none is.</summary>
    private string? heldIcon;

    public void SetUp(LevelData data)
    {
        levelData = data;
        SetUpIcon(data.levelID).Forget();
        ShowTexts();
        Log.Info("SETUP: " + data.levelID.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// An icon that cannot be loaded leaves the item without one. Only the newest request is shown: a result that a later
    /// request or the item's end overtook is given back, and so is the icon that a newer one replaces.
    /// </summary>
    public async Task SetUpIcon(int levelID)
    {
        var request = ++iconRequest;
        var address = IconAddress(levelID);
        var result = await AddressableHelper.TryLoadAssetAsync<Sprite>(address);
        if (request != iconRequest)
        {
            Release(result.Success ? address : null);
            return;
        }

        Release(heldIcon);
        heldIcon = result.Success ? address : null;
        SwapLevelConroller.Show(levelIcon, result.Asset);
    }

    /// <summary>The action of the item's own button.</summary>
    public void Click() => SwapLevelConroller.Instance.Select(this);

    public void SetSelected() => selectedNode?.SetActive(true);

    public void UnSelected() => selectedNode?.SetActive(false);

    /// <summary>After a swap: the level may have changed, the item's place has not.</summary>
    public void UpdateUI()
    {
        if (levelData != null)
        {
            SetUpIcon(levelData.levelID).Forget();
        }

        ShowTexts();
    }

    protected override void OnDestroy()
    {
        iconRequest++;
        Release(heldIcon);
        heldIcon = null;
    }

    /// <summary>Barbecue boards share one icon, and their ids start again from 1, so they wear the barbecue's.</summary>
    private string IconAddress(int levelID) => levelData?.mode == GameMode.BBQ
        ? LoadAssetManager.BBQIconAddress
        : string.Format(CultureInfo.InvariantCulture, IconAddressFormat, levelID);

    private static void Release(string? address)
    {
        if (address != null)
        {
            AddressableHelper.ReleaseAsset(address);
        }
    }

    /// <summary>The position counts from 1, after a swap as before it.</summary>
    private void ShowTexts()
    {
        levelIndexTxt?.Text = (Owner.SiblingIndex + 1).ToString(CultureInfo.InvariantCulture);
        levelIDTxt?.Text = "ID: " + levelData?.levelID.ToString(CultureInfo.InvariantCulture);
    }
}
