namespace Yumvale.Engine;

/// <summary>A control that the player works, unless it is disarmed.</summary>
public abstract class Widget : UiComponent
{
    private const float DisarmedAlpha = 0.55f;

    /// <summary>Disarmed, it still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    public bool FadesWhenDisarmed { get; set; } = true;

    /// <summary>It runs, and neither it nor a group above it is disarmed.</summary>
    public bool IsUsable => IsRunning && Interactable && UiGroup.Allows(Owner);

    protected override void OnCreate() => Area.FollowAnchors();

    internal static float AlphaOf(SceneObject owner) =>
        owner.Get<Widget>() is { Enabled: true, Interactable: false, FadesWhenDisarmed: true } ? DisarmedAlpha : 1;
}
