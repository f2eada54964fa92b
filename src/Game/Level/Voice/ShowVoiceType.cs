/// <summary>When a step speaks its line.</summary>
public enum ShowVoiceType
{
    OnStart = 0,
    OnDone = 1,
    OnLose = 2,
}
