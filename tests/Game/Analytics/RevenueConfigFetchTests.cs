/*
 * Checks how KUVLibsCustomEventConfig fetches its values over HTTP and applies them. A
 * LoopbackServer gives the reply and keeps the request, the address comes from Settings, and
 * TestRun waits for the fetch and collects the logged failures. Some tests call
 * FetchAndApplyHttpAsync themselves, while one lets the start of the run trigger it. A failed
 * fetch must leave the values as they were.
 */
using System.Net;
using KUVLibsSDK;

namespace Yumvale.Tests.Analytics;

public sealed class RevenueConfigFetchTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test case, so each has its own
    /// folder, and Dispose removes it with whatever the run wrote there.
    /// </summary>
    private readonly string data = Directory.CreateTempSubdirectory("yumvale-data").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void AnAnswerChangesOnlyTheMembersItHoldsAndTheRequestNamesCountryAndApp()
    {
        // The blanks around the object and the unknown member "other" must not stop the reply from
        // being applied.
        using var server = new LoopbackServer("""  {"troasAdEvents": [0.2, 1.0], "other": 3}  """);
        using var run = new TestRun();
        // The surplus slashes at the end must be trimmed, or the requested path would not start
        // with a single one.
        Assert.True(Settings.Set(KUVLibsCustomEventConfig.AddressSetting, server.Root + "//"));
        var config = KUVLibsCustomEventConfig.Instance!;

        // The country " vn " is trimmed and put in upper case for the query, and the null key
        // means that no key header is sent.
        Assert.True(run.Await(config.FetchAndApplyHttpAsync(" vn ", null, 5)));

        Assert.Equal("/api/v1/config?country=VN&appId=com.yumvale.game", server.ReceivedPath);
        Assert.Null(server.ReceivedHeaders[KUVLibsCustomEventConfig.KeyHeader]);
        Assert.Equal([0.2f, 1f], config.troasAdEvents);
        Assert.Equal([0.1f, 0.5f, 1f], config.troasAdEvents2);
    }

    [Fact]
    public void TheStartUpFetchGoesForTheMachinesRegionWithTheKeyWhenOneIsSet()
    {
        using var server = new LoopbackServer("""{"baseTROASEventName": "fetched_"}""");
        // The file has to exist before the run is created, because the fetch at start-up already
        // needs the address and key from it. The blanks around the key are trimmed before it is
        // sent.
        File.WriteAllText(Path.Combine(data, Settings.FileName),
            $$"""{ "revenueEvents.address": "{{server.Root}}", "revenueEvents.apiKey": " secret " }""");
        using var run = new TestRun(options => options with { DataFolder = data, Locale = "vi-VN" });

        // The test does not start this fetch itself, so it steps the run until the fetched name
        // shows up.
        run.Until(() => KUVLibsCustomEventConfig.Instance!.baseTROASEventName == "fetched_");
        Assert.Equal("/api/v1/config?country=VN&appId=com.yumvale.game", server.ReceivedPath);
        Assert.Equal("secret", server.ReceivedHeaders[KUVLibsCustomEventConfig.KeyHeader]);
    }

    /// <summary>
    /// The last two replies hold a valid baseTROASEventName ahead of a bad troasAdEvents. The name
    /// must still keep its old value, so a reply is applied as a whole or not at all.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.InternalServerError, "down for now", "[KUVLibsCustomEventConfig] HTTP config failed: HTTP 500 Internal Server Error (500) body: down for now")]
    [InlineData(HttpStatusCode.OK, "   ", "[KUVLibsCustomEventConfig] HTTP config returned empty body.")]
    [InlineData(HttpStatusCode.OK, """{"baseTROASEventName": "x_", "troasAdEvents": "many"}""", "[KUVLibsCustomEventConfig] ApplyFromJsonString failed: ")]
    [InlineData(HttpStatusCode.OK, """{"baseTROASEventName": "x_", "troasAdEvents": null}""", "[KUVLibsCustomEventConfig] ApplyFromJsonString failed: \"troasAdEvents\" is null")]
    public void AFailedFetchIsLoggedAndChangesNothing(HttpStatusCode status, string reply, string logged)
    {
        using var server = new LoopbackServer(reply, status);
        using var run = new TestRun();
        Assert.True(Settings.Set(KUVLibsCustomEventConfig.AddressSetting, server.Root));
        var config = KUVLibsCustomEventConfig.Instance!;

        Assert.False(run.Await(config.FetchAndApplyHttpAsync("US", null, 5)));

        // Only the start is compared, since one case goes on with the parser's own message.
        Assert.StartsWith(logged, Assert.Single(run.TakeFailures()));
        Assert.Equal(("kuv_sdk_taichi_", 0.1f), (config.baseTROASEventName, config.troasAdEvents[0]));
    }

    /// <summary>
    /// An empty address fails with code 0, like a host that can't be reached. In the second case
    /// the country is refused first, so the only failure logged is about the country and not the
    /// connection.
    /// </summary>
    [Theory]
    [InlineData("", "US", "HTTP config failed: Cannot connect to destination host (0) body: ")]
    [InlineData("http://127.0.0.1:9", "Atlantis", "country is invalid; use a 2-letter ISO code (e.g. US, VN).")]
    public void AnUnsetAddressFailsAsOfflineAndABadCountryIsNotSent(string address, string country, string logged)
    {
        using var run = new TestRun();
        Assert.True(Settings.Set(KUVLibsCustomEventConfig.AddressSetting, address));

        Assert.False(run.Await(KUVLibsCustomEventConfig.Instance!.FetchAndApplyHttpAsync(country, null, 5)));

        Assert.Equal("[KUVLibsCustomEventConfig] " + logged, Assert.Single(run.TakeFailures()));
    }

    /// <summary>
    /// A locale yields its region, not its language; blank text and a name that is no two-letter
    /// code give null.
    /// </summary>
    [Theory]
    [InlineData("vn", "VN")]
    [InlineData("vi-VN", "VN")]
    [InlineData("  ", null)]
    [InlineData("Narnia", null)]
    public void CountriesAreTwoLettersInUpperCase(string given, string? normal) =>
        Assert.Equal(normal, KUVLibsCustomEventConfig.NormalizeCountryCode(given));
}
