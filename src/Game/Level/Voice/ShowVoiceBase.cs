/// <summary>A voice line that designers attach to an object; a one-time line counts as heard once it stayed up long enough.</summary>
public class ShowVoiceBase : Component
{
    [TextKey]
    public string localizeKey = "";
    public bool isOneTime = true;

    /// <summary>Seconds of game time a one-time line must stay up to count as heard.</summary>
    public float displayTime = 0.5f;

    public bool isShowed;

    /// <summary>Game time at which the line was last shown, in seconds.</summary>
    public float startShowTime;

    public virtual void Show()
    {
        if (isOneTime && isShowed)
        {
            return;
        }

        startShowTime = Clock.Time;
        VoiceController.Current?.ShowVoiceAndText(localizeKey, 2);
    }

    public virtual void Hide()
    {
        if ((isOneTime && isShowed) || VoiceController.Current is not { } voice)
        {
            return;
        }

        if (isOneTime && Clock.Time - startShowTime >= displayTime)
        {
            isShowed = true;
        }

        voice.HideVoice();
    }
}
