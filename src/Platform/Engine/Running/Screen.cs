namespace Yumvale.Engine;

/// <summary>The game's picture in design pixels, origin bottom left. The window scales it and keeps its shape.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>Design pixels in one world unit.</summary>
    public const float PixelsPerUnit = 100;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>Window pixels per design pixel, set by the window. Pictures and text are rasterised for it.</summary>
    public static float PixelScale { get; set; } = 1;
}
