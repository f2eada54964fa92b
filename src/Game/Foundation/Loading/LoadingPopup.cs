using Assets.Lexora.Scripts;

/// <summary>
/// The cover over a scene switch: the level's picture and texts, and two bars that fill to 90 % while the scene loads with its
/// activation held. It stays up across the switch; the screen that comes up closes it.
/// </summary>
public class LoadingPopup : PersistentSingleton<LoadingPopup>
{
    private const float HeldShare = SceneLoad.ReadyProgress;

    public Slider? slider;
    public Picture? progressIMG;

    /// <summary>The level's preview picture.</summary>
    public Picture? levelIcon;

    /// <summary>The visible root of the cover.</summary>
    public SceneObject? popup;
    public Label? levelNameTxt;
    public Label? levelDesTxt;
    public Label? levelIndexTxt;

    /// <summary>Node of a live preview, hidden while the picture shows.</summary>
    public SceneObject? previewLevelNode;

    /// <summary>A pooled preview instance that content may set.</summary>
    public SceneObject? previewLevel;

    /// <summary>The preview address whose reference the cover holds.</summary>
    public string currentIconPath = "";

    /// <summary>Only the latest request for the picture may show it.</summary>
    private int iconRequest;

    public void Loading(string sceneName)
    {
        Log.Info("Loading:" + sceneName);
        SetupPreviewUI(sceneName);
        StartRoutine(IELoadingScene(sceneName));
    }

    public void SetupPreviewUI(string sceneName)
    {
        Log.Info("SetupPreviewUI");
        if (sceneName != GameRun.GameScene || GameManager.Current is not { } game)
        {
            return;
        }

        GetIcon().Forget();
        var number = game.currentLevel + 1;
        if (game.currentMode == GameMode.BBQ)
        {
            ShowText(levelNameTxt, LocalizationManager.Localize("UI.Mini_game"));
            levelIndexTxt?.Text = LocalizationManager.Localize("UI.Level {0}", number);
            levelDesTxt?.Text = LocalizationManager.Localize("Infor_bbq");
        }
        else
        {
            var catalogue = AssetDataManager.Current;
            levelDesTxt?.Text = catalogue?.GetLevelDescriptionByLevelIndex(game.RulesLevelIndex) ?? "";
            ShowText(levelNameTxt, catalogue?.GetLevelNameByLevelIndex(game.RulesLevelIndex) ?? "");
            levelIndexTxt?.Text = game.currentMode == GameMode.Event
                ? $"{LevelEventManager.Config?.title} {number}"
                : LocalizationManager.Localize("UI.Recipe {0}", number);
        }

        ShowPicture();
    }

    /// <summary>Holds one reference, to the latest level's preview; an overtaken load gives its own back.</summary>
    public async Task GetIcon()
    {
        if (GameManager.Current is not { } game || AssetDataManager.Current is not { } catalogue)
        {
            return;
        }

        var address = catalogue.GetLevelIconPath(game.currentLevel, game.currentMode);
        var request = ++iconRequest;
        var picture = await AddressableHelper.LoadAssetAsync<Sprite>(address);
        if (request != iconRequest || !this.Exists())
        {
            AddressableHelper.ReleaseAsset(address);
            return;
        }

        if (currentIconPath != "")
        {
            AddressableHelper.ReleaseAsset(currentIconPath);
        }

        currentIconPath = address;
        if (levelIcon != null)
        {
            levelIcon.Sprite = picture;
            ShowPicture();
        }
    }

    public void CloseLoadingPopup()
    {
        popup?.Hide();
        DrawList.IsStageCovered = false;
        if (previewLevel != null && PoolController.Current is { } pool)
        {
            pool.ReleaseGameObject(previewLevel, false);
        }
    }

    /// <summary>The scene switches at the later of its load's end and the configured seconds of the bars.</summary>
    public IEnumerator<Wait> IELoadingScene(string sceneName)
    {
        Log.Info("IELoadingScene");
        popup?.Show();
        // The cover is opaque: what loads under it need not hold up the frames while it shows.
        DrawList.IsStageCovered = popup != null;
        slider?.SetQuietly(0);
        progressIMG?.Fill = 0;
        var seconds = (float)(FirebaseRemoteConfigManager.Current?.config.config_loading_capping_time ?? 1);
        var load = SceneLoader.Load(sceneName, holdActivation: true);
        var progressDone = false;
        if (progressIMG != null)
        {
            progressIMG.FillTo(HeldShare, seconds).Eased(Ease.Linear).InRealTime();
        }

        if (slider != null)
        {
            Tweens.Value(slider, () => slider.Value, value => slider.Value = value, HeldShare, seconds).Eased(Ease.Linear)
                .InRealTime().Then(() => progressDone = true);
        }
        else
        {
            Tweens.Call(seconds, () => progressDone = true).InRealTime();
        }

        while (load.Progress < HeldShare)
        {
            yield return Wait.Frame;
        }

        while (!progressDone)
        {
            yield return Wait.Frame;
        }

        load.AllowActivation = true;
    }

    private static void ShowText(Label? label, string text)
    {
        label?.Owner.Show();
        label?.Text = text;
    }

    private void ShowPicture()
    {
        previewLevelNode?.Hide();
        levelIcon?.Owner.Show();
    }
}
