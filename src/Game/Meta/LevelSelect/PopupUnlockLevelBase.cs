/// <summary>Offers a locked level against a rewarded video; the video unlocks it and starts it.</summary>
public class PopupUnlockLevelBase : Component
{
    public Label? levelTxt;
    public Label? desUnlocklevel;
    public Picture? levelIcon;
    public Label? levelName;
    public LevelData? levelData;
    public int currentLevel;
    public SceneObject? previewLevelNode;
    public SceneObject? previewLevel;
    public Button? btnUnlock;

    /// <summary>Records the level and fills nothing else.</summary>
    public virtual void SetUp(int levelIndex) => currentLevel = levelIndex;

    /// <summary>Bound to the video button's success.</summary>
    public void WatchVideoUnlocklevelSucess()
    {
        PlayerDataManager.Current?.Unlocklevel(currentLevel);
        EventManager.CallEvent(GameEvent.UnlockLevel);
        LevelStartGuard.TryPlay(currentLevel, GameMode.Normal);
    }

    protected override void OnDisable()
    {
        if (previewLevel != null)
        {
            PoolController.Current?.ReleaseGameObject(previewLevel, destroy: false);
            previewLevel = null;
        }
    }
}
