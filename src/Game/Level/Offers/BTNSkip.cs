/// <summary>The HUD's skip button.</summary>
public sealed class BTNSkip : Component
{
    public void OpenSkipPopup()
    {
        // Outside play a press opens nothing, as a skip would be wasted.
        if (GoldOffer.OnSale)
        {
            GameUIController.Current?.OpenSkipPopup();
        }
    }
}
