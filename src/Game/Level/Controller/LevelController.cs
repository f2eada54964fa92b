/// <summary>
/// Runs one level of the "Game" scene: loads its template by address, counts progress against the target, holds the
/// stars, shuts input while a step runs, and ends the level once, as a win or a loss.
/// </summary>
public sealed class LevelController : Singleton<LevelController>
{
    /// <summary>Set once a skewer level has been played.</summary>
    public const string PlayBBQKey = "play_bbq";

    /// <summary>Seconds of scaled play after which the level counts as the last one played.</summary>
    private const float StartLogSeconds = 15;

    /// <summary>Seconds of scaled time before the win when no level is registered.</summary>
    private const float NoLevelWinDelay = 0.1f;

    /// <summary>The analytics check point of a won level.</summary>
    private const int WinCheckPoint = 50;

    /// <summary>For authors: the empty level base that <see cref="CreateNewLevelBase"/> places.</summary>
    public Template? levelBasePrefab;

    /// <summary>A step is running; input is shut.</summary>
    public bool isHandling;

    /// <summary>Progress steps of the level, counted at its start.</summary>
    public int target;

    /// <summary>Progress steps done.</summary>
    public int currentProgress;

    /// <summary>The level has been won or lost; set once a level.</summary>
    public bool isEndGame;

    public Level? level;

    /// <summary>Stars the level will award, 1 to 3.</summary>
    public int star = 3;

    /// <summary>Text key of the reason for a loss; empty when unset.</summary>
    public string failedReasonKey = "";

    /// <summary>The level's content node, which the result screens centre on.</summary>
    public SceneObject? contentLevelNode;

    public bool isWin;

    /// <summary>Load the level template at start; off for a level placed in the scene by hand.</summary>
    public bool isLoadLevel = true;

    /// <summary>Address of the template held; empty when none is.</summary>
    public string currentLevelPath = "";

    public SceneObject? levelInstance;

    /// <summary>Seconds of game time at which the level began.</summary>
    public float levelStartTime;

    /// <summary>Seconds of scaled play time, counted until the start log is written.</summary>
    public float countTimePlay;

    public bool isLogStartLevel;

    private int _loadReqId;
    private bool _destroyed;

    public async Task LoadLevelAsync()
    {
        var request = ++_loadReqId;
        if (!isLoadLevel)
        {
            GameUIController.Current?.ShowLoadingOpen();
            return;
        }

        var (levelIndex, mode) = CurrentLevel();
        var levelID = LevelID(levelIndex, mode);
        if (mode == GameMode.BBQ)
        {
            Preferences.SetInt(PlayBBQKey, 1);
        }

        UnloadLevel();
        var path = GetLevelPath(levelID, mode);
        AddressableHelper.RetainBundlesAsync(path).Forget();
        var result = await AddressableHelper.TryLoadAssetAsync<Template>(path);
        if (_destroyed || request != _loadReqId)
        {
            if (result.Success)
            {
                AddressableHelper.ReleaseAsset(path);
            }

            return;
        }

        if (!result.Success || result.Asset == null)
        {
            GameUIController.Current?.ShowLoadingOpen();
            return;
        }

        Place(path, result.Asset);
        ReportStart(levelIndex, levelID, mode);
        GameUIController.Current?.ShowLoadingOpen();
    }

    public void UnloadLevel()
    {
        levelInstance?.Destroy();
        levelInstance = null;
        level = null;
        contentLevelNode = null;
        ReleaseAsset();
    }

    public void ReleaseAsset()
    {
        if (currentLevelPath.Length == 0)
        {
            return;
        }

        AddressableHelper.ReleaseAsset(currentLevelPath);
        currentLevelPath = "";
    }

    public string GetLevelPath(int levelID, GameMode mode) =>
        string.Format(mode == GameMode.BBQ ? "BBQ_Level{0}" : "Level{0}", levelID);

    public void ResetProgressState()
    {
        isWin = false;
        target = 0;
        currentProgress = 0;
        isEndGame = false;
        star = 3;
        failedReasonKey = "";
        contentLevelNode = null;
        countTimePlay = 0;
        isLogStartLevel = false;
        levelStartTime = Clock.Time;
    }

    public void RegisterLevel(Level level) => this.level = level;

    public void RegisterTarget() => target++;

    public void StartHandle() => isHandling = true;

    public void StopHandle() => isHandling = false;

    public bool CheckIsHandling() => isHandling;

    /// <summary>The input gate of every input component.</summary>
    public bool CheckCanHandleAction() => !isHandling && !isEndGame;

    public bool CheckGameIsAvaliable() => !isEndGame;

    /// <summary>No level has been won or lost: the running one is still being played, or there is none.</summary>
    public static bool InPlay => Current?.CheckGameIsAvaliable() != false;

    public void UpdateGameProgress()
    {
        currentProgress++;
        if (currentProgress >= target)
        {
            Win();
        }

        EventManager.CallEvent(GameEvent.ChangeGameProgress);
    }

    public void Win()
    {
        if (isEndGame)
        {
            return;
        }

        isEndGame = true;
        isWin = true;
        HeartManager.Current?.AddHeart(1);
        var (levelIndex, mode) = CurrentLevel();
        ReportWin(levelIndex, mode);
        if (mode == GameMode.Normal)
        {
            AppsflyerManager.LogAF_LEVEL_ACHIEVED(levelIndex + 1);
        }

        this.StartDelayAction(() => ShowWin(levelIndex, mode), level != null ? level.delayShowWinTime : NoLevelWinDelay);
    }

