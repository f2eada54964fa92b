/// <summary>Which way a painting is done.</summary>
public enum PaintType
{
    /// <summary>Done when the changed share reaches the top.</summary>
    Visiable = 0,

    /// <summary>Done when the changed share falls to the bottom.</summary>
    Show = 1,
}

public static class PaintTypes
{
    /// <summary>Whether a changed share from 0 to 1 has come within the margin of the end this way of painting aims at.</summary>
    public static bool IsDone(this PaintType type, float ratio, float margin) =>
        type == PaintType.Show ? ratio <= margin : ratio >= 1 - margin;
}
