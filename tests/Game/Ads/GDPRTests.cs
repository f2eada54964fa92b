/*
 * Checks that the consent component asks the player when it must, asks once, and copes with an
 * answer that cannot be saved. Settings choose whether consent is required and how the service
 * responds, and FakeHouseAds holds the question until the test answers it. The settings and the
 * fake are in place before the GDPR component is added, and frames are then run to let it work.
 */
namespace Yumvale.Tests.Ads;

public sealed class GDPRTests
{
    [Theory]
    [InlineData(true, "answer", 1)]
    [InlineData(false, "answer", 0)]
    [InlineData(true, "fail", 0)]
    public void TheFormShowsWhileConsentIsRequiredAndOnceAnsweredNotAgain(bool required, string mode, int asked)
    {
        using var run = new TestRun();
        var houseAds = FakeHouseAds.Install();
        Settings.Set(LocalConsent.RequiredKey, required);
        Settings.Set("consent.standIn", mode);

        var gdpr = new SceneObject("Consent").Add<GDPR>();
        run.Frames(6);
        Assert.Equal(asked, houseAds.ConsentAsks.Count);
        // Not required or failed: no form was asked for, so there is nothing to answer.
        if (asked == 0)
            return;

        // Answers yes in the player's place. Six more frames then give the component time to ask
        // again, which it must not do.
        houseAds.ConsentAsks[0](true);
        run.Frames(6);
        Assert.Equal(ConsentStatus.Obtained, Outside.Consent.Status);
        Assert.NotNull(gdpr.consentForm);
        Assert.Single(houseAds.ConsentAsks);
        Assert.Equal(3, run.Lines.Count(line => line.Message == "OnConsentInfoUpdated"));
    }

    [Fact]
    public void AnAnswerThatCannotBeKeptHoldsForTheRunAndIsLogged()
    {
        var data = Directory.CreateTempSubdirectory("yumvale-data").FullName;
        try
        {
            // Where the answer would go stands a folder, as unwritable as a full disk.
            Directory.CreateDirectory(Path.Combine(data, LocalConsent.FileName));
            // Started inside the try, so the run is disposed before the finally block deletes its
            // data folder.
            using var run = new TestRun(options => options with { DataFolder = data });
            var houseAds = FakeHouseAds.Install();
            Settings.Set(LocalConsent.RequiredKey, true);
            new SceneObject("Consent").Add<GDPR>();
            run.Frames(6);

            houseAds.ConsentAsks[0](true);
            run.Frames(6);
            // The status holds in memory although nothing could be written.
            Assert.Equal(ConsentStatus.Obtained, Outside.Consent.Status);
            Assert.Contains(run.Lines, line => line.Message.StartsWith("[Consent] the answer cannot be kept", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
