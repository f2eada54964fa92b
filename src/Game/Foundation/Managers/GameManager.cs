using Assets.Lexora.Scripts;

/// <summary>Starts every level: keeps level and mode, spends the heart, switches to the level scene and preloads it.</summary>
public class GameManager : Singleton<GameManager>
{
    public const string LastLevelKey = "last_level_play";
    public const string LastModeKey = "last_game_mode";
    public const string KeepGroupAddress = "KeepGroup";
    private const int FreeLevels = 5;
    private const int OfferPause = 4;

    /// <summary>Scaled seconds that one removal of the time limit lasts.</summary>
    private const float RemoveLimitSeconds = 3600;

    /// <summary>Index of the level being played or last started, within its mode's list.</summary>
    public int currentLevel;
    public GameMode currentMode = GameMode.Normal;

    /// <summary>A level scene has started a level during this run.</summary>
    public bool isPlayGame;
    public bool isShowInterStart;
    public bool isRemoveLimitTimeAtThisSession;

    /// <summary>The offer to remove the time limit was shown recently.</summary>
    public bool isShowRemoveTimeLimitOnGame;

    /// <summary>Scaled seconds since the time limit was removed.</summary>
    public float countTimeRemoveLimitTime;

    /// <summary>Level starts since the offer was last shown.</summary>
    public int count_time_play;

    /// <summary>The index in the main list that the level-dependent rules use: an event level's own normal index.</summary>
    public int RulesLevelIndex =>
        currentMode == GameMode.Event ? LevelEventManager.GetNormalLevelIndex(currentLevel) : currentLevel;

    public void PlayGame(int level, GameMode gameMode)
    {
        currentMode = gameMode;
        if (gameMode == GameMode.Normal && level >= (AssetDataManager.Current?.GetListLevelData().Count ?? int.MaxValue))
        {
            level = 0;
        }

        currentLevel = level;

        // The entry screens test the hearts before they call.
        if (HeartManager.Current is { } hearts && PlayerDataManager.Current?.GetTotalLevelComplete() > FreeLevels)
        {
            hearts.UseHeart(1);
        }

        FirebaseAnalystManager.Current?.CheckPoint(level, 0);
        LoadingPopup.Current?.Loading(GameRun.GameScene);
        if (gameMode != GameMode.BBQ && AssetDataManager.Current is { } catalogue)
        {
            LoadAssetManager.Current?.LoadCacheLevel(catalogue.GetLevelIDByLevelIndex(level, gameMode), gameMode);
        }

        if (isShowRemoveTimeLimitOnGame && ++count_time_play > OfferPause)
        {
            count_time_play = 0;
            isShowRemoveTimeLimitOnGame = false;
        }
    }

    public void Replay() => PlayGame(currentLevel, currentMode);

    /// <summary>The offline gate: false, with the no-network popup, only when every rule that would allow play says no.</summary>
    public bool CheckCanPlayGame()
    {
        if (FirebaseRemoteConfigManager.Current is not { } remote
            || remote.config.config_playoffline_on_off
            || (PlayerDataManager.Current?.PlayerData.ListLevelUnlocked.Count ?? 0) < remote.config.config_playoffline_capping
            || NetworkChecking.Current?.CheckHasInternet() != false)
        {
            return true;
        }

        PopupController.Current?.OpenPopup(PopupName.NoInternet);
        return false;
    }

    public void SetLastPlayLevel() => Preferences.SetInt(LastLevelKey, currentLevel);

    public void SetLastGameMode() => Preferences.SetText(LastModeKey, currentMode.ToString());

    public int GetLastLevel() => Preferences.GetInt(LastLevelKey);

    public string GetLastGameMode() => Preferences.GetText(LastModeKey, "none");

    public void RemoveLimitTime()
    {
        countTimeRemoveLimitTime = 0;
        isRemoveLimitTimeAtThisSession = true;
    }

    public bool CheckRemoveLimitTimeAtThisSession() => isRemoveLimitTimeAtThisSession;

    public void EndRemoveLimitTime()
    {
        countTimeRemoveLimitTime = 0;
        isRemoveLimitTimeAtThisSession = false;
        MessageController.Current?.ShowMsg(LocalizationManager.Localize("UI.Remove_time_end_des"));
    }

    public bool CanShowBTNRemoveTimeLimit()
    {
        if (isRemoveLimitTimeAtThisSession)
        {
            return false;
        }

        if (FirebaseRemoteConfigManager.Current is not { } remote)
        {
            return true;
        }

        var unlocked = PlayerDataManager.Current?.PlayerData.ListLevelUnlocked.Count ?? 0;
        return remote.config.config_limit_time_on_off && remote.config.config_limit_time_start_level < unlocked;
    }

    public void ShowInterStart() => isShowInterStart = true;

    public bool CheckCanShowInterStart() => !isShowInterStart;

    public void ResetCanShowInterStart() => isShowInterStart = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        isShowInterStart = false;
        App.TargetFrameRate = 60;
        count_time_play = 0;
    }

    protected override void OnStart()
    {
        // A refused second manager lingers until the end of its frame; it must not bring a second group.
        if (IsInstance)
        {
            LoadKeepGroup().Forget();
        }
    }

    protected override void OnFrame()
    {
        if (!isRemoveLimitTimeAtThisSession)
        {
            return;
        }

        countTimeRemoveLimitTime += Clock.Delta;
        if (countTimeRemoveLimitTime >= RemoveLimitSeconds)
        {
            EndRemoveLimitTime();
        }
    }

    /// <summary>The persistent objects that the scenes need live under the manager, as long as it does.</summary>
    private async Task LoadKeepGroup()
    {
        var result = await AddressableHelper.TryLoadAssetAsync<Template>(KeepGroupAddress);
        if (result is not { Success: true, Asset: { } group })
        {
            return;
        }

        // A manager that went, or a refused duplicate, gives its reference back at once.
        if (!this.Exists() || !IsInstance)
        {
            AddressableHelper.ReleaseAsset(KeepGroupAddress);
            return;
        }

        Log.Info("Load keep group success");
        group.Instantiate(Owner);
    }
}
