/*
 * Runs the consent, in-world ad and ad surface code inside a test run and checks what is
 * remembered, answered and released. The consent test starts two runs one after the other on the
 * same data folder, which stands for two launches of the game. Callbacks are turned into tasks so
 * that the run can wait for them.
 */
namespace Yumvale.Tests.Services;

public sealed class AdServicesTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each has a folder of its own, which
    /// Dispose removes.
    /// </summary>
    private readonly string data = Directory.CreateTempSubdirectory("yumvale-consent-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void TheConsentAnswerIsKeptSoThatTheNextRunNoLongerRequiresIt()
    {
        File.WriteAllText(Path.Combine(data, Settings.FileName), """{ "consent.required": true }""");
        using (var run = new TestRun(options => options with { DataFolder = data }))
        {
            // The player answers no, and the status still becomes Obtained: what counts is that an
            // answer was given.
            FakeHouseAds.Install(consentAnswer: false);
            Assert.Equal(ConsentStatus.Required, Update(run));
            var loaded = new TaskCompletionSource<IConsentForm?>();
            Outside.Consent.LoadForm((form, _) => loaded.SetResult(form));
            var dismissed = new TaskCompletionSource<ConsentError?>();
            run.Await(loaded.Task)!.Show(dismissed.SetResult);
            Assert.Null(run.Await(dismissed.Task));
            Assert.Equal(ConsentStatus.Obtained, Outside.Consent.Status);
        }

        using (var run = new TestRun(options => options with { DataFolder = data }))
            Assert.Equal(ConsentStatus.Obtained, Update(run));
    }

    [Theory]
    [InlineData("answer", true)]
    [InlineData("fail", false)]
    [InlineData("silent", false)]
    public void TheInWorldServiceDrawsNothingWhenItFailsOrIsSilent(string mode, bool served)
    {
        using var run = new TestRun();
        Settings.Set("inWorldAds.standIn", mode);
        Outside.HouseAds = null!;
        var answers = new List<Sprite?>();
        Outside.InWorldAds.Start();
        run.Frames(3);
        Outside.InWorldAds.Fetch(new ChannelData("wall", 1.33f), answers.Add);
        run.Frames(3);

        Assert.Equal(served, Outside.InWorldAds.IsStarted);
        // Without a presenter even a working service has nothing to draw.
        Assert.Equal(mode == "silent" ? [] : [null], answers);
    }

    /// <summary>A level's boards are served afresh at each load: a picture no longer shown must not stay behind with the GPU.</summary>
    [Fact]
    public void ASurfaceLetsItsCreativeGoOnceAnotherReplacesItOrTheSurfaceIsGone()
    {
        using var run = new TestRun();
        var surface = new SceneObject("Board");
        var renderer = surface.Add<SpriteRenderer>();
        var ad = surface.Add<AnzuAd>();
        ad.SetAnzuChannel(new ChannelData("wall", 1));
        run.Frames(3);
        var shown = new List<Texture>();
        for (var i = 0; i < 2; i++)
        {
            ad.Resync();
            run.Frames(3);
            // Keeps a reference to each round's texture, so its release can be checked after the
            // renderer has moved on.
            shown.Add(renderer.Sprite!.Texture!);
        }

        Assert.NotSame(shown[0], shown[1]);
        // The first texture is released once the second replaces it, while the one on show must
        // stay alive.
        Assert.Equal([true, false], shown.Select(texture => texture.IsReleased));
        surface.Destroy();
        run.Frames();
        Assert.True(shown[1].IsReleased);
    }

    /// <summary>
    /// Returns the status only after the update has called back without an error. A second callback
    /// would make SetResult throw.
    /// </summary>
    private static ConsentStatus Update(TestRun run)
    {
        var done = new TaskCompletionSource<ConsentError?>();
        Outside.Consent.Update(underAgeOfConsent: false, error => done.SetResult(error));
        Assert.Null(run.Await(done.Task));
        return Outside.Consent.Status;
    }
}
