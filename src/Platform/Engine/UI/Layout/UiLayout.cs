namespace Yumvale.Engine;

/// <summary>Brings every canvas's rectangles up to date, in the frames in which something that they depend on has changed.</summary>
public static class UiLayout
{
    /// <summary>Sizes travel up the tree and down again, so a change can take a few rounds to settle.</summary>
    private const int MostRounds = 6;

    private static bool dirty;
    private static int seenHierarchy;

    public static void MarkDirty() => dirty = true;

    /// <summary>Lays out now what would otherwise wait for the end of the frame.</summary>
    public static void Rebuild()
    {
        dirty |= seenHierarchy != Stage.HierarchyVersion;
        seenHierarchy = Stage.HierarchyVersion;
        foreach (var canvas in Canvas.Running)
            canvas.FollowCamera();

        for (var round = 0; dirty && round < MostRounds; round++)
        {
            dirty = false;
            for (var i = 0; i < Canvas.Running.Count; i++)
            {
                if (Canvas.Running[i].IsOutermost)
                    Arrange(Canvas.Running[i].Owner);
            }
        }
    }

    internal static void Change<T>(ref T part, T value)
    {
        dirty |= !EqualityComparer<T>.Default.Equals(part, value);
        part = value;
    }

    private static void Arrange(SceneObject owner)
    {
        owner.Get<UiRect>()?.FollowAnchors();
        for (var i = 0; i < owner.Children.Count; i++)
        {
            if (owner.Children[i].IsActive)
                Arrange(owner.Children[i]);
        }

        if (owner.Get<FitToContent>() is { IsRunning: true } fitter)
            fitter.Fit();
        if (owner.Get<Layout>() is { IsRunning: true } layout)
            layout.Arrange();
    }

    [RunHook(RunStage.Reset)]
    private static void Reset() => dirty = true;
}
