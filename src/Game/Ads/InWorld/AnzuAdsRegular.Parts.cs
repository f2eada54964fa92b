public partial class AnzuAdsRegular
{
    /// <summary>
    /// Runs in OnCreate and again in ApplyCanShowAds. It fills only references that are still null,
    /// so content's choices and earlier finds stay.
    /// </summary>
    private void FindParts()
    {
        adsNode ??= Owner.Children.FirstOrDefault(child => child.Name == "AdsNode");
        // The fallback lets the parts be found directly below the owner, but adsNode itself stays
        // null, and ApplyCanShowAds then logs an error and switches nothing.
        var under = adsNode ?? Owner;
        var ads = Child(under, "Ads");
        anzuAd ??= ads?.Get<AnzuAd>();
        adsRenderer ??= ads?.Get<SpriteRenderer>();
        adsCollider ??= ads?.Get<BoxCollider>();
        frameRenderer ??= Child(under, "Frame")?.Get<SpriteRenderer>();
        ropeRenderer ??= Child(under, "Rope")?.Get<SpriteRenderer>();
        cordLeft ??= Child(under, "CordLeft")?.Get<SpriteRenderer>();
        cordRight ??= Child(under, "CordRight")?.Get<SpriteRenderer>();
        screwLeft ??= Child(under, "ScrewLeft")?.Get<SpriteRenderer>();
        screwRight ??= Child(under, "ScrewRight")?.Get<SpriteRenderer>();
    }

    private static SceneObject? Child(SceneObject parent, string name) =>
        parent.Children.FirstOrDefault(child => child.Name == name);

    /// <summary>
    /// Must run before ApplyChannel, which picks from these fields. A channel set by content is
    /// kept and its resource isn't loaded.
    /// </summary>
    private void LoadChannels()
    {
        regular64Channel ??= Load(AnzuRegularAspectRatio.Ratio6_4);
        regular065Channel ??= Load(AnzuRegularAspectRatio.Ratio0_65);
        regular133Channel ??= Load(AnzuRegularAspectRatio.Ratio1_33);
        regular155Channel ??= Load(AnzuRegularAspectRatio.Ratio1_55);
        regularDynamicChannel ??= Load(AnzuRegularAspectRatio.Dynamic);
    }

    private static InWorldChannel? Load(AnzuRegularAspectRatio shape) => ResourceFolder.Load<InWorldChannel>(shape.ChannelResource());

    /// <summary>
    /// With no channel for the shape, the ad is left as it was and only the log tells. Dynamic is
    /// logged as 1.55, the ratio it plans for.
    /// </summary>
    private void ApplyChannel()
    {
        if (anzuAd == null)
            return;

        if (GetSelectedChannel() is { } channel)
            anzuAd.SetAnzuChannel(channel.ChannelData);
        else
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} is missing the channel for aspect ratio {1:0.##}.", "AnzuAdsRegular", GetSelectedAspectRatio()));
    }
}
