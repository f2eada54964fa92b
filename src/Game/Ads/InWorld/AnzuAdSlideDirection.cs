/// <summary>The screen edge that an entrance node comes from and goes back to.</summary>
public enum AnzuAdSlideDirection
{
    Top = 0,
    Bottom = 1,
    Left = 2,
    Right = 3,
}
