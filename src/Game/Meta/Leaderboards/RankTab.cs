/// <summary>One tab of the rank popup; it stands for one board.</summary>
public class RankTab : Component
{
    public SceneObject? activeNode;
    public SceneObject? unactiveNode;
    public RankTabControl? rankTabControl;

    /// <summary>The board of this tab.</summary>
    public string rankID = LeaderboardManager.TOP_STAR_DAILY;

    /// <summary>Bound to the tab's button.</summary>
    public void Click() => rankTabControl?.ActiveTab(this);

    public void ShowActive(bool active)
    {
        activeNode?.SetActive(active);
        unactiveNode?.SetActive(!active);
    }
}
