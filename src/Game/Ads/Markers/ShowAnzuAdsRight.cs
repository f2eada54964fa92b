/// <summary>Marks a screen that shows the in-game ad surface on the right: the HUD redraws it when this is enabled.</summary>
public class ShowAnzuAdsRight : Component
{
    protected override void OnEnable() => GameUIController.Current?.ShowAnzuAdRight();
}
