/// <summary>
/// An on/off switch that mirrors one flag of the sound manager: it shows its on or off look each time it is enabled, and its
/// button flips the flag. Without a sound manager it changes nothing.
/// </summary>
public abstract class SettingSwitch : Component
{
    public SceneObject? onNode;
    public SceneObject? offNode;

    public void Check()
    {
        if (SoundManager.Current is not { } sound)
        {
            return;
        }

        if (IsOn(sound))
        {
            SetOn();
        }
        else
        {
            SetOff();
        }
    }

    public void SetOn()
    {
        onNode?.Show();
        offNode?.Hide();
    }

    public void SetOff()
    {
        onNode?.Hide();
        offNode?.Show();
    }

    /// <summary>Bound to the switch's button.</summary>
    public void Change()
    {
        if (SoundManager.Current is not { } sound)
        {
            return;
        }

        Flip(sound);
        Check();
    }

    protected abstract bool IsOn(SoundManager sound);

    protected abstract void Flip(SoundManager sound);

    protected override void OnEnable() => Check();
}
