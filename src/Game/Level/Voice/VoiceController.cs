using Assets.Lexora.Scripts;

/// <summary>Plays a voice line in the current language and shows its text in the subtitle bubble for a while.</summary>
public sealed class VoiceController : Singleton<VoiceController>
{
    /// <summary>Seconds the text stays after its clip has ended.</summary>
    private const float AfterClipSeconds = 1;

    /// <summary>The subtitle bubble.</summary>
    public UiRect? voiceNode;

    public Label? voiceTxt;

    /// <summary>Seconds of scaled time the bubble stays up.</summary>
    public float timeShowing;

    /// <summary>Plays the voices; not one of the sound manager's sources.</summary>
    public SoundSource? audioSouce;

    public bool isShowing;

    /// <summary>Every caller passes 2 s; a clip that plays keeps the bubble up for its length plus one second.</summary>
    public void ShowVoiceAndText(string localizeKey, float timeDisplay)
    {
        if (string.IsNullOrEmpty(localizeKey))
        {
            return;
        }

        timeShowing = timeDisplay;
        PlayVoice(localizeKey);
        ShowVoiceText(localizeKey);
    }

    /// <summary>Cuts off a line that is still playing.</summary>
    public void PlayVoice(string localizeKey)
    {
        if (FirebaseRemoteConfigManager.Current is { config.config_play_voice_on_off: false }
            || SoundManager.Current is { voice_on: false }
            || GetClip(localizeKey) is not { } clip)
        {
            return;
        }

        timeShowing = clip.Length + AfterClipSeconds;
        if (audioSouce != null)
        {
            audioSouce.Clip = clip;
            audioSouce.Stop();
            audioSouce.Play();
        }
    }

    public void ShowVoiceText(string localizeKey)
    {
        voiceTxt?.Text = LocalizationManager.Localize(localizeKey);
        isShowing = true;
        voiceNode?.Owner.Show();
    }

    /// <summary>
    /// The clip in the current language, else in English, else none. A language the game does not know reads as
    /// English, so that a saved name cannot lead the path out of the voices.
    /// </summary>
    public SoundClip? GetClip(string localizeKey)
    {
        var language = LocalizationManager.Language;
        if (!Languages.All.Any(known => known.Name == language))
        {
            language = Languages.English;
        }

        return ResourceFolder.Load<SoundClip>(VoicePath(language, localizeKey))
            ?? ResourceFolder.Load<SoundClip>(VoicePath(Languages.English, localizeKey));
    }

    public void Hide()
    {
        voiceNode?.Owner.Hide();
        isShowing = false;
    }

    /// <summary>Leaves <see cref="isShowing"/> set, so that the timer still runs out and calls <see cref="Hide"/>.</summary>
    public void HideVoice()
    {
        audioSouce?.Stop();
        voiceNode?.Owner.Hide();
    }

    /// <summary>Puts the bubble over a world point.</summary>
    public void SetUI(Vector3 worldPosition)
    {
        if (voiceNode?.Owner.Parent?.Get<UiRect>() is not { } parent)
        {
            return;
        }

        var local = parent.ScreenToLocal(Camera.Main.WorldToScreen(worldPosition));
        voiceNode.Owner.LocalPosition = new Vector3(local, 0);
    }

    private static string VoicePath(string language, string key) => "Voices/" + language + "/" + key;

    protected override void OnFrame()
    {
        if (!isShowing)
        {
            return;
        }

        timeShowing -= Clock.Delta;
        if (timeShowing <= 0)
        {
            Hide();
        }
    }
}
