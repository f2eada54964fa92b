/// <summary>The creative shape that a board is planned for, each with its channel.</summary>
public enum AnzuRegularAspectRatio
{
    Ratio6_4 = 0,
    Ratio0_65 = 1,
    Ratio1_33 = 2,
    Ratio1_55 = 3,
    Dynamic = 4,
}

public static class AnzuRegularAspectRatios
{
    /// <summary>Width over height; the dynamic channel plans for 1.55, and so does any unknown value.</summary>
    public static float Ratio(this AnzuRegularAspectRatio shape) => shape switch
    {
        AnzuRegularAspectRatio.Ratio6_4 => 6.4f,
        AnzuRegularAspectRatio.Ratio0_65 => 0.65f,
        AnzuRegularAspectRatio.Ratio1_33 => 1.33f,
        _ => 1.55f,
    };

    public static string ChannelResource(this AnzuRegularAspectRatio shape) => shape switch
    {
        AnzuRegularAspectRatio.Ratio6_4 => "Channels/Regular64DynamicChannel",
        AnzuRegularAspectRatio.Ratio0_65 => "Channels/Regular065DynamicChannel",
        AnzuRegularAspectRatio.Ratio1_33 => "Channels/Regular133DynamicChannel",
        AnzuRegularAspectRatio.Dynamic => "Channels/RegularDynamicChannel",
        _ => "Channels/Regular155DynamicChannel",
    };
}
