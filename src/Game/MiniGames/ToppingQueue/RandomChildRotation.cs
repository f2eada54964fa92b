namespace Pancove.Scripts.LevelScripts.Level54;

/// <summary>Gives every child a random tilt about a default, keeping its other two angles.</summary>
public class RandomChildRotation : Component
{
    /// <summary>Degrees above the default that a tilt may reach.</summary>
    public float increaseRotation = 15;

    /// <summary>Degrees below the default that a tilt may reach.</summary>
    public float decreaseRotation = 15;

    /// <summary>Degrees.</summary>
    public float defaultRotation;

    public void RandomRotation()
    {
        foreach (var child in Owner.Children)
            child.LocalAngles = child.LocalAngles with { Z = Rng.Range(defaultRotation - decreaseRotation, defaultRotation + increaseRotation) };
    }
}
