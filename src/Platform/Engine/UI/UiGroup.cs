namespace Yumvale.Engine;

/// <summary>Fades, disarms or lets the pointer through everything under it. Faded out, it still takes clicks.</summary>
public sealed class UiGroup : Component, IFadeable
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;

    /// <summary>The product of the opacities on the object and above it.</summary>
    public static float AlphaAt(SceneObject? owner) => owner is null ? 1 : AlphaOf(owner) * AlphaAt(owner.Parent);

    internal static float AlphaOf(SceneObject owner) =>
        (owner.Get<UiGroup>() is { Enabled: true } group ? group.Alpha : 1) * Widget.AlphaOf(owner);

    internal static bool Allows(SceneObject? owner) =>
        owner is null || (owner.Get<UiGroup>() is not { Enabled: true, Interactable: false } && Allows(owner.Parent));
}
