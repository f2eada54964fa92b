namespace Yumvale.Engine;

/// <summary>Counts the handles that need each picture, and frees a picture with the last of them.</summary>
internal static class PictureHolds
{
    private static readonly Dictionary<string, int> Counts = [];

    /// <summary>Prepares the pictures off the frame, and holds them until the handle is released.</summary>
    public static Task Hold(IReadOnlyCollection<string> pictures, AssetHandle handle)
    {
        if (!handle.IsValid || pictures.Count == 0)
        {
            return Task.CompletedTask;
        }

        Count(pictures, +1);
        return Prepare(pictures, handle);
    }

    public static void FreeUnheld(IEnumerable<string> pictures)
    {
        foreach (var path in pictures.Where(path => Counts.GetValueOrDefault(path) == 0))
        {
            PictureAt(path).Free();
        }
    }

    private static async Task Prepare(IReadOnlyCollection<string> pictures, AssetHandle handle)
    {
        // One core is left to the frames, which go on meanwhile.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
        try
        {
            await Worker.Run(() => Parallel.ForEach(pictures, options, path => PictureAt(path).Prepare()));
        }
        finally
        {
            // Only now, so that a picture is never freed while it is being prepared.
            handle.OnRelease(() =>
            {
                Count(pictures, -1);
                FreeUnheld(pictures);
            });
        }
    }

    private static void Count(IEnumerable<string> pictures, int change)
    {
        foreach (var path in pictures)
        {
            Counts[path] = Counts.GetValueOrDefault(path) + change;
        }
    }

    private static IPreparedAsset PictureAt(string path) => (IPreparedAsset)AssetFiles.Load(path, typeof(object));

    [RunHook(RunStage.Reset)]
    private static void Reset() => Counts.Clear();
}
