/*
 * A click flips the state through IsOn, which signals only a real change on an active owner, while
 * SetQuietly sets the state and its two optional looks without a signal, as enabling does to match
 * them.
 */
namespace Yumvale.Engine;

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle : Button
{
    public SceneObject? OnLook;
    public SceneObject? OffLook;
    private bool isOn;

    public Signal<bool> OnChanged { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            var changes = isOn != value;
            SetQuietly(value);
            if (changes && Owner.IsActive)
                OnChanged.Invoke(value);
        }
    }

    public void SetQuietly(bool on)
    {
        isOn = on;
        OnLook?.SetActive(on);
        OffLook?.SetActive(!on);
    }

    protected override void OnEnable() => SetQuietly(isOn);

    protected override void OnClicked() => IsOn = !IsOn;
}
