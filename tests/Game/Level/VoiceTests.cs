using Assets.Lexora.Scripts;

namespace Yumvale.Tests;

public sealed class VoiceTests
{
    [Theory]
    [InlineData("English", "voice_lv1", true)]
    [InlineData("Thai", "voice_lv1", true)]
    [InlineData("../../sounds", "voice_lv1", true)]
    [InlineData("English", "voice_nowhere", false)]
    public void ALineSpeaksInItsLanguageElseInEnglishAndItsTextStaysForTheClipAndASecond(
        string language, string key, bool speaks)
    {
        using var run = new TestRun();
        var english = ResourceFolder.Load<SoundClip>("Voices/English/" + key);
        var voice = new SceneObject("Voice").Add<VoiceController>();
        LocalizationManager.Language = language;

        voice.ShowVoiceAndText(key, 2);

        var seconds = speaks ? english!.Length + 1 : 2;
        Assert.Equal((true, seconds), (voice.isShowing, voice.timeShowing));
        run.Seconds(seconds - 0.1f);
        Assert.True(voice.isShowing);
        run.Seconds(0.2f);
        Assert.False(voice.isShowing);
    }

    [Fact]
    public void WithVoicesOffTheTextStillShowsForTwoSeconds()
    {
        using var run = new TestRun();
        new SceneObject("Sound").Add<SoundManager>().voice_on = false;
        var voice = new SceneObject("Voice").Add<VoiceController>();

        voice.ShowVoiceAndText("voice_lv1", 2);

        Assert.Equal((true, 2f), (voice.isShowing, voice.timeShowing));
    }
}
