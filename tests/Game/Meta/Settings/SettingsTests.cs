/*
 * Tests the settings: the language label and buttons, the part shown only in a level, and the
 * music and vibration switches. Most tests load the real popup and run frames so its components
 * have started before a click. Results are read both from what is shown and from Preferences,
 * because a choice has to change the screen and also be kept. Some tests hide and show the popup
 * again to check what is worked out anew on opening.
 */
namespace Yumvale.Tests.Meta;

public sealed class SettingsTests
{
    /// <summary>
    /// A language without a known name of its own, such as Klingon here, falls back to the word
    /// "Language".
    /// </summary>
    [Theory]
    [InlineData("English", "English")]
    [InlineData("Vietnamese", "Việt Nam")]
    [InlineData("Chinese", "中国人")]
    [InlineData("Spanish", "Española")]
    [InlineData("Arabic", "عربي")]
    [InlineData("Klingon", "Language")]
    public void TheLanguageLabelShowsTheCurrentLanguagesOwnName(string language, string shown)
    {
        using var run = new TestRun();
        var label = new SceneObject("Label").Add<Label>();
        var text = label.Owner.Add<LanguageText>(component => component.languageTxt = label);
        // The label's component has to be started before the language changes, or it could miss
        // the change it should react to.
        run.Frames();

        new SceneObject("Texts").Add<LocalizationController>().ChangeLanguage(language);

        Assert.Equal(shown, label.Text);
        Assert.Equal(shown, LanguageText.NativeName(language));
    }

    [Fact]
    public void ALanguageButtonSwitchesEveryTextAtOnceAndTheChoiceIsKept()
    {
        using var run = new TestRun();
        new SceneObject("Texts").Add<LocalizationController>();
        var popup = PopupHintTests.Load(run, "Language");
        popup.Show();
        run.Frames(2);
        var buttons = popup.GetAllInChildren<BTNLanguage>().ToList();
        // A text outside the popup, so the check shows that the switch reaches texts anywhere in
        // the scene.
        var sound = new SceneObject("Sound").Add<Label>();
        sound.Owner.Add<Assets.Lexora.Scripts.LocalizedText>(text => text.LocalizationKey = "Pause.Sound");
        run.Frames();

        Click(buttons, "Vietnamese");

        Assert.Equal(14, buttons.Count);
        Assert.Equal(["Vietnamese"], buttons.Where(button => button.activeNode!.IsActive).Select(button => button.language));
        Assert.Equal(("Vietnamese", "Âm thanh"), (Preferences.GetText("Language"), sound.Text));

        popup.Hide();
        popup.Show();
        run.Frames();
        // Opening again must reuse the buttons; building the list a second time would give 28.
        Assert.Equal(14, popup.GetAllInChildren<BTNLanguage>().Count());
    }

    [Fact]
    public void TheLevelPartOfTheSettingsShowsOnlyInALevel()
    {
        using var run = new TestRun();
        var popup = PopupHintTests.Load(run, "Setting");
        popup.Show();
        run.Frames();
        var inLevel = popup.Find("Panel/InLevel")!;
        Assert.False(inLevel.IsActive);

        popup.Hide();
        // The presence of a GameController is what counts as being in a level. The popup is hidden
        // first because it looks for one when it is shown.
        new SceneObject("Game").Add<GameController>();
        popup.Show();

        Assert.True(inLevel.IsActive);
    }

    [Fact]
    public void TheSwitchesMirrorTheSoundManagerAndTwoTapsOnMusicEndWhereTheyBegan()
    {
        using var run = new TestRun();
        var sound = new SceneObject("Sound").Add<SoundManager>();
        var popup = PopupHintTests.Load(run, "Setting");
        popup.Show();
        run.Frames();
        var music = popup.Find("Panel/Switches/Music/Switch")!;
        music.Get<Button>()!.Click();
        // Music starts switched on, so the first click turns it off, stores 0 and shows the Off
        // picture; the second must undo all three.
        Assert.Equal((false, 0, true), (sound.music_on, Preferences.GetInt("Music_Setting"), music.Find("Off")!.IsActive));
        music.Get<Button>()!.Click();
        Assert.Equal((true, 1, true), (sound.music_on, Preferences.GetInt("Music_Setting"), music.Find("On")!.IsActive));
    }

    [Fact]
    public void SwitchingVibrationOnBuzzesOnceAndSwitchingItOffDoesNot()
    {
        using var run = new TestRun();
        new SceneObject("Sound").Add<SoundManager>();
        var vibration = new SceneObject("Switch").Add<VibrateSetting>();
        var motor = Assert.IsType<LocalVibration>(Outside.Vibration);

        // Vibration also starts on, so the first change switches it off and must stay silent. Only
        // the second, switching it on, may buzz.
        vibration.Change();
        Assert.Empty(motor.Buzzes);
        vibration.Change();
        Assert.Single(motor.Buzzes);
    }

    /// <summary>
    /// Single throws unless exactly one button carries the language, so a missing or doubled button
    /// fails here.
    /// </summary>
    private static void Click(List<BTNLanguage> buttons, string language) =>
        buttons.Single(button => button.language == language).button!.Click();
}
