/// <summary>Starts the level again, on its first accepted tap; with no heart left it offers more hearts instead.</summary>
public class BTNReplay : Component
{
    public bool isClick;

    /// <summary>Asks for an interstitial before the level starts again.</summary>
    public bool canShowAds = true;

    public void ClickReplay()
    {
        if (HeartManager.Current is { } hearts && !hearts.CheckHasHeart())
        {
            PopupController.Current?.OpenPopup(PopupName.MoreHeart, false);
            return;
        }

        if (isClick)
        {
            return;
        }

        isClick = true;
        TamselAnalytics.LevelRestart();
        if (canShowAds)
        {
            TamselAnalytics.ShowInter("replay", false);
        }

        GameManager.Current?.Replay();
    }

}
