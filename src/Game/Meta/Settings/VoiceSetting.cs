/// <summary>The switch for the voice-over.</summary>
public sealed class VoiceSetting : SettingSwitch
{
    protected override bool IsOn(SoundManager sound) => sound.voice_on;

    protected override void Flip(SoundManager sound) => sound.ChangeVoiceState();
}
