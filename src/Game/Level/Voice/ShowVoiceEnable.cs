/// <summary>Does nothing; older level templates still name it.</summary>
public sealed class ShowVoiceEnable : Component;
