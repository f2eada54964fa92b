/// <summary>The switch for the sound effects.</summary>
public sealed class SettingSound : SettingSwitch
{
    protected override bool IsOn(SoundManager sound) => sound.sound_on;

    protected override void Flip(SoundManager sound) => sound.ChangeSoundState();
}
