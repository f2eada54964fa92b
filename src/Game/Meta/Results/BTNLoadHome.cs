/// <summary>Leaves the level for "Home" on its first tap.</summary>
public class BTNLoadHome : Component
{
    public bool isClick;

    /// <summary>Asks for an interstitial before leaving.</summary>
    public bool canShowAds = true;

    public void ClickLoadHome()
    {
        if (isClick)
        {
            return;
        }

        TamselAnalytics.LevelQuit();
        LevelController.Current?.UnloadLevel();
        isClick = true;
        if (canShowAds)
        {
            TamselAnalytics.ShowInter("back_home", false);
        }

        GameUIController.Current?.ShowLoadingClose();
        StartRoutine(ResultRoutes.LoadHome());
    }

}
