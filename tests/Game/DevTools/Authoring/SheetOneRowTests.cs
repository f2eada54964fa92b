/*
 * Sends a single text row to a loopback server and checks that the post depends on a scene object
 * named SubmitToGoogleSheet.
 */
using Yumvale.Tests.Analytics;

namespace Yumvale.Tests.DevTools.Authoring;

public sealed class SheetOneRowTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OneRowIsPostedOnlyWhereTheSubmitObjectExists(bool present)
    {
        using var server = new LoopbackServer("saved");
        using var run = new TestRun();
        Assert.True(Settings.Set(GoogleSheetSubmitByAppScript.AddressKey, server.Address));
        var sheet = new SceneObject("GoogleSheetSubmitByAppScript").Add<GoogleSheetSubmitByAppScript>();
        // A bare object with the right name is enough; it carries no component.
        if (present)
            _ = new SceneObject("SubmitToGoogleSheet");

        sheet.SubmitFormOneLine("hint_egg", "Egg", "Prompt");
        // Without the object there is no message to wait for, so a second passes to let an
        // unwanted post show itself.
        if (present)
            run.Until(() => run.Lines.Any(line => line.Message == "Data sent successfully: saved"));
        else
            run.Seconds(1);

        Assert.Equal(
            present ? """{"sheetName":"Prompt","rows":[{"localizeKey":"hint_egg","englishdata":"Egg"}]}""" : null,
            server.Received.Body);
        Assert.Equal(present, run.Lines.Any(line => line.Message == "submit2"));
        // The address from the settings reaches the component in both cases, whether or not a row
        // is sent.
        Assert.Equal(server.Address, sheet.url);
    }
}
