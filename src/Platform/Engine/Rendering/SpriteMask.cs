namespace Yumvale.Engine;

/// <summary>An unseen picture whose shape cuts the renderers that have a <see cref="Renderer.Masking"/>.</summary>
public sealed class SpriteMask : Component
{
    private static readonly List<SpriteMask> Running = [];

    public Sprite? Sprite { get; set; }

    /// <summary>When set, only renderers on or below this object are cut.</summary>
    public SceneObject? Scope { get; set; }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    /// <summary>Sets the list to the masks that touch the renderer, and says whether any of it can show.</summary>
    internal static bool Apply(DrawList list, Renderer renderer)
    {
        var (bounds, inside, found) = (renderer.Bounds, renderer.Masking == MaskInteraction.Inside, 0);
        foreach (var mask in Running)
        {
            if (found == DrawList.MostMasks || mask.Sprite is not { } shape || !mask.Cuts(renderer, bounds))
                continue;

            list.Place(mask.Owner);
            list.AddMask(shape, shape.Bounds, inside);
            found++;
        }

        list.Place(renderer.Owner);
        return found > 0 || !inside;
    }

    private bool Cuts(Renderer renderer, Rect bounds) =>
        (Scope is null || renderer.Owner.IsUnder(Scope)) && Sprite!.Bounds.Transformed(Owner.LocalToWorld).Overlaps(bounds);

    [RunHook(RunStage.Reset)]
    private static void Reset() => Running.Clear();
}