    /// <summary>For the developer console.</summary>
    public void TestWin() => Win();

    public void Lose() => Lose(null);

    public void Lose(string? analyticsFailReason)
    {
        if (isEndGame)
        {
            return;
        }

        var (levelIndex, mode) = CurrentLevel();
        if (FirebaseAnalystManager.Current is { } analytics)
        {
            switch (mode)
            {
                case GameMode.Event:
                    LevelEventManager.OnLevelEnd(levelIndex, false, 0);
                    break;
                case GameMode.BBQ:
                    analytics.LoseBBQ(levelIndex);
                    break;
                default:
                    analytics.LoseLevel(levelIndex, LevelID(levelIndex, mode));
                    TamselAnalytics.LevelLoseFinal(analyticsFailReason ?? TamselAnalytics.FailReasonFromKey(failedReasonKey));
                    break;
            }
        }

        isEndGame = true;
        EventManager.CallEvent(GameEvent.LoseGame);
        if (GameUIController.Current is { } hud)
        {
            hud.ShowLoseFx();
            hud.Lose();
        }
    }

    public void LoseByEnergy()
    {
        if (!isEndGame)
        {
            Lose("out_of_energy");
        }
    }

    /// <summary>Listens to <see cref="GameEvent.TimeUp"/>.</summary>
    public void TimeUp()
    {
        Log.Info("lose1");
        if (isEndGame)
        {
            return;
        }

        Log.Info("lose2");
        failedReasonKey = "Title.lose_by_timeup";
        Lose(null);
    }

    public bool CheckIsWin() => isWin;

    public int GetGameProgress() => currentProgress;

    public int GetGameTarget() => target;

    public Level? GetLevel() => level;

    public void ChangeStar(int qty) => star = Math.Min(3, Math.Max(1, star + qty));

    public int GetStar() => star;

    public void SetFaildReason(string key) => failedReasonKey = key;

    public string GetFaildReason() => failedReasonKey.Length == 0 ? "hint_lose_somethingwrong" : failedReasonKey;

    public void RegisterContentLevelNode(SceneObject node) => contentLevelNode = node;

    public Vector3 GetContentLevelCenter() => contentLevelNode?.Position ?? Vector3.Zero;

    /// <summary>For authors: places an empty level base under the controller.</summary>
    public void CreateNewLevelBase()
    {
        if (levelBasePrefab == null)
        {
            return;
        }

        var levelBase = levelBasePrefab.Instantiate(Owner);
        levelBase.LocalPosition = Vector3.Zero;
        levelBase.Name = "Level";
    }

    public void LogStartLevel()
    {
        if (GameManager.Current is not { } game)
        {
            return;
        }

        game.SetLastPlayLevel();
        game.SetLastGameMode();
        Log.Info("LOG START LEVEL");
    }

    protected override void OnEnable()
    {
        EventManager.AddListener(GameEvent.TimeUp, TimeUp);
        if (Owner.Children.Count > 0)
        {
            isLoadLevel = false;
        }
    }

    protected override void OnDisable() => EventManager.RemoveListener(GameEvent.TimeUp, TimeUp);

    protected override void OnStart()
    {
        levelStartTime = Clock.Time;
        _ = LoadLevelAsync();
    }

    protected override void OnFrame()
    {
        if (isLogStartLevel)
        {
            return;
        }

        countTimePlay += Clock.Delta;
        if (countTimePlay >= StartLogSeconds)
        {
            isLogStartLevel = true;
            LogStartLevel();
        }
    }

    private static (int Index, GameMode Mode) CurrentLevel() =>
        GameManager.Current is { } game ? (game.currentLevel, game.currentMode) : (0, GameMode.Normal);

    private static int LevelID(int levelIndex, GameMode mode) =>
        AssetDataManager.Current?.GetLevelIDByLevelIndex(levelIndex, mode) ?? 0;

    private static void ReportStart(int levelIndex, int levelID, GameMode mode)
    {
        if (mode == GameMode.Normal)
        {
            FirebaseAnalystManager.Current?.StartLevel(levelIndex, levelID);
        }
        else if (mode == GameMode.Event)
        {
            LevelEventManager.OnLevelStart(levelIndex);
        }
    }

    private void ReportWin(int levelIndex, GameMode mode)
    {
        if (FirebaseAnalystManager.Current is not { } analytics)
        {
            return;
        }

        switch (mode)
        {
            case GameMode.Event:
                LevelEventManager.OnLevelEnd(levelIndex, true, star);
                break;
            case GameMode.BBQ:
                analytics.CompleteBBQ(levelIndex, levelStartTime);
                break;
            default:
                analytics.CompleteLevel(levelIndex, LevelID(levelIndex, mode), levelStartTime, star);
                analytics.CheckPoint(levelIndex, WinCheckPoint);
                PlayerProfileManager.Current?.playerProfile.level = levelIndex;
                break;
        }
    }

    private void ShowWin(int levelIndex, GameMode mode)
    {
        EventManager.CallEvent(GameEvent.WinGame);
        PlayerDataManager.Current?.CompleteLevel(levelIndex, star, mode);
        if (GameUIController.Current is { } hud)
        {
            hud.ShowWinFx();
            hud.Win();
        }
    }

    private void Place(string path, Template template)
    {
        currentLevelPath = path;
        levelInstance = template.Instantiate(Owner);
        levelInstance.LocalScale = Vector3.One;
        levelInstance.LocalPosition = Vector3.Zero;
        ResetProgressState();
    }

    protected override void Destroy()
    {
        base.Destroy();
        _destroyed = true;
        UnloadLevel();
    }
}
