/// <summary>The HUD's skip button.</summary>
public sealed class BTNSkip : Component
{
    public void OpenSkipPopup() => GameUIController.Current?.OpenSkipPopup();
}
