/// <summary>When a speech bubble fills its text.</summary>
public enum ShowChatType
{
    OnEnable = 0,
    OnStart = 1,
}
