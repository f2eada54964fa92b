namespace Pancove.Scripts.LevelScripts.Level3;

/// <summary>How a thrown object's scale is chosen. Content names them by these numbers.</summary>
public enum SpawnScaleMode
{
    /// <summary>The thrown object takes the marker's local scale.</summary>
    CopyLocal = 0,

    /// <summary>The thrown object gets the marker's size in the world, whatever its parent's scale.</summary>
    MatchWorld = 1,
}
