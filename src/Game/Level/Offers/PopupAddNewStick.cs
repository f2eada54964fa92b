/// <summary>
/// Sells one more skewer of the skewer mode for a video or 500 gold; declining it at the end loses the level. With no
/// skewer to spare nothing is charged, reported or announced.
/// </summary>
public sealed class PopupAddNewStick : Component
{
    /// <summary>The handler of the video button; the ad placement is named after it.</summary>
    public void WatchVideoSuccess()
    {
        if (!CanAdd)
        {
            return;
        }

        TamselAnalytics.BoosterUse("add_stick", "ads");
        GameController.Current?.AddNewStick();
        Owner.Hide();
    }

    public void AddNewStickWithGold()
    {
        if (!CanAdd || !GoldOffer.TryPay("add_stick"))
        {
            return;
        }

        TamselAnalytics.BoosterUse("add_stick", "coin");
        GameController.Current?.AddNewStick();
        Owner.Hide();
    }

    public void ClosePopup()
    {
        EventManager.CallEvent(GameEvent.LoseBBQ);
        Owner.Hide();
    }

    private static bool CanAdd => GameController.Current?.CheckCanAddNewStick() ?? true;
}
