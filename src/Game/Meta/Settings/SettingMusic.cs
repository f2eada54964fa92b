/// <summary>The switch for the music.</summary>
public sealed class SettingMusic : SettingSwitch
{
    protected override bool IsOn(SoundManager sound) => sound.music_on;

    protected override void Flip(SoundManager sound) => sound.ChangeMusicState();
}
