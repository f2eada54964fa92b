namespace Yumvale.Engine;

/// <summary>A field that names an asset by address without loading it; content is checked to name a real one.</summary>
public sealed record AssetAddress(string? RuntimeKey)
{
    private static AssetAddress FromContent(string address) =>
        AssetCatalog.Locate(address) != null ? new(address) : throw new FormatException($"unknown address '{address}'");
}
