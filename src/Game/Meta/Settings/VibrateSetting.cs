/// <summary>The switch for the vibration: switched on, it gives one short buzz, so the player feels what it does.</summary>
public sealed class VibrateSetting : SettingSwitch
{
    /// <summary>Milliseconds.</summary>
    private const int FeedbackBuzz = 40;

    protected override bool IsOn(SoundManager sound) => sound.vibrate_on;

    protected override void Flip(SoundManager sound)
    {
        sound.ChangeVibrateState();
        if (sound.vibrate_on)
        {
            Outside.Vibration.Vibrate(FeedbackBuzz);
        }
    }
}
