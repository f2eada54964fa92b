using Assets.Lexora.Scripts;

/// <summary>
/// The level card of the home screen: the dish's name, number, description and picture, whether the level and its menu
/// are open, and Play or an unlock by video. Play is the gate before every level started from home: a heart, then, from a
/// configured level on, the network, and only then the level.
/// </summary>
public partial class PopupLevelInfor : Singleton<PopupLevelInfor>
{
    public const string PreviewAddress = "Assets/Pancove/AddressableAsset/LevelPreviews/Preview{0}.yaml";

    /// <summary>Scaled seconds from the close to hiding.</summary>
    private const float CloseDelay = 0.2f;

    public SceneObject? popupInfor;
    public Animator? popupAnimator;
    public Picture? levelIcon;
    public Label? desUnlockBaseTxt;
    public SceneObject? unlockBaseNode;
    public SceneObject? unlockMenuNode;
    public SceneObject? lockIcon;
    public Label? levelIndexTxt;
    public Label? levelDescription;
    public Label? leveNameTxt;
    public SceneObject? buttonNode;
    public SceneObject? buttonPlay;
    public SceneObject? buttonUnlock;
    public List<SceneObject> listStarActive = [];
    public List<SceneObject> listStarUnActive = [];
    public SceneObject? previewLevelNode;
    public SceneObject? previewLevel;
    public LevelData? levelData;
    public int levelIndex;
    public bool isOpenFromMenu;
    public string previewLevelPath = "";
    public int previewReqId;
    public bool closedOrDestroyed;
    public WorldView? worldImage;

    /// <summary>A level without a catalogue entry leaves the card hidden.</summary>
    public void OpenInfor(int menuIndex, int levelIndex, bool isOpenFromMenu)
    {
        var closing = closedOrDestroyed && popupInfor?.IsActiveSelf == true;
        closedOrDestroyed = false;
        this.isOpenFromMenu = isOpenFromMenu;
        SetUp(menuIndex, levelIndex);
        if (levelData != null)
        {
            // Still on show, fading out: it comes back in.
            if (closing)
            {
                popupAnimator?.SetTrigger("Open");
            }

            popupInfor?.Show();
        }
    }

    public void SetUp(int menuIndex, int levelIndex)
    {
        this.levelIndex = levelIndex;
        levelData = AssetDataManager.Current?.GetLevelDataByLevelIndex(levelIndex);
        if (levelData == null)
        {
            popupInfor?.Hide();
            return;
        }

        ShowIcon(levelData.levelID);
        ShowTexts(levelIndex);
        ShowPreview(levelData.levelID);
        ShowStars();
        ShowLockState(menuIndex, levelIndex);
    }

    /// <summary>Bound to the Play button.</summary>
    public void ClickPlay()
    {
        if (LevelStartGuard.Started || levelData == null)
        {
            return;
        }

        if (HeartManager.Current is { } hearts && !hearts.CheckHasHeart())
        {
            PopupController.Current?.OpenPopup(PopupName.MoreHeart, false);
            return;
        }

        if (LevelStartGuard.PassesOfflineGate(levelIndex))
        {
            LevelStartGuard.TryPlay(levelIndex, GameMode.Normal);
        }
    }

    /// <summary>Bound to the success of the unlock video; it asks for no heart.</summary>
    public void WatchVideoUnlocklevelSucess()
    {
        if (LevelStartGuard.Started || levelData == null)
        {
            return;
        }

        PlayerDataManager.Current?.Unlocklevel(levelIndex);
        EventManager.CallEvent(GameEvent.UnlockLevel);
        LevelStartGuard.TryPlay(levelIndex, GameMode.Normal);
    }

    public void Close()
    {
        closedOrDestroyed = true;
        popupAnimator?.SetTrigger("Close");
        ReleasePreview();
        this.StartDelayAction(HideIfClosed, CloseDelay);
    }

    protected override void Destroy()
    {
        base.Destroy();
        closedOrDestroyed = true;
        try
        {
            ReleasePreview();
        }
        catch (Exception error)
        {
            Log.Warning("Level preview not given back: " + error.Message);
        }

        if (levelData != null)
        {
            LoadAssetManager.Current?.ReleaseLevelIcon(levelData.levelID);
        }
    }

    /// <summary>A card opened again while the last one was closing stays open.</summary>
    private void HideIfClosed()
    {
        if (closedOrDestroyed)
        {
            popupInfor?.Hide();
        }
    }

    private void ShowIcon(int levelID)
    {
        if (LoadAssetManager.Current is { } assets && levelIcon != null)
        {
            assets.SetUpLevelIcon(levelIcon, levelID);
            levelIcon.Owner.Show();
        }
    }

    private void ShowTexts(int levelIndex)
    {
        var catalogue = AssetDataManager.Instance;
        leveNameTxt?.Text = catalogue.GetLevelNameByLevelIndex(levelIndex);
        levelIndexTxt?.Text = LocalizationManager.Localize("UI.Recipe", levelIndex + 1);

        // The number of the level before, which opens this one.
        desUnlockBaseTxt?.Text = LocalizationManager.Localize("UI.unlocklevel_des", levelIndex);
        levelDescription?.Text = catalogue.GetLevelDescriptionByLevelIndex(levelIndex);
    }

    /// <summary>The card always shows the stars unearned.</summary>
    private void ShowStars()
    {
        if (listStarActive.Count == 0 || listStarUnActive.Count == 0)
        {
            return;
        }

        for (var i = 0; i < listStarActive.Count; i++)
        {
            listStarActive[i].Hide();
            listStarUnActive.ElementAtOrDefault(i)?.Show();
        }
    }

    private void ShowLockState(int menuIndex, int levelIndex)
    {
        var menuOpen = AssetDataManager.Current?.CheckUnlockMenu(menuIndex) == true;
        var levelOpen = PlayerDataManager.Current?.CheckUnlockLevel(levelIndex) == true;
        lockIcon?.Show();
        if (!menuOpen)
        {
            buttonUnlock?.Hide();
            unlockBaseNode?.Hide();
            buttonNode?.Hide();
            unlockMenuNode?.Show();
            return;
        }

        unlockMenuNode?.Hide();
        buttonNode?.Show();
        buttonPlay?.SetActive(levelOpen);
        buttonUnlock?.SetActive(!levelOpen);
        unlockBaseNode?.SetActive(!levelOpen);
        if (levelOpen)
        {
            lockIcon?.Hide();
        }
    }
}
