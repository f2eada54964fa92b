namespace Yumvale.Engine;

// Filling the list with what is on the stage.
public sealed partial class DrawList
{
    /// <summary>A short hitch looks better than a picture that turns up late; a long one does not.</summary>
    private static readonly TimeSpan PatienceForPictures = TimeSpan.FromMilliseconds(60);

    private readonly List<Entry> entries = [];

    /// <summary>Starts afresh and draws every running renderer. A stepped run waits for its pictures, so it always looks the same.</summary>
    public void DrawStage()
    {
        entries.Clear();
        Gather(Stage.Roots);
        entries.Sort();
        DrawEntries();

        var stepped = Runtime.Options.IsStepped;
        if (VectorPicture.AwaitRequests(stepped ? Timeout.InfiniteTimeSpan : PatienceForPictures, sharperOnesToo: stepped))
            DrawEntries();
        entries.Clear();
    }

    private void Gather(IReadOnlyList<SceneObject> objects)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (!objects[i].IsActive)
                continue;

            var components = objects[i].Components;
            for (var c = 0; c < components.Count; c++)
            {
                if (components[c] is Renderer { IsRunning: true, InCanvas: false } renderer)
                    entries.Add(new Entry(renderer, (renderer.Layer, renderer.Order, -renderer.Owner.Position.Z, entries.Count)));
            }

            Gather(objects[i].Children);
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
            try
            {
                entry.Renderer.DrawInto(this);
            }
            catch (Exception error)
            {
                Log.Exception(error, entry.Renderer);
            }
        }
    }

    private readonly record struct Entry(Renderer Renderer, (SortingLayer, int, float, int) Depth) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Depth.CompareTo(other.Depth);
    }
}
