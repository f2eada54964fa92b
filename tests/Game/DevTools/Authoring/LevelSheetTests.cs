using Yumvale.Tests.Analytics;

namespace Yumvale.Tests.DevTools.Authoring;

/// <summary>What a level's hints and voice lines send to the spreadsheet.</summary>
public sealed class LevelSheetTests
{
    [Theory]
    // The hints in their order; a hint without a key has no row.
    [InlineData("hints", true, """{"sheetName":"Prompt","rows":[{"localizeKey":"hint_lv7_egg","englishdata":"Crack the egg"},{"localizeKey":"hint_lv7_pan","englishdata":""}]}""")]
    // The opening line first, then the lines with a key.
    [InlineData("voices", true, """{"sheetName":"Voice","rows":[{"localizeKey":"voice_lv7","englishdata":"Breakfast!"},{"localizeKey":"voice_lv7_burn","englishdata":"Too hot"}]}""")]
    [InlineData("hints", false, null)]
    [InlineData("voices", false, null)]
    public void ALevelSendsItsKeyedRowsOnlyWhereTheSheetToolIs(string what, bool present, string? body)
    {
        using var server = new LoopbackServer("saved");
        using var run = new TestRun();
        Assert.True(Settings.Set(GoogleSheetSubmitByAppScript.AddressKey, server.Address));
        var sheet = new SceneObject(present ? "GoogleSheetSubmitByAppScript" : "Elsewhere");
        sheet.Add<GoogleSheetSubmitByAppScript>();

        // Switched off, as authoring opens a level: nothing of it runs.
        var level = new SceneObject("Level7", active: false);
        level.Add<Level>().hints =
        [
            new() { localizeKey = "hint_lv7_egg", en = "Crack the egg" },
            new() { localizeKey = "", en = "Stir" },
            new() { localizeKey = "hint_lv7_pan" },
        ];
        var voice = level.Add<LevelVoice>();
        voice.startVoice = new() { localizeKey = "voice_lv7", en = "Breakfast!" };
        voice.listVoice =
        [
            new() { localizeData = new() { localizeKey = "", en = "Whisk" } },
            new() { localizeData = new() { localizeKey = "voice_lv7_burn", en = "Too hot" } },
        ];

        if (what == "hints")
            level.Get<Level>()!.SubmitForm();
        else
            voice.SubmitForm();

        if (present)
            run.Until(() => run.Lines.Any(line => line.Message == "Data sent successfully: saved"));
        else
            run.Frames(3);

        // Without the tool no request starts: the routine would have logged "submit2" before it posted.
        Assert.Equal(present, run.Lines.Any(line => line.Message == "submit2"));
        Assert.Equal(body, server.Received.Body);
    }
}
