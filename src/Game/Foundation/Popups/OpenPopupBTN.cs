/// <summary>Lets the button on its object open a popup chosen in content.</summary>
public class OpenPopupBTN : Component
{
    public PopupName popupName;

    public void TaskOnClick() => PopupController.Current?.OpenPopup(popupName, false);

    protected override void OnStart() => Get<Button>()?.OnClick.Add(TaskOnClick);
}
