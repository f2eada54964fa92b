namespace Yumvale.Services;

/// <summary>One of the four formats of the local mediation service: its reports, its name and what an impression earns.</summary>
/// <param name="Name">As the service names it; lower-cased, the banner's and the rectangle's are "banner" and "mrec".</param>
/// <param name="LeastRevenue">Dollars.</param>
internal sealed record MediationFormat(MediationReports Reports, string Name, double LeastRevenue, double MostRevenue)
{
    /// <summary>What the service says of one impression of a unit: a small, plausible revenue, drawn on the main thread.</summary>
    public MediationAdInfo Ad(string unitId) =>
        new(unitId, Name, LocalMediation.NetworkName, "", Math.Round(double.Lerp(LeastRevenue, MostRevenue, Rng.Value), 6));
}
