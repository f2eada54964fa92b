namespace Yumvale.Engine;

/// <summary>
/// An asset that takes time to make ready and memory to keep so. It must still work unprepared, and after being freed.
/// </summary>
public interface IPreparedAsset
{
    /// <summary>Runs off the frame, perhaps on several threads at once, and does nothing when already prepared.</summary>
    void Prepare();

    /// <summary>Runs on the main thread.</summary>
    void Free();
}
