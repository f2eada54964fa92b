/*
 * Runs the level authoring operations on one small set of content and compares the text they leave
 * with the text expected. xUnit makes a new instance of the class for each test, so the content
 * starts afresh and one test's edits do not reach the next. A test starts a TestRun on the
 * content, opens level 12 through AuthoredLevel or calls AuthoredContent, and reads the file back
 * through Text. The expected level text is mostly Omelette with one Replace, so lines that an
 * operation should not touch, with their comments, are compared too.
 */
using System.Net;
using Yumvale.Tests.Analytics;

namespace Yumvale.Tests.DevTools.Authoring;

/// <summary>The authoring operations on a small level of their own: what each writes into the file, and that it reads back.</summary>
public sealed class LevelAuthoringTests : IDisposable
{
    private const string File = "levels/12-omelette/level.yaml";

    // Two steps share the name Whisk, so that one name cannot say which is meant.
    private const string Omelette = """
        # An omelette.
        include: level/base
        id: 12
        Level: { isLimitTime: true }   # the clock
        LevelVoice:
          listVoice:
            - [Crack-egg, OnDone, { localizeKey: voice_lv12_crack_egg, vi: Đập trứng }]   # as the shell breaks
        children:
          - name: Bowl
            children:
              - { name: Crack-egg, StepHandle: { type: IncreaseProgress } }
              - { name: Whisk, StepHandle: { type: IncreaseProgress } }
              - { name: Wait, StepHandle: }
          - name: Pan
            children:
              - { name: Whisk, StepHandle: { type: IncreaseProgress } }
              - { name: Burn, StepHandle: { type: Lose } }

        """;

    /// <summary>
    /// ANewLevelStandsOnTheBaseOfTheGameScene counts these eight files, so a file added here
    /// changes its number. The base template gives the level its levelID from the id parameter.
    /// </summary>
    private readonly TestContent content = new(
        ("settings.json", """{ "network.reachable": true, "authoring.translatorAddress": "", "authoring.translatorKey": "" }"""),
        ("addresses.yaml", "Level{id}: levels/{id}-*/level.yaml\n"),
        ("templates/level/base.yaml", "params: { id: 0 }\nname: Level$id\nLevel: { levelID: $id }\nLevelVoice:\n"),
        ("scenes/Game.yaml", "- { name: LevelController, LevelController: { levelBasePrefab: level/base } }\n"),
        (File, Omelette),
        ("levels/12-omelette/omelette.texts", "voice_lv12_crack_egg\n  en Crack the egg\n"),
        ("config/menus/first.yaml", "asset: LevelDataSO\nlistLevelData:\n  - { levelID: 1 }   # teaches the knife\n  - { levelID: 5, isHot: true }\n  - { levelID: 3 }\n"),
        ("templates/managers/sound.yaml", "name: SoundManager\nchildren:\n  - { name: Table, SoundDataControl: { listSoundData: [] } }\n"));

    public void Dispose() => content.Dispose();

    /// <summary>
    /// Only the three IncreaseProgress steps get a hint: Wait has an empty StepHandle and Burn is
    /// of type Lose. Crack-egg is unique and is written by its name alone, while the two Whisk
    /// steps need their path from the root, though they share one localizeKey.
    /// </summary>
    [Fact]
    public void HintsAreAddedForTheProgressStepsAndNameEachStepSoThatItReadsBack()
    {
        using var run = new TestRun(content.Use);
        // The block closes the level before the file is read and opened again, so the second
        // opening works from the written text.
        using (var level = AuthoredLevel.Open(12))
            level.AutoGetStepHandle();

        // To take the hints, Level changes from braces to indented lines, and its comment stays
        // behind the last field that was there.
        Assert.Equal(
            Omelette.Replace("Level: { isLimitTime: true }   # the clock\n", """
                Level:
                  isLimitTime: true   # the clock
                  hints:
                    - { stepHandle: Crack-egg, localizeKey: hint_lv12_crack_egg }
                    - { stepHandle: root/Bowl/Whisk, localizeKey: hint_lv12_whisk }
                    - { stepHandle: root/Pan/Whisk, localizeKey: hint_lv12_whisk }

                """),
            Text());
        using var reread = AuthoredLevel.Open(12);
        // Cutting off the root's path and the slash after it leaves paths inside the level. They
        // show that each of the two Whisk hints found its own step.
        Assert.Equal(
            ["Bowl/Crack-egg", "Bowl/Whisk", "Pan/Whisk"],
            reread.Level.hints.Select(hint => hint.stepHandle!.Owner.Path[(reread.Root.Path.Length + 1)..]));
    }

