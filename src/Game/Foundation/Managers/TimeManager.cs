/// <summary>Pauses the game while at least one pausing popup is open.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    public List<SceneObject> listPopupStopGame = [];
    public List<SceneObject> listPopupPauseGame = [];

    /// <summary>0 while a stopping popup is registered. It never reaches the clock.</summary>
    public float scaleTime = 1;

    public void RegisPopupPauseGame(SceneObject popup)
    {
        listPopupPauseGame.AddOnce(popup);
        Clock.Scale = 0;
    }

    public void RemovePauseGame(SceneObject popup)
    {
        if (listPopupPauseGame.Remove(popup) && listPopupPauseGame.Count == 0)
        {
            Clock.Scale = 1;
        }
    }

    public void RegisterPopupStopGame(SceneObject popup)
    {
        listPopupStopGame.AddOnce(popup);
        scaleTime = 0;
    }

    public void RemovePopupStopGame(SceneObject popup)
    {
        listPopupStopGame.Remove(popup);
        scaleTime = listPopupStopGame.Count == 0 ? 1 : 0;
    }

    public float GetTimeScale() => scaleTime;

    /// <summary>A popup that leaves with the scene, as on replay from the pause, cannot give the clock back itself.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (listPopupPauseGame.Count > 0)
        {
            listPopupPauseGame.Clear();
            Clock.Scale = 1;
        }
    }
}
