using System.Globalization;

/// <summary>
/// The level-order screen, for designers: one item per level of a level list; pick two, swap their levels, and save the new
/// order as a new level list. Items never move; only the levels that they stand for do.
/// </summary>
public class SwapLevelConroller : Singleton<SwapLevelConroller>
{
    public Template? swapItemTemplate;

    /// <summary>The level list to reorder.</summary>
    public LevelDataSO? levelDataSO;

    /// <summary>Where the items go.</summary>
    public SceneObject? contentNode;

    /// <summary>The order after the swaps so far: the levels of <see cref="listSwapLevel"/>, item by item.</summary>
    public List<LevelData> ListLevelDataNew = [];
    public List<SwapItem> listSwapLevel = [];
    public SwapItem? item1;
    public SwapItem? item2;
    public Picture? icon1;
    public Picture? icon2;
    public Button? btnSwap;

    /// <summary>Hears each level list that <see cref="SaveDataSO"/> makes, with its name; storing it is the hearer's.</summary>
    public event Action<string, LevelDataSO>? Saved;

    /// <summary>A picture shows the sprite, or nothing at all without one.</summary>
    public static void Show(Picture? picture, Sprite? sprite)
    {
        if (picture != null)
        {
            picture.Sprite = sprite;
            picture.Enabled = sprite != null;
        }
    }

    public void Create()
    {
        foreach (var levelData in levelDataSO?.listLevelData ?? [])
        {
            CreateLevel(levelData);
        }
    }

    public void CreateLevel(LevelData levelData)
    {
        if (swapItemTemplate == null)
        {
            return;
        }

        var made = swapItemTemplate.Instantiate(contentNode);
        made.LocalScale = Vector3.One;
        made.LocalPosition = Vector3.Zero;
        ListLevelDataNew.Add(levelData);
        var item = made.Get<SwapItem>()!;
        item.SetUp(levelData);
        listSwapLevel.Add(item);
    }

    /// <summary>Fills the first empty slot; with both full, starts again from the first.</summary>
    public void Select(SwapItem item)
    {
        if (item1 != null && item2 != null)
        {
            Cancel();
        }

        if (item1 == null)
        {
            item1 = item;
            item.SetSelected();
            Show(icon1, item.Icon);
        }
        else if (item2 == null)
        {
            item2 = item;
            item.SetSelected();
            Show(icon2, item.Icon);
        }

        btnSwap?.Interactable = item1 != null && item2 != null;
    }

    /// <summary>The action of the swap button, which works only while two items are picked.</summary>
    public void Swap()
    {
        if (item1 == null || item2 == null)
        {
            return;
        }

        (item1.levelData, item2.levelData) = (item2.levelData, item1.levelData);
        ListLevelDataNew = [.. listSwapLevel.Select(item => item.levelData!)];
        UpdateUI();
        Cancel();
    }

    public void Cancel()
    {
        Show(icon2, null);
        Show(icon1, null);
        btnSwap?.Interactable = false;
        item1?.UnSelected();
        item2?.UnSelected();
        (item1, item2) = (null, null);
    }

    public void UpdateUI() => listSwapLevel.ForEach(item => item.UpdateUI());

    /// <summary>A new level list in memory, holding the new order, named for the moment in the culture's own form.</summary>
    public LevelDataSO SaveDataSO()
    {
        var saved = new LevelDataSO { listLevelData = ListLevelDataNew };
        var name = "newLevelData" + Calendar.Now.ToString(CultureInfo.CurrentCulture);
        Saved?.Invoke(name, saved);
        return saved;
    }

    protected override void OnStart()
    {
        ListLevelDataNew = [];
        listSwapLevel = [];
        Create();
    }
}
