/// <summary>A dialog: it closes by the animator trigger "Close", and hides a moment later in real time.</summary>
public class Popup : Component
{
    public PopupName popupName;

    /// <summary>Buttons that close the popup.</summary>
    public List<Button> listCloseButton = [];
    public Animator? animPopup;

    /// <summary>Real seconds from the close trigger to hiding.</summary>
    public float closeTime = 0.15f;

    public void ClosePopup()
    {
        animPopup?.SetTrigger("Close");
        this.StartDelayActionRealTime(() => PopupController.Current?.ClosePopup(popupName), closeTime);
    }

    protected override void OnStart()
    {
        foreach (var button in listCloseButton)
        {
            button.OnClick.Add(ClosePopup);
        }
    }
}
