/// <summary>The home screen's offer to lift the time limit: shown while it can be had, gone once it has been.</summary>
public class RemoveTimeLimitEntry : Component
{
    public SceneObject? button;

    public void Refresh() => button?.SetActive(GameManager.Current?.CanShowBTNRemoveTimeLimit() == true);

    protected override void OnEnable()
    {
        Refresh();
        EventManager.AddListener(GameEvent.RemoveLimitTimeThisSession, Refresh);
    }

    protected override void OnDisable() => EventManager.RemoveListener(GameEvent.RemoveLimitTimeThisSession, Refresh);
}
