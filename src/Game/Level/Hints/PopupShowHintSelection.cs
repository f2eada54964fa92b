/// <summary>Pays for a showing of the hints with a held hint, 500 gold or a video. Its own close button closes it.</summary>
public sealed class PopupShowHintSelection : Component
{
    public SceneObject? btnGold;
    public SceneObject? btnBooster;

    public void SetUp()
    {
        var held = PlayerDataManager.Current?.GetHint() ?? 0;
        btnGold?.SetActive(held < 1);
        btnBooster?.SetActive(held >= 1);
    }

    public void UseBooster()
    {
        if (PlayerDataManager.Current is not { } save || save.GetHint() < 1)
        {
            return;
        }

        save.ChangePlayerHint(-1);
        TamselAnalytics.BoosterUse("hint", "inventory");
        HintController.Current?.ShowPopup();
    }

    public void ClickShowWithGold()
    {
        if (!GoldOffer.TryPay("hint"))
        {
            return;
        }

        TamselAnalytics.BoosterUse("hint", "coin");
        HintController.Current?.ShowPopup();
    }

    /// <summary>The handler of the video button; the ad placement is named after it.</summary>
    public void WatchVideoSuccess()
    {
        TamselAnalytics.BoosterUse("hint", "ads");
        HintController.Current?.ShowPopup();
    }

    protected override void OnEnable() => SetUp();
}
