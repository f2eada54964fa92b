/// <summary>The result screens' picture of the dish: a square band of the screen around the level's content.</summary>
public static class DishCapture
{
    /// <summary>Bottom row of a band of the height centred on the level content, kept inside the screen.</summary>
    public static int BandBottom(float contentScreenY, int height, int screenHeight) =>
        Math.Clamp((int)contentScreenY - (height / 2), 0, Math.Max(0, screenHeight - height));

    /// <summary>The band as it stands now; call it at the end of a frame, after everything was drawn.</summary>
    public static Sprite Take(int height)
    {
        var centre = LevelController.Current?.GetContentLevelCenter() ?? Vector3.Zero;
        var y = Camera.Main.WorldToScreen(new Vector3(0, centre.Y, centre.Z)).Y;
        var band = new Rect(0, BandBottom(y, height, Screen.Height), Screen.Width, height);
        return new Sprite(Display.Capture(band), name: "dish");
    }
}
