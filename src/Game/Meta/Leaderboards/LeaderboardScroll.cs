/// <summary>The rows of a board in a recycling list: the first three places have rows of their own, every row is as high.</summary>
public class LeaderboardScroll : Component, IListSource
{
    public Template? normalTemplate;
    public Template? firstTemplate;
    public Template? secondTemplate;
    public Template? thirdTemplate;
    public RecyclingList? scroller;

    /// <summary>Shown while the board has nobody on it.</summary>
    public SceneObject? emptyNode;
    public List<LeaderboardEntry>? listResult;

    /// <summary>Design pixels.</summary>
    public float viewSize = 150;

    /// <summary>Scaled seconds from a new list to showing it.</summary>
    private const float ReloadDelay = 0.1f;

    public int CellCount => listResult?.Count ?? 0;

    public float CellSize(int index) => viewSize;

    public SceneObject CellAt(RecyclingList list, int index)
    {
        var template = index switch { 0 => firstTemplate, 1 => secondTemplate, 2 => thirdTemplate, _ => normalTemplate };
        var row = list.Take<RankItem>((template ?? normalTemplate)!);
        row.SetUp(listResult![index], isYou: false);
        return row.Owner;
    }

    public void SetUpLeaderboard(List<LeaderboardEntry>? results)
    {
        listResult = results;
        this.StartDelayAction(Reload, ReloadDelay);
    }

    protected override void OnStart()
    {
        scroller?.Source = this;
        Reload();
    }

    private void Reload()
    {
        scroller?.Reload();
        emptyNode?.SetActive(listResult is { Count: 0 });
    }
}
