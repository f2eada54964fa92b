namespace Yumvale.Engine;

/// <summary>How a paintable sprite shows its paint.</summary>
public enum PaintShows
{
    /// <summary>The paint lies over the picture, within its outline.</summary>
    Over,

    /// <summary>The picture shows only where there is paint, tinted by it: white shows it as it is.</summary>
    Instead,
}
