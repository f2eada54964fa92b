namespace Yumvale.Engine;

/// <summary>The pixels prepared for the pictures of loaded assets, kept so that showing them again costs nothing.</summary>
public static class PictureCache
{
    /// <summary>
    /// Frees the pixels of every loaded picture that no handle holds; they are made again when next drawn. False, and nothing is
    /// freed, while an operation of the asset catalogue is in flight, since a picture must never be freed while it is prepared.
    /// </summary>
    public static bool Clear()
    {
        if (QuietLoads.IsBusy)
            return false;

        var pictures = ContentFiles.Loaded.Where(pair => pair.Value is IPreparedAsset).Select(pair => pair.Key.Item2);
        PictureHolds.FreeUnheld([.. pictures.Distinct()]);
        return true;
    }
}
