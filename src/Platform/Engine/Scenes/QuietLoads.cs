using System.Runtime;

namespace Yumvale.Engine;

/// <summary>
/// Keeps the collector out of a scene switch and the loads that follow it, and lets it in on a quiet frame after them.
/// </summary>
/// <remarks>
/// A load makes many objects that live on. A collection in its middle copies all that it has made so far, and stalls
/// whatever frame it meets, often the one that builds the scene. Once every load is done the frames are nearly empty, and
/// one collection there costs what the others would have, where it hurts least.
/// </remarks>
internal static class QuietLoads
{
    /// <summary>What a switch may allocate before collections come back as usual: some ten times what a level needs.</summary>
    private const long Allowance = 192L << 20;

    /// <summary>The part of it for large arrays, such as pictures' pixels.</summary>
    private const long LargeAllowance = 96L << 20;

    /// <summary>Frames with nothing in flight before the hold ends, for loads that start when an earlier one ends.</summary>
    private const int SettleFrames = 1;

    /// <summary>Frames after which a load that never ends stops holding the collector off: ten seconds.</summary>
    private const int PatienceFrames = 600;

    /// <summary>The collector's number for the large objects' space.</summary>
    private const int LargeObjects = 3;

    /// <summary>Room taken by large objects, beyond those alive at the last full collection, worth moving them for.</summary>
    private const long LargeGrowth = 24L << 20;

    private static int inFlight;
    private static int heldFrames;

    /// <summary>Operations of an ended run may never finish, and must not count in the next.</summary>
    private static int run;
    private static bool isHolding;
    private static int quietFrames;

    public static bool IsHolding => isHolding;

    /// <summary>An operation of the asset catalogue has started and not yet ended.</summary>
    public static bool IsBusy => Volatile.Read(ref inFlight) > 0;

    /// <summary>A scene switch has been asked for.</summary>
    public static void Hold()
    {
        (quietFrames, heldFrames) = (0, 0);
        if (isHolding)
            return;

        isHolding = true;

        // What the frames before the switch left behind is mostly dead by now. Collected here, with few survivors, it is
        // cheap; left in, the collection after the loads would have to step over it among the load's own objects.
        GC.Collect(0, GCCollectionMode.Forced, blocking: true, compacting: false);
        try
        {
            if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
                GC.TryStartNoGCRegion(Allowance, LargeAllowance, disallowFullBlockingGC: true);
        }
        catch (Exception error) when (error is ArgumentOutOfRangeException or InvalidOperationException)
        {
            // The collector cannot promise the room; the switch goes on as it would have without the hold.
        }
    }

    /// <summary>Any operation of the asset catalogue, on any thread. Gives what <see cref="Ended"/> takes.</summary>
    public static int Started()
    {
        Interlocked.Increment(ref inFlight);
        return Volatile.Read(ref run);
    }

    public static void Ended(int startedIn)
    {
        if (startedIn == Volatile.Read(ref run))
            Interlocked.Decrement(ref inFlight);
    }

    /// <summary>At the start of each frame.</summary>
    public static void Frame()
    {
        if (!isHolding)
            return;

        if ((SceneLoader.IsLoading || Volatile.Read(ref inFlight) > 0) && ++heldFrames < PatienceFrames)
        {
            quietFrames = 0;
            return;
        }

        if (++quietFrames < SettleFrames)
            return;

        Release();
        Collect();
    }

    /// <summary>
    /// The young objects, and all of them once the large ones have grown by <see cref="LargeGrowth"/> since the last full
    /// collection. The collections that the large objects get by themselves run beside the game and never move them, so that
    /// the holes left by each level's pictures would stay in memory and add up over a long game. The full one also gives
    /// back the room emptied since the last: the collector keeps what a load made and let go, often as much again as the
    /// live objects, for allocations that a quiet frame never makes.
    /// </summary>
    private static void Collect()
    {
        if (LargeGrowthSinceFullCollection() < LargeGrowth)
        {
            GC.Collect(1, GCCollectionMode.Forced, blocking: true, compacting: false);
            return;
        }

        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>The large objects' room now, less what those alive at the last full collection took.</summary>
    private static long LargeGrowthSinceFullCollection()
    {
        var now = GC.GetGCMemoryInfo().GenerationInfo;
        if (now.Length <= LargeObjects)
            return 0;

        var (blocking, background) = (GC.GetGCMemoryInfo(GCKind.FullBlocking), GC.GetGCMemoryInfo(GCKind.Background));
        var full = (background.Index > blocking.Index ? background : blocking).GenerationInfo;
        var alive = full.Length > LargeObjects ? full[LargeObjects].SizeAfterBytes - full[LargeObjects].FragmentationAfterBytes : 0;
        return now[LargeObjects].SizeAfterBytes - alive;
    }

    private static void Release()
    {
        isHolding = false;
        try
        {
            if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
                GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // The allowance ran out and the collector took over again.
        }
    }

    [RunHook(RunStage.Reset)]
    private static void Reset()
    {
        if (isHolding)
            Release();
        (quietFrames, heldFrames) = (0, 0);
        Interlocked.Increment(ref run);
        Volatile.Write(ref inFlight, 0);
    }
}
