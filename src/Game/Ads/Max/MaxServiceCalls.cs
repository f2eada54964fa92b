/// <summary>
/// What the ad module's adapter and the older manager ask of the mediation service alike: an event to track, and where
/// the medium rectangle stands above the bottom banner.
/// </summary>
public static class MaxServiceCalls
{
    /// <summary>The medium rectangle's width and height, in density-independent units.</summary>
    private const float MrecWidth = 300;
    private const float MrecHeight = 250;

    /// <summary>Only once the service has started; an error of the call is dropped.</summary>
    public static void Track(IMediation service, bool started, string eventName)
    {
        if (!started)
            return;

        try
        {
            service.TrackEvent(eventName);
        }
        catch (Exception)
        {
            // Tracking is best effort.
        }
    }

    /// <summary>The top left corner of the rectangle above the bottom banner on this screen, in the units of the service.</summary>
    public static Vector2 MrecBottomPosition(IMediation service) =>
        MrecBottomPosition(Screen.Size, service.ScreenDensity, ScreenRatio(), service.IsTablet);

    /// <param name="safeArea">Pixels.</param>
    /// <param name="density">Pixels in a unit.</param>
    public static Vector2 MrecBottomPosition(Vector2 safeArea, float density, float ratio, bool isTablet)
    {
        var bannerRoom = isTablet ? 90 : 50;
        var margin = ratio < 0.55f ? 20 : 5;
        return new((safeArea.X / density - MrecWidth) * 0.5f, safeArea.Y / density - bannerRoom - MrecHeight - margin);
    }

    /// <summary>Width over height, in pixels.</summary>
    public static float ScreenRatio() => Screen.Width / (float)Screen.Height;
}
