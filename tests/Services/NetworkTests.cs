/*
 * Checks what the game sees of the network: the reachability switch, geolocation and web calls,
 * all reached through Outside while a TestRun is active. Failures are expected as values, a null
 * location or a ConnectionError outcome, and not as exceptions. The test class is created anew for
 * each test, so each has its own temporary data folder, deleted afterwards.
 */
namespace Yumvale.Tests.Services;

public sealed class NetworkTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("yumvale-data").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void TheNetworkCanBeSwitchedOffAndThenNothingGoesOut()
    {
        using var run = new TestRun(options => options with { Locale = "de-AT" });
        Assert.Equal("""{"country":"AT"}""", run.Await(Outside.Geolocation.Locate()));

        Assert.True(Settings.Set(LocalReachability.Key, false));
        Assert.False(Outside.Network.IsReachable);
        Assert.Null(run.Await(Outside.Geolocation.Locate()));
        Assert.Equal(WebOutcome.ConnectionError, run.Await(Outside.Web.Send(new WebCall("https://localhost/"))).Outcome);
    }

    [Fact]
    public void GeolocationIsOneGetOfTheJsonPathAndAFailureGivesNothing()
    {
        using var run = new TestRun();
        var web = new FakeWeb();
        Outside.Web = web;
        // Built directly, so that the request goes through the fake web set above.
        var geolocation = new WebGeolocation();
        Assert.True(Settings.Set(WebGeolocation.AddressKey, "https://where.test/"));

        Assert.Equal("""{"country":"VN"}""", run.Await(geolocation.Locate()));
        var call = Assert.Single(web.Calls);
        // The address ends in a slash and still gives a single one before json; the null body is
        // what makes the call a GET.
        Assert.Equal(("https://where.test/json", null), (call.Address, call.Body));

        // The reply carries a text, so the null below shows that the outcome decides and not
        // whether there is something to read.
        web.Reply = new WebReply(WebOutcome.ProtocolError, 429, "slow down");
        Assert.Null(run.Await(geolocation.Locate()));
    }

    [Fact]
    public void AnUnsetAddressFailsAsIfOffline()
    {
        using var run = new TestRun();

        Assert.Null(run.Await(new WebGeolocation().Locate()));
        Assert.Equal(WebOutcome.ConnectionError, run.Await(Outside.Web.Send(new WebCall(""))).Outcome);
    }

    [Fact]
    public void TheDataFoldersSettingsOverrideKeyByKeyAndOnlyKnownOnes()
    {
        // Written before the run starts. One entry is valid, one has an unknown name, and one
        // gives text where a number belongs.
        File.WriteAllText(
            Path.Combine(data, Settings.FileName), """{ "network.reachable": false, "nonsense": 1, "standIn.slowSeconds": "x" }""");
        using var run = new TestRun(options => options with { DataFolder = data });

        // The bad "x" leaves the default of 5 in place. It and the unknown name account for the
        // two warnings counted below.
        Assert.Equal((false, 5f), (Outside.Network.IsReachable, Settings.Number("standIn.slowSeconds")));
        Assert.Equal(2, run.Lines.Count(line => line.Level == LogLevel.Warning && line.Message.StartsWith("[Settings]")));
    }

    private sealed class FakeWeb : IWeb
    {
        public List<WebCall> Calls { get; } = [];

        public WebReply Reply { get; set; } = new(WebOutcome.Success, 200, """{"country":"VN"}""");

        public async Task<WebReply> Send(WebCall call)
        {
            Calls.Add(call);
            // Makes the caller wait a frame, as a real request would. Reply is read only after
            // that.
            await Delay.NextFrame();
            return Reply;
        }
    }
}
