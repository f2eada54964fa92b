using Assets.Lexora.Scripts;

/// <summary>A speech bubble that shows a text in the current language. It plays no sound.</summary>
public sealed class ChatPopup : Component
{
    [TextKey]
    public string localizeKey = "";
    public Label? contentTxt;
    public ShowChatType showType = ShowChatType.OnStart;

    public void ShowChat() => contentTxt?.Text = LocalizationManager.Localize(localizeKey);

    protected override void OnEnable()
    {
        if (showType == ShowChatType.OnEnable)
        {
            ShowChat();
        }
    }

    protected override void OnStart()
    {
        if (showType == ShowChatType.OnStart)
        {
            ShowChat();
        }
    }
}
