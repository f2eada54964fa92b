namespace Yumvale.Services;

/// <summary>Where the player is.</summary>
public interface IGeolocation
{
    /// <summary>A JSON object whose member "country" is a country code; null when the request failed.</summary>
    Task<string?> Locate();
}
