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

    /// <summary>
    /// The part of the picture that no notch, rounded corner or system bar covers, in design pixels from the bottom left. A
    /// window covers none of it, so there it is the whole picture.
    /// </summary>
    public static Rect SafeArea { get; set; } = Bounds;

    /// <summary>Design pixels in an inch of the device; 0 where it does not tell, as a window of any size does not.</summary>
    public static float Dpi { get; set; }

    [RunHook(RunStage.Reset)]
    private static void Reset() => (SafeArea, Dpi) = (Bounds, 0);
}
