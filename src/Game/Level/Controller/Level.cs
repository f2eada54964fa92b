using Assets.Lexora.Scripts;

/// <summary>
/// The root of every level template. When the template starts it hands its steps to the tray and sets up the
/// progress target, the move budget, the progress display and the countdown.
/// </summary>
public sealed class Level : Component
{
    /// <summary>The level's id, which names its text keys.</summary>
    public int levelID;

    public GameProgressUIType progressType;

    /// <summary>The level runs a countdown.</summary>
    public bool isLimitTime;

    /// <summary>Seconds of the countdown, before the golden spoon and the remote reduction.</summary>
    public int totalTime = 180;

    /// <summary>Not read.</summary>
    public bool delayShowWin;

    /// <summary>Seconds of scaled time between the winning step and the win.</summary>
    public float delayShowWinTime = 1;

    /// <summary>For authors: the level's hint keys.</summary>
    public List<HintData> hints = [];

    /// <summary>Read by the win screen.</summary>
    public bool isCustomWinIcon;

    /// <summary>The level uses a move budget.</summary>
    public bool isHasEnergy;

    /// <summary>Use <see cref="customEnergy"/> in place of the computed budget.</summary>
    public bool isCustomEnergy;

    /// <summary>Moves of a fixed budget.</summary>
    public int customEnergy = 50;

    /// <summary>Moves added to a computed budget when there is no remote configuration.</summary>
    private const int DefaultEnergyOffset = 20;

    /// <summary>Seconds a golden spoon adds to the countdown.</summary>
    private const int GoldenSpoonSeconds = 15;

    /// <summary>Seconds of every skewer level's countdown.</summary>
    private const int BBQSeconds = 180;

    public void RegisterItem()
    {
        var steps = Owner.GetAllInChildren<StepHandle>(includeInactive: true);
        if (SelectHandleDrag.Current is { } tray)
        {
            steps.ForEach(tray.CreateItem);
        }

        if (Mode == GameMode.BBQ || EnergyController.Current is not { } energy)
        {
            return;
        }

        if (!isHasEnergy)
        {
            energy.DonotHasEnergy();
            return;
        }

        var offset = FirebaseRemoteConfigManager.Current?.config.config_energy_offset ?? DefaultEnergyOffset;
        energy.RegisterEnergy(isCustomEnergy ? customEnergy : GetOtherEnergy() + steps.Count + offset);
    }

    public void RegisterTarget()
    {
        foreach (var step in Owner.GetAllInChildren<StepHandle>(includeInactive: true))
        {
            step.RegisterTarget();
        }
    }

    /// <summary>Click and swipe detectors under the level, inactive ones included.</summary>
    public int GetOtherEnergy() =>
        Owner.GetAllInChildren<DetectClick>(includeInactive: true).Count
        + Owner.GetAllInChildren<DetectSwipe>(includeInactive: true).Count;

    /// <summary>For authors: one hint line for every progress step.</summary>
    public void AutoGetStepHandle()
    {
        foreach (var step in Owner.GetAllInChildren<StepHandle>(includeInactive: true))
        {
            if (step.type == StepHandleType.IncreaseProgress)
            {
                var key = ("hint_lv" + levelID + "_" + step.Owner.Name).ToLowerInvariant().Replace('-', '_');
                hints.Add(new HintData { stepHandle = step, localizeKey = key });
            }
        }
    }

    /// <summary>For authors: sends the hint keys and their English texts to the prompt sheet.</summary>
    public void SubmitForm()
    {
        if (Stage.Find("GoogleSheetSubmitByAppScript")?.Get<GoogleSheetSubmitByAppScript>() is not { } sheet)
        {
            return;
        }

        var rows = hints
            .Where(hint => hint.localizeKey.Length > 0)
            .Select(hint => new Dictionary<string, string> { ["localizeKey"] = hint.localizeKey, ["englishdata"] = hint.en })
            .ToList();
        sheet.SendDataToGoogleSheetMultipleRow(rows, "Prompt");
    }

    public StepHandle? GetCurrentStepHint() => FirstOpenHint()?.stepHandle;

    public string GetCurrentHint() =>
        FirstOpenHint() is { } hint ? LocalizationManager.Localize(hint.localizeKey) : "Cannot loading!";

    /// <summary>One numbered line per hint; a done step's line is marked completed in green.</summary>
    public string GetAnswer()
    {
        var answer = new System.Text.StringBuilder();
        for (var i = 0; i < hints.Count; i++)
        {
            answer.Append(i + 1).Append('.').Append(LocalizationManager.Localize(hints[i].localizeKey));
            if (hints[i].stepHandle is { isInvoked: true })
            {
                answer.Append("<color=green>(").Append(LocalizationManager.Localize("UI.Completed")).Append(")</color>");
            }

            answer.Append('\n');
        }

        return answer.ToString();
    }

    protected override void OnStart()
    {
        LevelController.Current?.RegisterLevel(this);
        RegisterItem();
        RegisterTarget();
        GameUIController.Current?.ShowGameProgressUI(progressType);
        StartCountdown();
    }

    private static GameMode Mode => GameManager.Current?.currentMode ?? GameMode.Normal;

    /// <summary>
    /// Seconds: the template's length, 15 more with a golden spoon, less the remote reduction; always 180 in BBQ. Without a
    /// countdown the more-time button hides, as it would have nothing to add to.
    /// </summary>
    private void StartCountdown()
    {
        var remote = FirebaseRemoteConfigManager.Current;
        isLimitTime = isLimitTime
            && (remote?.CheckHasLimitTime() ?? true)
            && !(GameManager.Current?.isRemoveLimitTimeAtThisSession ?? false);
        var length = totalTime
            + (PlayerDataManager.Current?.CheckHasGoldenSpoon() == true ? GoldenSpoonSeconds : 0)
            - (remote?.GetRecuceTime() ?? 0);
        if (RemainingTimeController.Current is not { } timer)
        {
            GameUIController.Current?.HideMoreTime();
            return;
        }

        if (Mode == GameMode.BBQ)
        {
            timer.SetUp(BBQSeconds);
        }
        else if (isLimitTime)
        {
            timer.SetUp(length);
        }
        else
        {
            GameUIController.Current?.HideMoreTime();
        }
    }

    private HintData? FirstOpenHint() => hints.Find(hint => hint.stepHandle is { } step && !step.CheckIsInvoke());
}
