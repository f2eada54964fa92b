using Assets.Lexora.Scripts;

/// <summary>
/// The "Game" scene's HUD: opens the in-level popups, shows the progress display that the level asks for, and shows
/// the win or lose effect at once and the result screen 2 s later.
/// </summary>
public sealed class GameUIController : Singleton<GameUIController>
{
    /// <summary>Seconds of scaled time between the end of a level and its result screen.</summary>
    private const float ResultDelay = 2;

    /// <summary>Seconds of scaled time before the placed level opens.</summary>
    private const float OpenDelay = 0.05f;

    /// <summary>Seconds of scaled time between the win and the review request.</summary>
    private const float ReviewDelay = 0.5f;

    /// <summary>Set once the player has rated; nothing in the game writes it.</summary>
    private const string RatingKey = "Rating";

    public List<GameProgress> listGameProgress = [];
    public SceneObject? winUI;
    public SceneObject? loseUI;

    /// <summary>Shown at once on a win.</summary>
    public SceneObject? winFx;

    /// <summary>Shown at once on a loss.</summary>
    public SceneObject? loseFx;

    /// <summary>Not used.</summary>
    public Label? levelDescription;

    /// <summary>Shows the level's name once the level is in place.</summary>
    public Label? levelTitleTxt;

    public SceneObject? loadingOpen;
    public SceneObject? loadingClose;
    public SceneObject? popupShowHintSelection;
    public SceneObject? popupTimeUp;
    public SceneObject? skipPopup;

    /// <summary>The hint button's area.</summary>
    public SceneObject? hintNode;

    public SceneObject? btnAddNewStick;

    /// <summary>The whole HUD.</summary>
    public UiGroup? gameUIGroup;

    /// <summary>The add-skewer popup that opens when no move is left.</summary>
    public SceneObject? addNewStickEndGame;

    /// <summary>The add-skewer popup that the button opens.</summary>
    public SceneObject? addNewStick;

    /// <summary>Not used.</summary>
    public SceneObject? popupRating;

    public SceneObject? outOfEnergyPopup;
    public SceneObject? btnMoreTime;
    public SceneObject? btnMoreTimeDisable;

    /// <summary>The in-game ad surface on the HUD's right.</summary>
    public SceneObject? AnzuAdNodeRight;

    /// <summary>Opens the level a moment after it is placed, and offers to lift the time limit where the rules allow.</summary>
    public void ShowLoadingOpen() => this.StartDelayAction(OpenLevel, OpenDelay);

    public void ShowLoadingClose() => loadingClose?.Show();

    /// <summary>Shows every display of the type; None shows nothing unless a display has type None.</summary>
    public void ShowGameProgressUI(GameProgressUIType type)
    {
        foreach (var progress in listGameProgress)
        {
            if (progress.progressType == type)
            {
                progress.Owner.Show();
            }
        }
    }

    /// <summary>Always false: no overlay is counted as covering the scene, so taps pass through popups.</summary>
    public bool CheckShowingUI() => false;

    public void ShowTimeUpUI() => popupTimeUp?.Show();

    public void HiddenPopupTimeUp() => popupTimeUp?.Hide();

    public void ShowWinFx() => winFx?.Show();

    public void ShowLoseFx() => loseFx?.Show();

    public void Win() => this.StartDelayAction(() => winUI?.Show(), ResultDelay);

    public void Lose() => this.StartDelayAction(() => loseUI?.Show(), ResultDelay);

    public void ShowPopupShowHintSelection() => popupShowHintSelection?.Show();

    public void OpenSkipPopup() => skipPopup?.Show();

    public void OpenAddNewStickEndPopup() => addNewStickEndGame?.Show();

    public void OpenPopupAddNewStick() => addNewStick?.Show();

    public void HideBTNAddNewStick() => btnAddNewStick?.Hide();

    public void DisableAddNewStick()
    {
        if (btnAddNewStick?.Get<Button>() is { } button)
        {
            button.Interactable = false;
        }
    }

    /// <summary>Hides the more-time button and its inactive look: there is no countdown to add to.</summary>
    public void HideMoreTime()
    {
        btnMoreTime?.Hide();
        btnMoreTimeDisable?.Hide();
    }

    public void ShowOutOfEnergy() => outOfEnergyPopup?.Show();

    public void HiddenUI() => gameUIGroup?.Alpha = 0;

    public void ShowUI() => gameUIGroup?.Alpha = 1;

    /// <summary>Hides the ad surface for one frame, which makes it anew.</summary>
    public void ShowAnzuAdRight()
    {
        if (AnzuAdNodeRight != null)
        {
            StartRoutine(RemakeAdSurface(AnzuAdNodeRight));
        }
    }

    public bool CheckCanShowRating() =>
        GameManager.Current is { currentMode: GameMode.Normal } game
        && !Preferences.HasKey(RatingKey)
        && FirebaseRemoteConfigManager.Current is { config.rating_android_on_off: true } remote
        && game.currentLevel == remote.config.rating_show_level;

    public void ShowPopupRating()
    {
        if (!CheckCanShowRating())
        {
            return;
        }

        MaxManager.Current?.HideMREC();
        this.StartDelayAction(RequestReview, ReviewDelay);
    }

    protected override void OnStart()
    {
        var game = GameManager.Current;
        var bbq = game?.currentMode == GameMode.BBQ;
        hintNode?.SetActive(!bbq);
        btnAddNewStick?.SetActive(bbq && game!.currentLevel > 0);
        if (Preferences.HasKey("isDev") && Preferences.GetInt("dev_hidden_ui") == 1)
        {
            HiddenUI();
        }

        if (PlayerDataManager.Current != null)
        {
            btnMoreTime?.Show();
            btnMoreTimeDisable?.Hide();
        }

        if (FirebaseRemoteConfigManager.Current?.CheckHasLimitTime() == false || game?.isRemoveLimitTimeAtThisSession == true)
        {
            HideMoreTime();
        }
    }

    /// <summary>The skewer levels share one title; the others have their own.</summary>
    private void ShowLevelTitle()
    {
        if (levelTitleTxt == null)
        {
            return;
        }

        levelTitleTxt.Text = GameManager.Current?.currentMode == GameMode.BBQ
            ? LocalizationManager.Localize("UI.Mini_game")
            : AssetDataManager.Current?.GetLevelNameByLevelID(LevelController.Current?.level?.levelID ?? 0) ?? "";
    }

    private static IEnumerator<Wait> RemakeAdSurface(SceneObject surface)
    {
        surface.Hide();
        yield return Wait.EndOfFrame;
        surface.Show();
    }

    private static void RequestReview()
    {
        try
        {
            InAppReviewHelper.Instance.TryRequestReview(false);
        }
        catch (Exception)
        {
            Log.Warning("Show popup review faild");
        }
    }

    private void OpenLevel()
    {
        LoadingPopup.Current?.CloseLoadingPopup();
        loadingOpen?.Show();
        ShowLevelTitle();
        if (GameManager.Current is not { isShowRemoveTimeLimitOnGame: false } game
            || FirebaseRemoteConfigManager.Current?.CheckHasLimitTime() == false
            || !game.CanShowBTNRemoveTimeLimit())
        {
            return;
        }

        PopupController.Instance.OpenPopup(PopupName.WatchAdsToRemoveTimeLimit);
        game.isShowRemoveTimeLimitOnGame = true;
    }
}
