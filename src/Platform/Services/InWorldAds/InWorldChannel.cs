namespace Yumvale.Services;

/// <summary>A channel asset of the in-world ad service, kept under resources/Channels.</summary>
public sealed class InWorldChannel
{
    public string channelId = "";

    /// <summary>Width over height of its creatives; 0 lets the service choose.</summary>
    public float ratio;

    public ChannelData ChannelData => data ??= new ChannelData(channelId, ratio);

    private ChannelData? data;
}
