/*
 * Tests the sound manager and the components that play through it against a device that records
 * each play with its clip, volume and whether it was stopped. Muting works in two ways here: the
 * manager's own sounds and music still play at volume 0, while an ambient source stops. The four
 * settings live in Preferences, so they outlast a manager.
 */
using OrvelEngine;
using static Yumvale.Tests.RecordingSoundDevice;

namespace Yumvale.Tests.Foundation;

public class SoundManagerTests
{
    private static readonly string[] Keys = ["Sound_Setting", "Music_Setting", "Vibrate_Setting", "Voice_Setting"];

    private readonly RecordingSoundDevice device = new();

    [Fact]
    public void SettingsStartOnAndTheirChangesReachTheNextManager()
    {
        using var run = device.StartRun();
        var first = Manager();
        Assert.All(Keys, key => Assert.Equal(1, Preferences.GetInt(key)));

        first.ChangeSoundState();
        first.ChangeMusicState();
        first.ChangeVibrateState();
        first.ChangeVoiceState();
        // The first manager has to go, so that the next one takes its state from Preferences and
        // not from memory.
        first.Owner.DestroyNow();
        var next = Manager();
        next.PlayCorrectSound();

        Assert.False(next.sound_on || next.music_on || next.vibrate_on || next.voice_on);
        Assert.Equal(0, Assert.Single(device.Played).Volume);
    }

    [Fact]
    public void MutedMusicRunsOnUnheardUntilItIsSwitchedOn()
    {
        using var run = device.StartRun();
        Preferences.SetInt("Music_Setting", 0);
        var manager = Manager();

        manager.PlayMusicCustom(Clip("music/barbecue"));
        manager.PlayMusicHome();
        // Home music stops the barbecue clip and takes over, although neither can be heard.
        Assert.Equal([("music/barbecue", 0, true), ("music/home", 0, false)], device.Played);

        manager.ChangeMusicState();
        // Switching on raises the volume of the music that is already running, so the right track
        // is heard at once.
        Assert.Equal(("music/home", 0.5f, false), device.Played[^1]);
        Assert.Equal(1, Preferences.GetInt("Music_Setting"));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void IndexOutsideItsListPlaysNothingAndLeavesTheMusicStopped(int index)
    {
        using var run = device.StartRun();
        var manager = Manager();
        manager.PlayMusicGame();

        manager.PlayCorrectSound(index);
        manager.PlayWrongSound(index);
        manager.PlayMusicGameCustom(index);

        // The only play on record is the game music, so none of the three calls started a clip,
        // yet the music has ended.
        Assert.True(Assert.Single(device.Played).Stopped);
    }

    [Fact]
    public void AmbientSourceFollowsTheSoundSetting()
    {
        using var run = device.StartRun();
        var manager = Manager();
        manager.ChangeSoundState();
        // The object starts inactive so that its clip and PlayOnEnable are set before it is first
        // enabled.
        var pan = new SceneObject("Pan", active: false);
        pan.Add<AudioSourceComponent>();
        var source = pan.Add<SoundSource>(s => (s.Clip, s.PlayOnEnable) = (Clip("kitchen/sizzle-loop"), true));

        pan.Show();
        Assert.False(source.IsPlaying);
        manager.ChangeSoundState();
        Assert.True(source.IsPlaying);
        manager.ChangeSoundState();
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// With a limit of 3 the plays end at 3, and hiding does not reset the count. A limit of -1
    /// means no end, so the second after showing adds 3 more.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(-1, 6)]
    public void RepeatLimitCountsTheFirstPlayAndOutlastsHiding(int limit, int plays)
    {
        using var run = device.StartRun();
        Manager();
        var knife = new SceneObject("Knife");
        knife.Add<SoundComponentRepeat>(repeat => (repeat.clip, repeat.totalRepeat) = (Clip("kitchen/chop"), limit));

        run.Seconds(1.2f);
        Assert.Equal(3, device.Played.Count);
        knife.Hide();
        knife.Show();
        run.Seconds(1);

        Assert.Equal(plays, device.Played.Count);
    }

    [Fact]
    public void EveryKindOfEffectShipsAPlayableClip()
    {
        using var run = device.StartRun();
        var table = Manager().Get<SoundDataControl>()!;

        // A kind without a clip fails here too, because null has no Length.
        Assert.All(Enum.GetValues<SoundType>(), kind => Assert.InRange(table.GetSoundClip(kind)!.Length, 0.05f, 3));
    }

    private static SoundManager Manager()
    {
        // The manager comes from its template, which also brings the SoundDataControl component
        // that one test reads from it.
        AssetFiles.Named<Template>("managers/sound").Instantiate();
        return SoundManager.Instance;
    }
}
