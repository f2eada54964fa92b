using System.Globalization;

/// <summary>
/// What the two other level-select layouts share in an item: its level, its looks of locked, active and done, and the tap that
/// starts it without the level card. Hearts are not tested on this road.
/// </summary>
public abstract class LevelSelectItem : Component
{
    public Label? levelNameTxt;
    public Label? starToUnlockTxt;
    public SceneObject? lockNode;
    public SceneObject? activeNode;
    public SceneObject? doneNode;

    /// <summary>The stars, shown once the level is open.</summary>
    public SceneObject? startNode;
    public SceneObject? startToUnlockNode;
    public SceneObject? tagHot;
    public SceneObject? tagNew;
    public List<SceneObject> listStar = [];
    public int levelIndex;
    public LevelData? levelData;

    /// <summary>Set once, never cleared.</summary>
    public bool isSpecial;

    public abstract bool CheckUnlocked();

    public bool CheckIsActive() => PlayerDataManager.Current?.GetLevelActive() == levelIndex;

    public bool CheckIsComplete() => CheckCompleteLevel();

    public bool CheckCompleteLevel() => PlayerDataManager.Current?.CheckCompleteLevel(levelIndex) ?? false;

    public void SetUpStar(int star)
    {
        for (var i = 0; i < listStar.Count; i++)
        {
            listStar[i].SetActive(i < star);
        }
    }

    public bool CheckCanPlay() => true;

    public static string ToTitleCase(string text) => CultureInfo.CurrentCulture.TextInfo.ToTitleCase(text.ToLower(CultureInfo.CurrentCulture));

    /// <summary>Without a catalogue entry the item hides itself.</summary>
    public virtual void SetUp(int levelIndex)
    {
        this.levelIndex = levelIndex;
        levelData = AssetDataManager.Current?.GetLevelDataByLevelIndex(levelIndex);
        if (levelData == null)
        {
            Owner.Hide();
            return;
        }

        SetUpUI();
    }

    public virtual void RefreshUI()
    {
        if (CheckIsActive())
        {
            activeNode?.Show();
            lockNode?.Hide();
            startNode?.Show();
            return;
        }

        activeNode?.Hide();
        var unlocked = CheckUnlocked();
        lockNode?.SetActive(!unlocked);
        startNode?.SetActive(unlocked);
    }

    /// <summary>Bound to the item. From the offline capping's level on, the offline gate may stop it.</summary>
    public void ClickLevel()
    {
        if (!CheckUnlocked())
        {
            ClickLocked();
            return;
        }

        if (LevelStartGuard.PassesOfflineGate(levelIndex))
        {
            LevelStartGuard.TryPlay(levelIndex, GameMode.Normal);
        }
    }

    protected abstract void SetUpUI();

    protected abstract void UpdateLanguage();

    protected virtual void ClickLocked()
    {
    }

    protected override void OnEnable()
    {
        EventManager.AddListener(GameEvent.ChangeLanguage, UpdateLanguage);
        if (levelData != null)
        {
            UpdateLanguage();
        }
    }

    protected override void OnDisable() => EventManager.RemoveListener(GameEvent.ChangeLanguage, UpdateLanguage);

    protected static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