    /// <summary>
    /// Crack-egg already has a line, on OnDone, and gets no second one; the other progress steps
    /// and the losing step get one on OnStart.
    /// </summary>
    [Fact]
    public void VoiceLinesKeepWhatIsWrittenAndAddTheStepsThatAdvanceOrLose()
    {
        using var run = new TestRun(content.Use);
        // The returned keys are the new ones, each once: two Whisk lines share voice_lv12_whisk,
        // and the key already in the file is left out.
        using (var level = AuthoredLevel.Open(12))
            Assert.Equal(["voice_lv12", "voice_lv12_whisk", "voice_lv12_burn"], level.SetUpVoice());

        Assert.Equal(
            Omelette.Replace("# as the shell breaks\n", """
                # as the shell breaks
                    - [root/Bowl/Whisk, OnStart, { localizeKey: voice_lv12_whisk }]
                    - [root/Pan/Whisk, OnStart, { localizeKey: voice_lv12_whisk }]
                    - [Burn, OnStart, { localizeKey: voice_lv12_burn }]
                  startVoice: { localizeKey: voice_lv12 }

                """),
            Text());

        // Run again, it finds everything in place.
        var written = Text();
        using (var again = AuthoredLevel.Open(12))
            again.SetUpVoice();
        Assert.Equal(written, Text());
    }

    [Fact]
    public void TranslationsAreWrittenIntoTheRecordsThatHaveVietnamese()
    {
        // The reply holds the sentence in quotes of its own, which must be gone from the text
        // written below.
        using var server = new LoopbackServer("""{"choices":[{"message":{"content":"\"Crack the egg\""}}]}""");
        using var run = new TestRun(content.Use);
        Translator(server, out var translator);
        using var level = AuthoredLevel.Open(12);

        // One record holds Vietnamese, the Crack-egg line, so one request is counted. Its answer
        // arrives while the run goes on, and saving has to wait until the English is there.
        Assert.Equal(1, level.Translate(translator));
        run.Until(() => level.Voice.listVoice[0].localizeData.en.Length > 0);
        level.SaveTranslations();

        Assert.Equal(
            Omelette.Replace("vi: Đập trứng }]", "en: Crack the egg, vi: Đập trứng }]"),
            Text());
    }

    [Fact]
    public void AFailedTranslationLeavesTheFileAsItWas()
    {
        using var server = new LoopbackServer("""{"error":"quota"}""", HttpStatusCode.TooManyRequests);
        using var run = new TestRun(content.Use);
        Translator(server, out var translator);
        using var level = AuthoredLevel.Open(12);

        level.Translate(translator);
        // A failed request never fills the English, so the wait is for the logged failure instead.
        // Saving after it must still leave the text as it was.
        run.Until(() => run.Lines.Any(line => line.IsFailure));
        level.SaveTranslations();

        Assert.Contains("Error: ", Assert.Single(run.TakeFailures()));
        Assert.Equal(Omelette, Text());
    }

