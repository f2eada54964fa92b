using OrvelEngine;

/// <summary>
/// The section layout: a scroll view of groups of five levels, of which only the groups in the viewport show, looked at ten
/// times a second. It fills itself with one group for every five levels and scrolls to the active level.
/// </summary>
public class SelectLevelUIController : Singleton<SelectLevelUIController>
{
    /// <summary>Scaled seconds between looks at what is in sight, and before the first scroll.</summary>
    private const float LookSeconds = 0.1f;
    private const float SnapSeconds = 0.3f;

    public ScrollView? scroll;
    public UiRect? contentNode;

    /// <summary>One group of five levels.</summary>
    public Template? groupTemplate;
    public SelectLevelUI? currentActiveItem;
    public List<LevelLayoutGroup> listLayoutGroups = [];
    public List<int>? listShowedMenu;

    public void CheckVisibleLayoutGroups()
    {
        if (scroll == null)
        {
            return;
        }

        var view = scroll.Viewport.WorldBounds;
        foreach (var group in listLayoutGroups)
        {
            if (!group.Exists() || group.Get<UiRect>() is not { } area)
            {
                continue;
            }

            var bounds = area.WorldBounds;
            var visible = view.Max.Y >= bounds.Min.Y && view.Min.Y <= bounds.Max.Y;
            if (visible != group.isVisible)
            {
                group.ShowLayout(visible);
            }
        }
    }

    public void CreateLayoutMenuSection()
    {
        UiLayout.Rebuild();
        this.StartDelayAction(SnapToActiveLevel, LookSeconds);
    }

    public void SnapToActiveLevel()
    {
        if (currentActiveItem.Exists() && currentActiveItem.Get<UiRect>() is { } target)
        {
            SnapToVerticle(target);
        }
    }

    /// <summary>Brings the target to the middle of the view, as near as the ends allow; content that fits the view stays.</summary>
    public void SnapToVerticle(UiRect target)
    {
        if (scroll == null)
        {
            return;
        }

        UiLayout.Rebuild();
        var (content, view) = (scroll.Content.WorldBounds, scroll.Viewport.WorldBounds);
        var travel = content.Height - view.Height;
        if (travel <= 0)
        {
            return;
        }

        var fromTop = content.Max.Y - target.WorldBounds.Center.Y;
        var position = Maths.Clamp01(1 - (fromTop - view.Height * 0.5f) / travel);
        Tweens.Kill(scroll);
        scroll.ScrollYTo(position, SnapSeconds);
    }

    public void SnapToTop() => Snap(1);

    public void SnapToBot() => Snap(0);

    /// <summary>Empty: the groups come from <see cref="groupTemplate"/>.</summary>
    public void CreateLayoutGroup()
    {
    }

    /// <summary>Empty.</summary>
    public void CreateLevelLayout(int menuIndex, bool isCustomPosition)
    {
    }

    /// <summary>Empty.</summary>
    public void UnlockAllLevel()
    {
    }

    protected override void OnStart()
    {
        listShowedMenu = [];
        FillGroups();
        StartRoutine(IEMonitorVisibility());
    }

    private void FillGroups()
    {
        if (groupTemplate == null || contentNode == null || AssetDataManager.Current is not { } catalogue)
        {
            return;
        }

        var groups = (catalogue.GetListLevelData().Count + LevelLayoutGroup.LevelsPerGroup - 1) / LevelLayoutGroup.LevelsPerGroup;
        for (var g = 0; g < groups; g++)
        {
            var group = groupTemplate.Instantiate<LevelLayoutGroup>(contentNode.Owner);
            group.SetUp(g);
            listLayoutGroups.Add(group);
        }

        CreateLayoutMenuSection();
    }

    private void Snap(float position)
    {
        if (scroll != null)
        {
            Tweens.Kill(scroll);
            scroll.ScrollYTo(position, SnapSeconds);
        }
    }

    private IEnumerator<Wait> IEMonitorVisibility()
    {
        while (true)
        {
            CheckVisibleLayoutGroups();
            yield return WaitForSecondCache.GetWFSCache(LookSeconds);
        }
    }
}
