namespace Pancove.Scripts.VekDev;

/// <summary>What a bee of a swarm is doing.</summary>
public enum BeeStage
{
    /// <summary>Stays where it is, buzzing.</summary>
    None,

    /// <summary>Waits, in scaled time, for its first hop.</summary>
    Starting,

    FirstLeg,
    SecondLeg,

    /// <summary>Rests after a hop, in real time.</summary>
    Resting,

    /// <summary>Flies straight to a rally point or home.</summary>
    Flying,
}
