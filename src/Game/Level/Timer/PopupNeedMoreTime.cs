/// <summary>Offers 60 more seconds before the time runs out, for a video, a time booster or 500 gold.</summary>
public sealed class PopupNeedMoreTime : Component
{
    public SceneObject? btnGold;
    public SceneObject? btnBooster;

    /// <summary>The popup's medium-rectangle ad slot.</summary>
    public SceneObject? showMRECNode;

    /// <summary>The handler of the video button; the ad placement is named after it.</summary>
    public void WatchAdsSuccess()
    {
        TamselAnalytics.BoosterUse("more_time", "ads");
        AddMoreTime();
        Owner.Hide();
    }

    /// <summary>With no booster held, or no countdown to add to, nothing happens.</summary>
    public void UseBooster()
    {
        if (PlayerDataManager.Current is not { } save || save.GetBoosterTime() < 1 || !IsCounting)
        {
            return;
        }

        save.ChangePlayerBoosterTime(-1);
        TamselAnalytics.BoosterUse("more_time", "inventory");
        AddMoreTime();
        Owner.Hide();
    }

    public void UseGold()
    {
        if (!IsCounting || !GoldOffer.TryPay("more_time"))
        {
            return;
        }

        TamselAnalytics.BoosterUse("more_time", "coin");
        MessageController.Current?.ShowMsg("-" + GoldOffer.Price);
        AddMoreTime();
        Owner.Hide();
    }

    public void AddMoreTime() => RemainingTimeController.Current?.SaveMe();

    /// <summary>The countdown goes on.</summary>
    public void ClosePopup() => Owner.Hide();

    public void SetUp()
    {
        var held = PlayerDataManager.Current?.GetBoosterTime() ?? 0;
        btnGold?.SetActive(held < 1);
        btnBooster?.SetActive(held >= 1);
    }

    private static bool IsCounting => RemainingTimeController.Current?.IsCounting ?? false;

    protected override void OnEnable()
    {
        showMRECNode?.Hide();
        SetUp();
    }
}
