/// <summary>The corner of a sticker that a peel starts from.</summary>
public enum PeelCorner
{
    TopLeft = 0,
    TopRight = 1,
    BottomLeft = 2,
    BottomRight = 3,
}
