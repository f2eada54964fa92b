/*
 * Runs the sheet-posting component against a loopback HTTP server and checks the exact JSON it
 * sends, then runs it with no address configured to check that the failure ends in the log.
 */
namespace Yumvale.Tests.Analytics;

public sealed class SheetPostTests
{
    [Fact]
    public void RowsArePostedAsOneJsonObjectToTheConfiguredAppAndTheReplyIsLogged()
    {
        using var server = new LoopbackServer("saved");
        using var run = new TestRun();
        // The address is stored before the send because the component finds its target through
        // this setting.
        Assert.True(Settings.Set(GoogleSheetSubmitByAppScript.AddressKey, server.Address));
        var sheet = new SceneObject("GoogleSheetSubmitByAppScript").Add<GoogleSheetSubmitByAppScript>();

        var row = new Dictionary<string, string> { ["localizeKey"] = "hint_lv1_egg", ["englishdata"] = "Crack the \"egg\"" };
        sheet.SendDataToGoogleSheetMultipleRow([row], "Prompt");
        // The reply arrives some time after the call returns, so server.Received is read once the
        // success line has been logged.
        run.Until(() => run.Lines.Any(line => line.Message == "Data sent successfully: saved"));

        Assert.Equal(
            (
                "POST", "application/json",
                """{"sheetName":"Prompt","rows":[{"localizeKey":"hint_lv1_egg","englishdata":"Crack the \"egg\""}]}"""
            ),
            server.Received);
    }

    [Fact]
    public void AnUnsetAddressFailsAsIfOfflineAndOnlyLogs()
    {
        using var run = new TestRun();
        var sheet = new SceneObject("GoogleSheetSubmitByAppScript").Add<GoogleSheetSubmitByAppScript>();

        sheet.SendDataToGoogleSheetMultipleRow([], "Voice");
        run.Frames(3);

        // An empty row list still gives a complete body with an empty array.
        Assert.Contains(run.Lines, line => line.Message == """{"sheetName":"Voice","rows":[]}""");
        Assert.Equal(["Error: Cannot connect to destination host"], run.TakeFailures());
    }
}
