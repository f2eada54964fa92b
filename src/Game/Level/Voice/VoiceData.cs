/// <summary>Which step speaks which line, and when.</summary>
public sealed class VoiceData
{
    public StepHandle? stepHandle;
    public ShowVoiceType showType;
    public LocalizeData localizeData = new();
}
