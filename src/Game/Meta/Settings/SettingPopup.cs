/// <summary>The settings: the four switches, the language and the community page. Some of it only makes sense in a level.</summary>
public class SettingPopup : Popup
{
    /// <summary>Shown inside a level, hidden on the home screen.</summary>
    public SceneObject? gameUINode;

    protected override void OnEnable() => gameUINode?.SetActive(GameController.HasInstance);
}
