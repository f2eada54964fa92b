/// <summary>The tab bar of the rank popup: one tab is lit and its board shown. The first tab opens when it starts.</summary>
public class RankTabControl : Component
{
    /// <summary>Rows asked for a board.</summary>
    private const int BoardSize = 100;

    public List<RankTab> listTab = [];

    /// <summary>The tab lit; asked again only while its board has not come.</summary>
    public RankTab? currentTab;
    public LeaderboardController? controller;

    public void ActiveTab(RankTab tab)
    {
        if (tab == currentTab && controller?.ShownBoard == tab.rankID)
        {
            return;
        }

        currentTab = tab;
        foreach (var each in listTab)
        {
            each.ShowActive(each == tab);
        }

        controller?.LoadLeaderBoard(tab.rankID, BoardSize).Forget();
    }

    /// <summary>A board that did not come, because the player was still signing in, is asked again at the next opening.</summary>
    protected override void OnEnable()
    {
        if (currentTab != null)
        {
            ActiveTab(currentTab);
        }
    }

    protected override void OnStart()
    {
        if (listTab.Count > 0)
        {
            ActiveTab(listTab[0]);
        }
    }
}
