/*
 * Raises an impression record through the static AdsManager event, first with no listener attached
 * and then with two, and checks who hears it.
 */
namespace Yumvale.Tests.Ads;

public sealed class ImpressionEventTests
{
    [Fact]
    public void ARecordReachesEveryListenerInTheirOrderAndWithNoneIsDropped()
    {
        using var run = new TestRun();
        var record = new AdImpressionInfor();
        // Nobody listens yet, so this record must neither throw nor be replayed to the listeners
        // added below.
        AdsManager.RaiseAdsImpression(record);
        var heard = new List<string>();
        AdsManager.OnAdsImpression += each => heard.Add($"first {each.currency} {each.revenue}");
        AdsManager.OnAdsImpression += each => heard.Add($"second {ReferenceEquals(each, record)}");

        AdsManager.RaiseAdsImpression(record);
        Assert.Equal(["first USD 0", "second True"], heard);
        Assert.Equal(("", "", ""), (record.placement, record.network_name, record.mediation));
    }
}
