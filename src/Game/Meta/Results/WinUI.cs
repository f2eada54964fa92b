/// <summary>
/// The win screen of the level scene, shown by the HUD: the dish, the stars one by one, the golden-spoon bonus, and the
/// rating prompt or the ad slot. Its buttons lead on, home or to a replay.
/// </summary>
public class WinUI : Component
{
    /// <summary>Gold that a golden spoon pays on every win.</summary>
    public const int GoldenSpoonGold = 50;

    private const float StarInterval = 0.1f;
    private const float BonusDelay = 1;

    /// <summary>Not read: the screen's fade belongs to its animation.</summary>
    public UiGroup? uiNode;
    public Picture? previewImg;

    /// <summary>Not read: the picture is a band as tall as the screen is wide.</summary>
    public int heightScreenShot = 600;
    public List<SceneObject> listStar = [];

    /// <summary>Showing it asks for the medium-rectangle ad; hiding it withdraws the request.</summary>
    public SceneObject? mrecNode;
    public SceneObject? vfxWin;
    public SceneObject? bonusGoldenSpoon;
    public NextLevelPreview? nextLevelPreview;
    public SceneObject? btnRemoveTimeLimit;

    /// <summary>The level whose own win picture is held.</summary>
    public int nextLevelID;
    public Level? currentLevel;

    private bool holdsWinPicture;
    private bool leaving;

    public void SetUp()
    {
        ShowVFXWin();
        listStar.ForEach(star => star.Hide());
        nextLevelPreview?.SetUp((GameManager.Current?.currentLevel ?? 0) + 1);
    }

    public void ShowVFXWin()
    {
        if (FirebaseRemoteConfigManager.HasInstance)
        {
            vfxWin?.Show();
        }
    }

    /// <summary>Bound by the screen's animation.</summary>
    public void ShowStar() => StartRoutine(IEShowStar(LevelController.Current?.star ?? 0));

    public IEnumerator<Wait> IEShowStar(int star)
    {
        for (var i = 0; i < star && i < listStar.Count; i++)
        {
            yield return Wait.Seconds(StarInterval);
            listStar[i].Show();
        }
    }

    /// <summary>The rating prompt, when the rules ask for it, takes the place of the ad and of the bonus.</summary>
    public void ShowUI()
    {
        if (GameUIController.Current is { } hud && hud.CheckCanShowRating())
        {
            mrecNode?.Hide();
            hud.ShowPopupRating();
            return;
        }

        mrecNode?.Show();
        if (PlayerDataManager.Current is { } save && save.CheckHasGoldenSpoon())
        {
            save.ChangegGold(GoldenSpoonGold, "level_reward");
            this.StartDelayAction(() => bonusGoldenSpoon?.Show(), BonusDelay);
        }
    }

    /// <summary>The ad, the rating and the bonus follow whether or not the picture could be taken.</summary>
    public IEnumerator<Wait> IETakeScreenShot(int height)
    {
        yield return Wait.EndOfFrame;
        TryCapture(previewImg, height);
        ShowUI();
    }

    /// <summary>Once: a second tap asks for no second interstitial and no second load.</summary>
    public void LoadHome()
    {
        if (leaving)
        {
            return;
        }

        leaving = true;
        LevelController.Current?.UnloadLevel();
        TamselAnalytics.ShowInter("win_home", false);
        GameUIController.Current?.ShowLoadingClose();
        StartRoutine(ResultRoutes.LoadHome());
    }

    /// <summary>A failed capture leaves the picture empty.</summary>
    internal static void TryCapture(Picture? target, int height)
    {
        try
        {
            target?.Sprite = DishCapture.Take(height);
        }
        catch (Exception error)
        {
            Log.Warning("Dish picture not taken: " + error.Message);
        }
    }

    protected override void OnEnable() => SetUp();

    protected override void OnStart()
    {
        if (btnRemoveTimeLimit != null && GameManager.Current is { } game)
        {
            var fromLevel = FirebaseRemoteConfigManager.Current?.config.config_limit_time_start_level ?? 3;
            btnRemoveTimeLimit.SetActive(game.CanShowBTNRemoveTimeLimit() && game.RulesLevelIndex >= fromLevel);
        }

        currentLevel = LevelController.Current?.level;
        if (currentLevel is { isCustomWinIcon: true } && GameManager.Current is { } current)
        {
            nextLevelID = AssetDataManager.Current?.GetLevelIDByLevelIndex(current.currentLevel, current.currentMode) ?? 0;
            LoadAssetManager.Current?.SetUpWinUICustom(previewImg, nextLevelID);
            holdsWinPicture = LoadAssetManager.HasInstance;
            ShowUI();
            return;
        }

        StartRoutine(IETakeScreenShot(Screen.Width));
    }

    protected override void OnDestroy()
    {
        if (holdsWinPicture)
        {
            LoadAssetManager.Current?.ReleaseLevelIconWin(nextLevelID);
        }
    }
}
