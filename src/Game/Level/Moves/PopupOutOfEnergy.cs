/// <summary>Opens when no move is left: 20 more for a video or 500 gold, or give up.</summary>
public sealed class PopupOutOfEnergy : Component
{
    /// <summary>The handler of the video button; the ad placement is named after it.</summary>
    public void WatchAdsSuccess()
    {
        TamselAnalytics.LevelRevive("ads");
        EnergyController.Current?.SaveMe();
        Owner.Hide();
    }

    public void ContinueWithGold()
    {
        if (!GoldOffer.TryPay("revive_energy", static () => Log.Info("1")))
        {
            return;
        }

        TamselAnalytics.LevelRevive("coin");
        EnergyController.Current?.SaveMe();
        Owner.Hide();
    }

    public void Close()
    {
        EnergyController.Current?.GiveUP();
        Owner.Hide();
    }

    protected override void OnEnable() => PopupController.Current?.CloseAllPopup();
}
