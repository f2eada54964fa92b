/// <summary>Opens when the time has run out: 60 more seconds for a video, a time booster or 500 gold, or give up.</summary>
public sealed class PopupTimeUp : Component
{
    public SceneObject? btnGold;
    public SceneObject? btnBooster;

    /// <summary>The popup's medium-rectangle ad slot.</summary>
    public SceneObject? showMRECNode;

    /// <summary>The handler of the video button; the ad placement is named after it.</summary>
    public void WatchAdsSuccess()
    {
        TamselAnalytics.LevelRevive("ads");
        RemainingTimeController.Current?.SaveMe();
        Owner.Hide();
    }

    /// <summary>With no booster held nothing happens, as for hints.</summary>
    public void UseBooster()
    {
        if (PlayerDataManager.Current is not { } save || save.GetBoosterTime() < 1)
        {
            return;
        }

        save.ChangePlayerBoosterTime(-1);
        TamselAnalytics.BoosterUse("more_time", "inventory");
        TamselAnalytics.LevelRevive("booster");
        RemainingTimeController.Current?.SaveMe();
        Owner.Hide();
    }

    public void SaveMeWithGold()
    {
        if (!GoldOffer.TryPay("revive_time_up"))
        {
            return;
        }

        TamselAnalytics.LevelRevive("coin");
        MessageController.Current?.ShowMsg("-" + GoldOffer.Price);
        RemainingTimeController.Current?.SaveMe();
        Owner.Hide();
    }

    /// <summary>Gives up: the level is lost.</summary>
    public void Close()
    {
        RemainingTimeController.Current?.GiveUP();
        Owner.Hide();
    }

    public void SetUp()
    {
        var held = PlayerDataManager.Current?.GetBoosterTime() ?? 0;
        btnGold?.SetActive(held < 1);
        btnBooster?.SetActive(held >= 1);
    }

    protected override void OnEnable()
    {
        PopupController.Current?.CloseAllPopup();
        showMRECNode?.Hide();
        SetUp();
    }
}
