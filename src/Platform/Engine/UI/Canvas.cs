namespace Yumvale.Engine;

public enum CanvasMode
{
    /// <summary>Covers the camera's view, one unit to a design pixel, and takes its turn among the world's renderers.</summary>
    Screen,

    /// <summary>Stays where it is put.</summary>
    World,

    /// <summary>Covers the camera's view like <see cref="Screen"/>, above all that the world draws whatever the layers.</summary>
    Overlay,
}

/// <summary>Draws the graphics under it in hierarchy order, as one entry among the sorted renderers.</summary>
public sealed class Canvas : Renderer
{
    internal static readonly List<Canvas> Running = [];

    public Canvas() => Layer = SortingLayer.UI;

    /// <summary>A canvas inside another never follows the camera, whatever its mode.</summary>
    public CanvasMode Mode { get; set; }

    /// <summary>Inside another canvas: takes its own layer and order, and escapes the clips above it.</summary>
    public bool OverrideSorting { get; set; } = true;

    public UiRect Area => field ??= Owner.GetOrAdd<UiRect>();

    public override Rect Bounds => Area.WorldBounds;

    internal bool IsOutermost => Owner.Parent?.GetInParents<Canvas>() is null;

    internal bool FollowsCamera => Mode != CanvasMode.World && IsOutermost;

    /// <summary>A canvas inside another goes with the outermost one.</summary>
    internal override bool IsOverlay => Owner.Parent?.GetInParents<Canvas>()?.IsOverlay ?? Mode == CanvasMode.Overlay;

    internal bool SortsItself => OverrideSorting || IsOutermost;

    protected override void OnCreate() => FollowCamera();

    protected override void OnEnable()
    {
        Running.Add(this);
        UiLayout.MarkDirty();
    }

    protected override void OnDisable() => Running.Remove(this);

    protected override void Draw(DrawList list)
    {
        if (SortsItself && !IsSwitchedOff(Owner.Parent))
            DrawBranch(list, Owner, UiGroup.AlphaAt(Owner));
    }

    internal void FollowCamera()
    {
        if (!FollowsCamera || !Matrix3x2.Invert(Camera.View, out var toWorld))
            return;

        Area.Size = Screen.Size;
        Owner.WorldScale = new Vector3(toWorld.M11);
        Owner.Point = Vector2.Transform(Screen.Size / 2, toWorld);
    }

    private static bool IsSwitchedOff(SceneObject? owner) =>
        owner is not null && (owner.Get<Canvas>() is { Enabled: false } || IsSwitchedOff(owner.Parent));

    private static void DrawBranch(DrawList list, SceneObject owner, float alpha)
    {
        if (alpha <= 0)
            return;

        var clip = owner.Get<Clip>() is { IsRunning: true } found ? found : null;
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is Graphic { IsRunning: true } graphic && clip is not { HidesShape: true })
                graphic.DrawInto(list, alpha);
            else if (owner.Components[i] is Renderer { IsRunning: true, InCanvas: true } renderer and not Canvas)
                renderer.DrawInto(list);
        }

        clip?.Push(list);
        for (var i = 0; i < owner.Children.Count; i++)
        {
            var child = owner.Children[i];
            if (child.IsActive && child.Get<Canvas>() is null or { Enabled: true, OverrideSorting: false })
                DrawBranch(list, child, alpha * UiGroup.AlphaOf(child));
        }

        if (clip is not null)
            list.PopClip();
    }

    [RunHook(RunStage.Reset)]
    private static void Reset() => Running.Clear();
}
