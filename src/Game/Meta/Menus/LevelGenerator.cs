/// <summary>
/// What the home list shows of the chosen menu: a header, then rows of five levels. The last row may be short; its spare
/// slots are hidden.
/// </summary>
public class LevelGenerator : Component, IListSource
{
    /// <summary>Scaled seconds from the start to reading the active row, and again to the jump.</summary>
    private const float StartDelay = 0.1f;

    private const float JumpSeconds = 0.3f;

    public RecyclingList? scroller;
    public Template? levelGroupPrefab;
    public Template? menuSectionPrefab;

    /// <summary>Design pixels.</summary>
    public float levelGroupSize = 330;

    /// <summary>Design pixels.</summary>
    public float menuSectionHeight = 465;
    public int groupCount;
    public int levelInEachGroup = 5;
    public int currentMenu;

    private Action? redraw;

    public int CellCount => 1 + RowCount;

    private int LevelCount => AssetDataManager.Current?.GetTotalLevelInMenu(currentMenu) ?? 0;

    private int RowCount => levelInEachGroup <= 0 ? 0 : (LevelCount + levelInEachGroup - 1) / levelInEachGroup;

    public float CellSize(int index) => index == 0 ? menuSectionHeight : levelGroupSize;

    public SceneObject CellAt(RecyclingList list, int index)
    {
        if (index == 0)
        {
            var header = list.Take<SelectLevelMenu>(menuSectionPrefab!);
            header.SetUp(currentMenu, AssetDataManager.Current?.GetLevelDataByGroup(currentMenu));
            return header.Owner;
        }

        var row = list.Take<SelectLevelGroup>(levelGroupPrefab!);
        row.SetUp(currentMenu, index - 1);
        return row.Owner;
    }

    public void ChangeMenu(int menu)
    {
        currentMenu = menu;
        ReloadData();
    }

    public void SetMenu(int menuIndex) => currentMenu = menuIndex;

    public void ReloadData() => scroller?.Reload();

    /// <summary>A list that fits its view does not move.</summary>
    public void JumpToGroup(int index)
    {
        if (scroller == null)
        {
            return;
        }

        UiLayout.Rebuild();
        if (scroller.Scroll.Content.Height > scroller.Scroll.Viewport.Height)
        {
            scroller.JumpTo(index, JumpSeconds);
        }
    }

    public void SnapToActiveLevel(int dataIndex) => JumpToGroup(dataIndex);

    public void JumpToTop() => JumpToGroup(0);

    public void JumpToBot() => JumpToGroup(RowCount);

    /// <summary>A developer's aid: every level below the given index unlocked and won with one to three stars.</summary>
    public void CompleteToLevel(int level)
    {
        if (PlayerDataManager.Current is not { } save)
        {
            return;
        }

        for (var index = 0; index < level; index++)
        {
            save.Unlocklevel(index);
            save.CompleteLevel(index, Rng.Range(1, 4), GameMode.Normal);
        }
    }

    protected override void OnEnable() => EventManager.AddListener(GameEvent.ChangeLanguage, redraw ??= RedrawHeaders);

    protected override void OnDisable()
    {
        if (redraw != null)
        {
            EventManager.RemoveListener(GameEvent.ChangeLanguage, redraw);
        }
    }

    protected override void OnStart()
    {
        if (scroller == null)
        {
            return;
        }

        scroller.Source = this;
        ReloadData();
        this.StartDelayAction(
            () =>
            {
                var group = TabMenuController.Current?.GetGroupActive() ?? 0;
                var target = group > 0 ? group + 1 : 0;
                this.StartDelayAction(() => JumpToGroup(target), StartDelay);
            },
            StartDelay);
    }

    /// <summary>The header's texts are written in code, so they follow a change of language here.</summary>
    private void RedrawHeaders()
    {
        foreach (var header in scroller?.Scroll.Content.Owner.GetAllInChildren<SelectLevelMenu>() ?? [])
        {
            header.SetUp(header.menuIndex, header.levelDataSO);
        }
    }
}
