namespace Yumvale.Engine;

/// <summary>The window, as far as the engine needs to know it.</summary>
public abstract class Display
{
    /// <summary>Null in a run without a window. A window can outlive runs, so it sets and clears this itself.</summary>
    public static Display? Current { get; protected set; }

    /// <summary>
    /// A picture of the stage as it is now, one pixel to a design pixel: the whole screen, or an area measured from the bottom
    /// left. Its pixels are stored top row first; <see cref="Texture.RowFromBottom"/> reads them the screen's way up. Without a
    /// window it is of the background's plain colour. The developer's immediate-mode interface is left out.
    /// </summary>
    public static Texture Capture(Rect? area = null)
    {
        var part = (area ?? Screen.Bounds).Intersect(Screen.Bounds);
        var (width, height) = (Math.Max(1, (int)part.Width), Math.Max(1, (int)part.Height));
        GuiPaint.IsLeftOut = true;
        try
        {
            return Current?.Photograph(part, width, height) ?? Texture.Filled(width, height, Camera.ClearColor);
        }
        finally
        {
            GuiPaint.IsLeftOut = false;
        }
    }

    protected abstract Texture Photograph(Rect area, int width, int height);
}
