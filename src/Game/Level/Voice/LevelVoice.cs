/// <summary>On a level's root: which step speaks which line, and when.</summary>
public sealed class LevelVoice : Singleton<LevelVoice>
{
    /// <summary>The level's opening line. Nothing plays it by itself.</summary>
    public LocalizeData startVoice = new();

    public List<VoiceData> listVoice = [];

    /// <summary>For authors: the id of the level, found by <see cref="SetUp"/>.</summary>
    private int levelID;

    /// <summary>Called by the steps when they start, are done, or lose the level.</summary>
    public void ShowVoiceHanlde(StepHandle step, ShowVoiceType type)
    {
        if (GetVoiceData(step) is { } data && data.showType == type && data.localizeData.localizeKey.Length > 0)
        {
            ShowVoice(data.localizeData);
        }
    }

    public void ShowVoiceWhenStartHandle(StepHandle step) => ShowVoiceHanlde(step, ShowVoiceType.OnStart);

    public void ShowVoiceWhenCompleteHandle(StepHandle step)
    {
        var data = GetVoiceData(step);
        Log.Info("voice " + (data?.localizeData.localizeKey ?? "none") + " for " + step.Owner.Name);
        ShowVoiceHanlde(step, ShowVoiceType.OnDone);
    }

    public void ShowVoiceWhenLoseHandle(StepHandle step) => ShowVoiceHanlde(step, ShowVoiceType.OnLose);

    /// <summary>Waits, a frame at a time, for the voice controller, so that lines raised while the screen loads are kept.</summary>
    public void ShowVoice(LocalizeData data) => StartRoutine(WaitAndShow(data.localizeKey));

    public VoiceData? GetVoiceData(StepHandle step) => listVoice.Find(data => data.stepHandle == step);

    /// <summary>For authors: names the opening line and the steps' lines after the level.</summary>
    public void SetUp()
    {
        levelID = Stage.FindFirst<Level>(includeInactive: true)?.levelID ?? 0;
        startVoice.localizeKey = "voice_lv" + levelID;
        GetAllStepHandle();
    }

    /// <summary>For authors: a line for every step that advances or loses; existing lines keep their type and texts.</summary>
    public void GetAllStepHandle()
    {
        foreach (var step in Owner.GetAllInChildren<StepHandle>(includeInactive: true))
        {
            if (step.type == StepHandleType.None)
            {
                continue;
            }

            var data = GetVoiceData(step);
            if (data == null)
            {
                data = new VoiceData { stepHandle = step };
                listVoice.Add(data);
            }

            data.localizeData.localizeKey = ("voice_lv" + levelID + "_" + step.Owner.Name).ToLowerInvariant().Replace('-', '_');
        }
    }

    /// <summary>For authors: sends the lines to the voice sheet.</summary>
    public void SubmitForm()
    {
        var rows = new List<Dictionary<string, string>>();
        if (startVoice.localizeKey.Length > 0)
        {
            rows.Add(Row(startVoice));
        }

        if (Stage.Find("GoogleSheetSubmitByAppScript")?.Get<GoogleSheetSubmitByAppScript>() is not { } sheet)
        {
            return;
        }

        rows.AddRange(listVoice.Where(data => data.localizeData.localizeKey.Length > 0).Select(data => Row(data.localizeData)));
        sheet.SendDataToGoogleSheetMultipleRow(rows, "Voice");
    }

    private static Dictionary<string, string> Row(LocalizeData data) =>
        new() { ["localizeKey"] = data.localizeKey, ["englishdata"] = data.en };

    private static IEnumerator<Wait> WaitAndShow(string key)
    {
        while (VoiceController.Current is null)
        {
            yield return Wait.Frame;
        }

        VoiceController.Current.ShowVoiceAndText(key, 2);
    }
}
