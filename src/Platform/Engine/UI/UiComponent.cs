namespace Yumvale.Engine;

/// <summary>A component that lives in its object's rectangle.</summary>
public abstract class UiComponent : Component
{
    /// <summary>Added to the object when it has none.</summary>
    public UiRect Area => field ??= Owner.GetOrAdd<UiRect>();
}
