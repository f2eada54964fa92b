/// <summary>The HUD's more-time button: opens the more-time popup, or spends a held time booster.</summary>
public sealed class BTNMoreTime : Component
{
    /// <summary>Shows that time boosters are held.</summary>
    public SceneObject? qtyNode;

    /// <summary>Shows how many time boosters are held; optional.</summary>
    public Label? qtyTxt;

    /// <summary>The more-time popup.</summary>
    public SceneObject? popupBooster;

    public void UpdateUI()
    {
        var held = PlayerDataManager.Current?.GetBoosterTime() ?? 0;
        qtyNode?.SetActive(held >= 1);
        qtyTxt?.Text = held.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>A held booster is spent for 60 s at once; without one the popup offers other ways.</summary>
    public void Click()
    {
        if (RemainingTimeController.Current is not { IsCounting: true } timer)
        {
            return;
        }

        if (PlayerDataManager.Current is not { } save || save.GetBoosterTime() < 1)
        {
            popupBooster?.Show();
            return;
        }

        save.ChangePlayerBoosterTime(-1);
        TamselAnalytics.BoosterUse("more_time", "inventory");
        timer.SaveMe();
    }

    protected override void OnEnable()
    {
        EventManager.AddListener(GameEvent.ChangeBoosterTime, UpdateUI);
        UpdateUI();
    }

    protected override void OnDisable() => EventManager.RemoveListener(GameEvent.ChangeBoosterTime, UpdateUI);
}
