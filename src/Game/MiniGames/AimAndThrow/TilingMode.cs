namespace Pancove.Scripts.LevelScripts.Level3;

/// <summary>How the dashes of a drawn arc repeat. Content names them by these numbers.</summary>
public enum TilingMode
{
    /// <summary>The repeats written in the line's own settings are kept.</summary>
    Manual = 0,

    /// <summary>One dash per <c>dashWorldLength</c> of the arc.</summary>
    AutoByWorldLength = 1,

    /// <summary>Always <c>dashCount</c> dashes, however long the arc.</summary>
    FixedDashCount = 2,
}
