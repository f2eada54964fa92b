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
        GC.Collect(1, GCCollectionMode.Forced, blocking: true, compacting: false);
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
