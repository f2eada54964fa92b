/*
 * Checks how long a spoken line's text stays up and when a one-time line counts as heard. A
 * VoiceController in a fresh run gets a key, either directly or through a drag event, and
 * isShowing and timeShowing are read back. Simulated seconds then carry the run past the moment
 * the text should go.
 */
using Assets.Lexora.Scripts;

namespace Yumvale.Tests;

public sealed class VoiceTests
{
    /// <summary>
    /// The expected time comes from the English clip in the speaking rows, even for Thai or a
    /// language that is a relative path. With no clip for the key, the two seconds passed in apply
    /// instead.
    /// </summary>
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
        // Samples 0.1 s before and 0.1 s after the expected end, which brackets the moment of
        // hiding.
        run.Seconds(seconds - 0.1f);
        Assert.True(voice.isShowing);
        run.Seconds(0.2f);
        Assert.False(voice.isShowing);
    }

    /// <summary>
    /// This key has a clip, so a time of two seconds rather than clip length plus one shows that
    /// the switch was obeyed.
    /// </summary>
    [Fact]
    public void WithVoicesOffTheTextStillShowsForTwoSeconds()
    {
        using var run = new TestRun();
        new SceneObject("Sound").Add<SoundManager>().voice_on = false;
        var voice = new SceneObject("Voice").Add<VoiceController>();

        voice.ShowVoiceAndText("voice_lv1", 2);

        Assert.Equal((true, 2f), (voice.isShowing, voice.timeShowing));
    }

    [Fact]
    public void AOneTimeDragLineCountsAsHeardOnlyOnceItStayedUpLongEnough()
    {
        using var run = new TestRun();
        var voice = new SceneObject("Voice").Add<VoiceController>();
        var spoon = new SceneObject("Spoon");
        var drag = spoon.Add<DragAble>();
        spoon.Add<ShowDragVoice>(line => line.localizeKey = "voice_lv1");
        run.Frames();
        var spoke = new List<bool>();

        // The 0.3 s hold is too short to count, so the second drag speaks again; its 0.6 s does
        // count, so the third stays silent. Hiding first makes isShowing reflect the current drag
        // alone.
        foreach (var held in new[] { 0.3f, 0.6f, 0.6f })
        {
            voice.Hide();
            drag.startDragEvent.Invoke();
            spoke.Add(voice.isShowing);
            run.Seconds(held);
            drag.releaseEvent.Invoke();
        }

        Assert.Equal([true, true, false], spoke);
    }
}
