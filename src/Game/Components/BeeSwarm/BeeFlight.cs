namespace Pancove.Scripts.VekDev;

/// <summary>
/// One bee's start timer, hop, rest or straight flight, with its turn to face the way: plain fields that the swarm steps every
/// frame and reuses for every hop.
/// </summary>
public sealed class BeeFlight
{
    public BeeStage Stage { get; internal set; }

    /// <summary>Seconds still to wait: scaled before the first hop, real during a rest.</summary>
    internal float wait;

    internal Glide move;

    internal Glide turn;

    /// <summary>Where the hop ends, and the seconds of its second leg.</summary>
    internal Vector3 end;

    internal float secondLeg;

    /// <summary>Drops what the bee was doing, its turn included.</summary>
    internal void Clear()
    {
        Stage = BeeStage.None;
        move.Stop();
        turn.Stop();
    }
}
