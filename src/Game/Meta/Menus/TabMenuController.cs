/// <summary>
/// The bar of menu tabs over the home list. When the home screen starts it works out the level to play next, and chooses
/// its menu and row.
/// </summary>
public class TabMenuController : Singleton<TabMenuController>
{
    /// <summary>Scaled seconds before the first menu is chosen, so that the list has its size.</summary>
    private const float StartDelay = 0.1f;

    private const float SnapSeconds = 0.3f;

    public List<MenuTab> tabs = [];
    public LevelGenerator? levelGenerator;
    public int currentActiveLevel;

    /// <summary>The row of five, inside its menu, that holds the active level.</summary>
    public int groupActive;

    /// <summary>The sideways scroll view that holds the tabs.</summary>
    public ScrollView? scrollRect;

    /// <summary>The tab bar's content rectangle.</summary>
    public UiRect? content;

    /// <summary>The header picture of each menu, by menu index.</summary>
    public List<Sprite?> listSpriteMenuBackground = [];

    public void ChangeMenu(int menuID)
    {
        foreach (var tab in tabs)
        {
            tab.ChangeMenu(menuID);
        }

        levelGenerator?.ChangeMenu(menuID);
    }

    public void SnapToMenu(int menuID)
    {
        if (menuID >= 0 && menuID < tabs.Count)
        {
            SnapToHozizontal(tabs[menuID].Owner.GetOrAdd<UiRect>());
        }
    }

    /// <summary>Brings the tab to the middle of the bar, as far as the bar's ends allow; a bar that fits stays put.</summary>
    public void SnapToHozizontal(UiRect target)
    {
        if (scrollRect == null || content == null)
        {
            return;
        }

        UiLayout.Rebuild();
        var travel = content.Width - scrollRect.Viewport.Width;
        if (travel <= 0)
        {
            return;
        }

        var x = content.Owner.ToLocal(target.Owner.Position).X;
        var share = Maths.Clamp01((x + content.Width * content.Pivot.X - scrollRect.Viewport.Width * 0.5f) / travel);
        Tweens.Kill(scrollRect);
        scrollRect.ScrollXTo(share, SnapSeconds).Eased(Ease.OutCubic);
    }

    public Sprite? GetMenuBackround(int menuIndex) => listSpriteMenuBackground.ElementAtOrDefault(menuIndex);

    /// <summary>After a menu unlock.</summary>
    public void UpdateUnlockMenuUI() => tabs.ForEach(tab => tab.UpdateUI());

    public int GetGroupActive() => groupActive;

    protected override void OnStart()
    {
        if (!IsInstance)
        {
            return;
        }

        var catalogue = AssetDataManager.Instance;
        currentActiveLevel = PlayerDataManager.Current?.GetLevelActive() ?? 0;
        var menu = Math.Max(0, catalogue.GetActiveMenu(currentActiveLevel));
        groupActive = catalogue.GetGroupLevelIndex(menu, currentActiveLevel);
        this.StartDelayAction(
            () =>
            {
                ChangeMenu(menu);
                SnapToMenu(menu);
            },
            StartDelay);
    }
}
