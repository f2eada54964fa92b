using Assets.Lexora.Scripts;

/// <summary>Tells the player that no video could be shown; wired to a video button's failure.</summary>
public sealed class NoAdToast : Component
{
    [TextKey]
    public string key = "Popup.NoAd";

    public void Tell() => MessageController.Current?.ShowMsg(LocalizationManager.Localize(key));
}
