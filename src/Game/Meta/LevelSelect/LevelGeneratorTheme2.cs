using System.Globalization;

/// <summary>
/// The paged layout: a page for every five levels, built 0.1 s after it starts, with a dot for each and arrows between them.
/// It opens on the page of the active level.
/// </summary>
public class LevelGeneratorTheme2 : Component
{
    /// <summary>Scaled seconds from the start to building.</summary>
    private const float BuildDelay = 0.1f;

    public Template? pageTemplate;
    public SceneObject? contentNode;
    public Template? pageDotTemplate;
    public SceneObject? pageContentNode;
    public List<LevelLayoutTheme2> listPages = [];
    public List<PageItem> listPageItems = [];
    public int currentPage;
    public SceneObject? btnNext;
    public SceneObject? btnPre;
    public Label? pageTxt;

    public void CreateLayoutGroup()
    {
        var count = AssetDataManager.Current?.GetListLevelData().Count ?? 0;
        Log.Info("Create layout group");
        Log.Info("Create layout group:" + count);
        for (var g = 0; pageTemplate != null && contentNode != null && g < (count + 4) / LevelLayoutGroup.LevelsPerGroup; g++)
        {
            Log.Info("Create layout group2");
            var page = pageTemplate.Instantiate<LevelLayoutTheme2>(contentNode);
            page.Owner.ResetTransform();
            page.SetUp(g);
            listPages.Add(page);
            page.Owner.Hide();
            CreatePageNode();
        }

        GetCurrentActiveLevel();
        ActivePage();
    }

    public void CreatePageNode()
    {
        if (pageDotTemplate?.Instantiate<PageItem>(pageContentNode) is { } dot)
        {
            dot.Owner.ResetTransform();
            listPageItems.Add(dot);
        }
    }

    /// <summary>With every level done, the active level can lie past the last page: the last page is shown then.</summary>
    public void GetCurrentActiveLevel() =>
        currentPage = Math.Clamp((PlayerDataManager.Current?.GetLevelActive() ?? 0) / LevelLayoutGroup.LevelsPerGroup, 0, Math.Max(0, listPages.Count - 1));

    public void ActivePage()
    {
        for (var i = 0; i < listPages.Count; i++)
        {
            listPages[i].Owner.Hide();
            listPageItems.ElementAtOrDefault(i)?.UnactivePage();
        }

        if (listPages.Count == 0)
        {
            return;
        }

        listPages[currentPage].Owner.Show();
        listPageItems.ElementAtOrDefault(currentPage)?.ActivePage();
        btnNext?.SetActive(currentPage < listPages.Count - 1);
        btnPre?.SetActive(currentPage > 0);
        pageTxt?.Text = string.Create(CultureInfo.InvariantCulture, $"{currentPage + 1}/{listPages.Count}");
    }

    public void ClickNext()
    {
        currentPage = Math.Min(currentPage + 1, Math.Max(0, listPages.Count - 1));
        ActivePage();
    }

    public void ClickPre()
    {
        currentPage = Math.Max(currentPage - 1, 0);
        ActivePage();
    }

    protected override void OnStart()
    {
        (listPages, listPageItems) = ([], []);
        this.StartDelayAction(CreateLayoutGroup, BuildDelay);
    }
}
