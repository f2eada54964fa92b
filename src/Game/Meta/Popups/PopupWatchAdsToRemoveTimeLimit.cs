using Assets.Lexora.Scripts;

/// <summary>
/// Offers to lift the level time limit for the rest of the run against a rewarded video. After the video it shows its done
/// look until the hour is over; opened again after that, it offers the video anew.
/// </summary>
public class PopupWatchAdsToRemoveTimeLimit : Popup
{
    public const string DoneKey = "UI.Watch_remove_limit_done";

    public SceneObject? checkNode;

    /// <summary>The offer's text; the done text takes its place after the video.</summary>
    public Label? des;
    public SceneObject? vfx;
    public Button? btnWatchAds;

    private string offerKey = "";

    /// <summary>Bound to the rewarded-video button's success.</summary>
    public void WatchAdsSuccess()
    {
        GameManager.Current?.RemoveLimitTime();
        checkNode?.Show();
        vfx?.Show();
        btnWatchAds?.Interactable = false;
        SetText(DoneKey);
        EventManager.CallEvent(GameEvent.RemoveLimitTimeThisSession);
    }

    protected override void OnCreate() => offerKey = des?.Get<LocalizedText>()?.LocalizationKey ?? "";

    protected override void OnEnable()
    {
        MaxManager.Current?.HideMREC();
        if (GameManager.Current?.isRemoveLimitTimeAtThisSession != true)
        {
            ResetOffer();
        }
    }

    protected override void OnDisable() => MaxManager.Current?.ShowMRECIfAble();

    private void ResetOffer()
    {
        checkNode?.Hide();
        vfx?.Hide();
        btnWatchAds?.Interactable = true;
        SetText(offerKey);
    }

    /// <summary>Through the label's own translation, so that a change of language keeps the text that is meant.</summary>
    private void SetText(string key)
    {
        if (des?.Get<LocalizedText>() is { } localized)
        {
            localized.LocalizationKey = key;
            localized.Localize();
        }
        else if (key != "")
        {
            des?.Text = LocalizationManager.Localize(key);
        }
    }
}
