/*
 * Checks how long a SoundSource counts as playing and what it asks of the sound device. Tests that
 * look at volumes and cuts start their run from a RecordingSoundDevice; the others run without one
 * and look at IsPlaying and the logged failures.
 */
using static Yumvale.Tests.RecordingSoundDevice;

namespace Yumvale.Tests.Audio;

public class SoundSourceTests
{
    private const string ThreeSeconds = "kitchen/boil-loop";

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 1.5f)]
    public void PlaysForTheClipsLengthWithoutADeviceAndThroughAPause(float pitch, float seconds)
    {
        using var run = new TestRun();
        var source = new SceneObject("Pot").Add<SoundSource>(s => (s.Clip, s.Pitch, s.PlayOnEnable) = (Clip(ThreeSeconds), pitch, true));
        // With the game clock stopped the clip still ends on time. At pitch 2 three seconds last
        // 1.5, so the source plays at 1.45 and has ended at 1.55.
        Clock.Scale = 0;

        run.Seconds(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        run.Seconds(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ReplayCutsOnlyTheClipVolumeReachesAllAndHidingEndsALoop()
    {
        var device = new RecordingSoundDevice();
        using var run = device.StartRun();
        var source = new SceneObject("Pot").Add<SoundSource>(s => (s.Clip, s.Loop) = (Clip(ThreeSeconds), true));

        source.Play();
        source.PlayOneShot(Clip("ui/click"), 0.5f);
        source.Play();
        source.Volume = 0.5f;
        // Each entry is clip, volume and whether it was cut. The second Play cut the first loop
        // before the volume changed, so it keeps 1; the click has 0.5 * 0.5 = 0.25.
        Assert.Equal([(ThreeSeconds, 1, true), ("ui/click", 0.25f, false), (ThreeSeconds, 0.5f, false)], device.Played);

        run.Seconds(4);
        source.Mute = true;
        Assert.True(source.IsPlaying);
        source.Owner.Hide();
        source.Play();
        // Muting set the volume to 0 and hiding cut the loop. Play on the hidden source starts
        // nothing, or a new uncut entry would be last.
        Assert.Equal((ThreeSeconds, 0, true), device.Played[^1]);
    }

    [Fact]
    public void UnreadableClipIsReportedOnceAndStaysSilent()
    {
        using var run = new TestRun();
        var source = new SceneObject("Pot").Add<SoundSource>();
        var clip = new SoundClip("not a sound", Path.Combine(TestRun.ShippedContent, "..", "README.md"));

        source.PlayOneShot(clip);
        source.PlayOneShot(clip);

        Assert.False(source.IsPlaying);
        Assert.Single(run.TakeFailures());
    }
}
