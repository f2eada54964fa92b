/// <summary>The HUD's add-skewer button of the skewer mode.</summary>
public sealed class BTNStick : Component
{
    public void OpenPopupAddStick()
    {
        if (GoldOffer.OnSale)
        {
            GameUIController.Current?.OpenPopupAddNewStick();
        }
    }
}