    /// <summary>
    /// Positions count from 0 in a list of the ids 1, 5 and 3: swapping 0 and 2 gives 3, 5, 1.
    /// Swapping a position with itself is allowed and changes nothing; -1 and 3 lie outside 0 to 2
    /// and are refused, which a null text marks.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "  - { levelID: 3 }\n  - { levelID: 5, isHot: true }\n  - { levelID: 1 }   # teaches the knife\n")]
    [InlineData(1, 1, "  - { levelID: 1 }   # teaches the knife\n  - { levelID: 5, isHot: true }\n  - { levelID: 3 }\n")]
    [InlineData(-1, 0, null)]
    [InlineData(0, 3, null)]
    public void SwappingTwoLevelsMovesTheirLinesAndAWrongPositionChangesNothing(int index0, int index1, string? levels)
    {
        using var run = new TestRun(content.Use);
        var before = Text("config/menus/first.yaml");
        if (levels is null)
        {
            var mistake = Assert.Throws<AuthoringException>(() => AuthoredContent.SwapLevel("first", index0, index1));
            Assert.Equal("menus/first holds positions 0 to 2.", mistake.Message);
            Assert.Equal(before, Text("config/menus/first.yaml"));
            return;
        }

        AuthoredContent.SwapLevel("first", index0, index1);

        // A level's comment goes with it.
        Assert.Equal("asset: LevelDataSO\nlistLevelData:\n" + levels, Text("config/menus/first.yaml"));
    }

    /// <summary>
    /// The empty list sits inside braces, so the object around it is opened into indented lines
    /// before the entries go in.
    /// </summary>
    [Fact]
    public void TheSoundTableGetsAnEntryForEveryKindOfEffect()
    {
        using var run = new TestRun(content.Use);
        AuthoredContent.SetupSoundTable("managers/sound");

        var text = Text("templates/managers/sound.yaml");
        Assert.StartsWith(
            "name: SoundManager\nchildren:\n  - name: Table\n    SoundDataControl:\n      listSoundData:\n        - { soundType: Drop }\n        - { soundType: Pip }\n",
            text);
        Assert.EndsWith("        - { soundType: CleaningLoop }\n", text);
        // Splitting gives one piece more than there are occurrences, hence the minus one. A new
        // SoundType value without an entry fails here.
        Assert.Equal(Enum.GetValues<SoundType>().Length, text.Split("soundType").Length - 1);
    }

    /// <summary>
    /// A null mistake marks the case that succeeds. The others are refused for a taken id, an id
    /// below 1 and a name that would lead out of the level folder.
    /// </summary>
    [Theory]
    [InlineData(13, "pancakes", null)]
    [InlineData(12, "omelette", "The id 12 is taken by levels/12-omelette/level.yaml.")]
    [InlineData(0, "test", "A level's id is 1 or more; 0 stands in for any id that the catalogue does not know.")]
    [InlineData(13, "../scenes", "'../scenes' is not a dish's name: small letters and digits, joined by '-'.")]
    public void ANewLevelStandsOnTheBaseOfTheGameScene(int id, string dish, string? mistake)
    {
        using var run = new TestRun(content.Use);
        if (mistake is not null)
        {
            Assert.Equal(mistake, Assert.Throws<AuthoringException>(() => AuthoredContent.NewLevel(id, dish)).Message);
            // A refused level leaves no file behind: the count is still that of the content above.
            Assert.Equal(8, ContentFiles.All.Count);
            return;
        }

        Assert.Equal("levels/13-pancakes/level.yaml", AuthoredContent.NewLevel(id, dish));

        using var level = AuthoredLevel.Open(13);
        Assert.Equal(13, level.Level.levelID);
        // The slice drops the first line of the new file, so its wording is not compared; the two
        // lines after it must match exactly.
        Assert.Equal("include: level/base\nid: 13\n", Text("levels/13-pancakes/level.yaml")[(Text("levels/13-pancakes/level.yaml").IndexOf('\n') + 1)..]);
    }

    /// <summary>
    /// Sets the server's address before it adds the component, and the callers have a run started
    /// by then. The Assert makes a refused setting fail here and not later as a request that does
    /// not arrive.
    /// </summary>
    private static void Translator(LoopbackServer server, out ChatGPTTranslator translator)
    {
        Assert.True(Settings.Set(ChatGPTTranslator.AddressKey, server.Root + "/v1/chat/completions"));
        translator = new SceneObject("ChatGPTTranslator").Add<ChatGPTTranslator>();
    }

    private static string Text(string file = File) => ContentFiles.ReadText(file);
}
