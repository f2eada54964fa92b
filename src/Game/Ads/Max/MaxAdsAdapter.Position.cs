public sealed partial class MaxAdsAdapter
{
    /// <summary>The medium rectangle's width and height, in density-independent units.</summary>
    private const float MrecWidth = 300;
    private const float MrecHeight = 250;

    /// <summary>The top left corner of the rectangle above the bottom banner, in the units of the service.</summary>
    public Vector2 GetMRECBotPosition() => MrecBottomPosition(Screen.Size, service.ScreenDensity, GetScreenRatio(), service.IsTablet);

    /// <summary>Width over height, in pixels.</summary>
    public static float GetScreenRatio() => Screen.Width / (float)Screen.Height;

    /// <param name="safeArea">Pixels.</param>
    /// <param name="density">Pixels in a unit.</param>
    public static Vector2 MrecBottomPosition(Vector2 safeArea, float density, float ratio, bool isTablet)
    {
        var bannerRoom = isTablet ? 90 : 50;
        var margin = ratio < 0.55f ? 20 : 5;
        return new((safeArea.X / density - MrecWidth) * 0.5f, safeArea.Y / density - bannerRoom - MrecHeight - margin);
    }
}
