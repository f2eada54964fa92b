/// <summary>The switch for the vibration.</summary>
public sealed class VibrateSetting : SettingSwitch
{
    protected override bool IsOn(SoundManager sound) => sound.vibrate_on;

    protected override void Flip(SoundManager sound) => sound.ChangeVibrateState();
}
