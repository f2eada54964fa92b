/// <summary>The result screens' picture of the dish: a square band of the screen around the level's content.</summary>
public static class DishCapture
{
    /// <summary>Bottom row of a band of the height centred on the level content, kept inside the screen.</summary>
    public static int BandBottom(float contentScreenY, int height, int screenHeight) =>
        Math.Clamp((int)contentScreenY - (height / 2), 0, Math.Max(0, screenHeight - height));

    /// <summary>A band as tall as asked, but never taller than the screen, so that a wide screen still gives a picture.</summary>
    public static Rect Band(float contentScreenY, int height, int screenWidth, int screenHeight)
    {
        height = Math.Clamp(height, 1, Math.Max(1, screenHeight));
        return new Rect(0, BandBottom(contentScreenY, height, screenHeight), screenWidth, height);
    }

    /// <summary>
    /// The band as the level itself stands now. The screen's interface is left out of it: the effect of the loss or the win,
    /// a popup's dim and the result screen itself all lie over the dish when it is taken.
    /// </summary>
    public static Sprite Take(int height)
    {
        var centre = LevelController.Current?.GetContentLevelCenter() ?? Vector3.Zero;
        var y = Camera.Main.WorldToScreen(new Vector3(0, centre.Y, centre.Z)).Y;
        var band = Band(y, height, Screen.Width, Screen.Height);
        var covers = Stage.FindAll<Canvas>().FindAll(canvas => canvas.IsRunning && !IsInWorld(canvas));
        try
        {
            covers.ForEach(canvas => canvas.Enabled = false);
            return new Sprite(Display.Capture(band), name: "dish");
        }
        finally
        {
            covers.ForEach(canvas => canvas.Enabled = true);
        }
    }

    /// <summary>A canvas goes with the outermost one above it; only one of mode World belongs to the level's picture.</summary>
    private static bool IsInWorld(Canvas canvas)
    {
        while (canvas.Owner.Parent?.GetInParents<Canvas>() is { } outer)
        {
            canvas = outer;
        }

        return canvas.Mode == CanvasMode.World;
    }
}
