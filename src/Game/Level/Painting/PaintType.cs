/// <summary>Which way a painting is done.</summary>
public enum PaintType
{
    /// <summary>Done when the changed share reaches the top.</summary>
    Visiable = 0,

    /// <summary>Done when the changed share falls to the bottom.</summary>
    Show = 1,
}
