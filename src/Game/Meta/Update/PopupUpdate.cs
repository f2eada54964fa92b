/// <summary>The update popup's body: its button sends the player to the game's page in the store.</summary>
public class PopupUpdate : Popup
{
    public SceneObject? btnOpenStore;

    public void ClickUpdate() => OpenStore();

    public void OpenStore() => StorePage.Open();
}
