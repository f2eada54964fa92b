namespace Yumvale.Engine;

// Filling the list with what is on the stage.
public sealed partial class DrawList
{
    /// <summary>A short hitch looks better than a picture that turns up late; a long one does not.</summary>
    private static readonly TimeSpan PatienceForPictures = TimeSpan.FromMilliseconds(60);

    private readonly List<Entry> entries = [];
    private readonly List<Entry> inView = [];
    private readonly HashSet<SceneObject> shownInViews = [];
    private bool isInView;

    /// <summary>
    /// Something in front hides the whole stage, as the cover over a scene switch does. Meanwhile a frame does not wait for
    /// the pictures being made for what is under it; the first frame after the cover waits for those still unmade.
    /// </summary>
    public static bool IsStageCovered { get; set; }

    /// <summary>Starts afresh and draws every running renderer. A stepped run waits for its pictures, so it always looks the same.</summary>
    public void DrawStage()
    {
        entries.Clear();
        WorldView.CollectShown(shownInViews);
        Gather(Stage.Roots, entries, shownInViews);
        entries.Sort();
        DrawEntries();

        var stepped = Runtime.Options.IsStepped;
        if (IsStageCovered && !stepped)
            VectorPicture.ForgetFinished();
        else if (VectorPicture.AwaitRequests(stepped ? Timeout.InfiniteTimeSpan : PatienceForPictures, sharperOnesToo: stepped))
            DrawEntries();
        entries.Clear();
        GuiPaint.AppendTo(this);
    }

    /// <summary>
    /// Draws objects of the world, and all under them, in their own order within the current clip, with a view of their own
    /// from world units to the current units. A view among those objects draws nothing, so that no view can show itself.
    /// </summary>
    internal void DrawObjects(IReadOnlyList<SceneObject> objects, Matrix3x2 worldToCurrent, float opacity)
    {
        if (isInView)
            return;

        var (outerView, outerState, outerFade, outerTransform) = (view, state, fade, Transform);
        (isInView, view, fade) = (true, worldToCurrent * Transform, fade * opacity);
        inView.Clear();
        Gather(objects, inView, skipped: null);
        inView.Sort();
        foreach (var entry in inView)
        {
            state = outerState with { Material = null, Properties = null };
            Draw(entry.Renderer);
        }

        inView.Clear();
        (isInView, view, state, fade, Transform) = (false, outerView, outerState, outerFade, outerTransform);
    }

    private static void Gather(IReadOnlyList<SceneObject> objects, List<Entry> into, HashSet<SceneObject>? skipped)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (!objects[i].IsActive || skipped?.Contains(objects[i]) == true)
                continue;

            var components = objects[i].Components;
            for (var c = 0; c < components.Count; c++)
            {
                if (components[c] is Renderer { IsRunning: true, InCanvas: false } renderer)
                    into.Add(new Entry(renderer, (renderer.IsOverlay, renderer.Layer, renderer.Order, -renderer.Owner.Position.Z, into.Count)));
            }

            Gather(objects[i].Children, into, skipped);
        }
    }

    private void DrawEntries()
    {
        vertices.Clear();
        batches.Clear();
        masks.Clear();
        view = Camera.View;
        foreach (var entry in entries)
        {
            outer.Clear();
            state = new DrawState(null, null, Screen.Bounds, default);
            Draw(entry.Renderer);
        }
    }

    private void Draw(Renderer renderer)
    {
        try
        {
            renderer.DrawInto(this);
        }
        catch (Exception error)
        {
            Log.Exception(error, renderer);
        }
    }

    [RunHook(RunStage.Reset)]
    private static void Reset() => IsStageCovered = false;

    private readonly record struct Entry(Renderer Renderer, (bool, SortingLayer, int, float, int) Depth) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Depth.CompareTo(other.Depth);
    }
}
