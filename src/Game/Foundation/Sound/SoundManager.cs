/// <summary>Plays every effect and tune, and owns the player's four audio settings.</summary>
public class SoundManager : Singleton<SoundManager>
{
    /// <summary>
    /// Default for the play methods and also the level SwitchMusic sets, so switching the music on
    /// gives 0.5 even if the tune was started at another volume.
    /// </summary>
    private const float MusicVolume = 0.5f;

    /// <summary>Plays the effects, as one-shots.</summary>
    public SoundSource? audioSource;
    public SoundSource? musicSource;

    public bool sound_on = true;
    public bool music_on = true;
    public bool vibrate_on = true;
    public bool voice_on = true;

    /// <summary>
    /// Preference keys of the four settings, each stored as 1 or 0. Under a changed key the
    /// player's earlier choice is no longer found, and the setting starts as on.
    /// </summary>
    public string keySound = "Sound_Setting";
    public string keyMusic = "Music_Setting";
    public string keyVibrate = "Vibrate_Setting";
    public string key_voice = "Voice_Setting";

    public List<SoundClip?>? musicHome = [];
    public List<SoundClip?>? musicGame = [];

    /// <summary>Tunes that are chosen by index.</summary>
    public List<SoundClip?>? musicGameCustom = [];

    public SoundClip? clickUIClip;
    public List<SoundClip?>? correctHandleClip = [];
    public List<SoundClip?>? wrongHandleClip = [];
    public SoundClip? cookingDone;
    public SoundClip? clipDoneStickBBQ;

    /// <summary>
    /// With sound off the one-shot is still started, at volume 0, so turning sound on midway does
    /// not make it heard.
    /// </summary>
    public virtual void PlaySound(SoundClip? clip, float volume = 1) => audioSource?.PlayOneShot(clip, sound_on ? volume : 0);

    public void PlayClipDoneStickBBQ() => PlayIfSet(clipDoneStickBBQ, 1);

    /// <summary>
    /// An index outside the list yields null, which PlayIfSet ignores, so callers need not check
    /// the range.
    /// </summary>
    public void PlayCorrectSound(int correctSoundClip = 0, float volume = 1) =>
        PlayIfSet(correctHandleClip?.ElementAtOrDefault(correctSoundClip), volume);

    public void PlayWrongSound(int ClipIndex = 0, float volume = 1) =>
        PlayIfSet(wrongHandleClip?.ElementAtOrDefault(ClipIndex), volume);

    public void PlayMusicHome(float volume = MusicVolume) => PlayRandomTrack(musicHome, volume);

    public void PlayMusicGame(float volume = MusicVolume) => PlayRandomTrack(musicGame, volume);

    /// <summary>Changes the tune and leaves the volume as it is.</summary>
    public void PlayMusicCustom(SoundClip? clip)
    {
        if (musicGame != null)
            PlayTrack(clip);
    }

    /// <summary>An index outside the list leaves the music stopped.</summary>
    public void PlayMusicGameCustom(int indexCustom, float volume = MusicVolume)
    {
        if (musicGameCustom == null)
            return;

        musicSource?.Stop();
        if (indexCustom >= 0 && indexCustom < musicGameCustom.Count)
            PlayTrack(musicGameCustom[indexCustom], volume);
    }

    /// <summary>The tune plays on unheard, so that switching the music on again picks it up.</summary>
    public void MuteMusic() => SwitchMusic(false);

    public void ResumeMusic() => SwitchMusic(true);

    /// <summary>
    /// Leaves music_on as it is. ResumeMusic afterwards only restores the volume; a tune must be
    /// started again by one of the play methods.
    /// </summary>
    public void StopMusic()
    {
        musicSource?.Stop();
        EventManager.CallEvent(GameEvent.ChangeMusicStatus);
    }

    public void ChangeMusicState() => SwitchMusic(!music_on);

    /// <summary>
    /// The field is flipped while the arguments are evaluated, so listeners that read sound_on
    /// during the event, as AudioSourceComponent does, see the new value.
    /// </summary>
    public void ChangeSoundState() => Store(keySound, sound_on = !sound_on, GameEvent.ChangeSoundStatus);

    public void ChangeVibrateState() => Store(keyVibrate, vibrate_on = !vibrate_on, GameEvent.ChangeVibrateStatus);

    public void ChangeVoiceState() => Store(key_voice, voice_on = !voice_on, GameEvent.ChangeVoiceStatus);

    protected override void OnCreate()
    {
        base.OnCreate();
        sound_on = ReadSetting(keySound);
        music_on = ReadSetting(keyMusic);
        // Reading the setting does not touch the source, so a start with music off goes through
        // SwitchMusic to bring the volume to 0.
        if (!music_on)
            MuteMusic();
        vibrate_on = ReadSetting(keyVibrate);
        voice_on = ReadSetting(key_voice);
    }

    /// <summary>
    /// A missing key is first written as 1, which makes every setting on by default; any stored
    /// value other than 1 reads as off.
    /// </summary>
    private static bool ReadSetting(string key)
    {
        if (!Preferences.HasKey(key))
            Preferences.SetInt(key, 1);
        return Preferences.GetInt(key) == 1;
    }

    private static void Store(string key, bool on, GameEvent change)
    {
        Preferences.SetInt(key, on ? 1 : 0);
        EventManager.CallEvent(change);
    }

    private void SwitchMusic(bool on)
    {
        // Must come before SetMusicVolume, which reads music_on to choose between the volume and
        // 0.
        music_on = on;
        SetMusicVolume(MusicVolume);
        Store(keyMusic, on, GameEvent.ChangeMusicStatus);
    }

    private void SetMusicVolume(float volume) => musicSource?.Volume = music_on ? volume : 0;

    private void PlayIfSet(SoundClip? clip, float volume)
    {
        if (clip != null)
            PlaySound(clip, volume);
    }

    /// <summary>
    /// A null or empty list changes nothing, so the tune already playing goes on.
    /// </summary>
    private void PlayRandomTrack(List<SoundClip?>? tracks, float volume)
    {
        if (tracks is { Count: > 0 })
            PlayTrack(tracks[Rng.Range(0, tracks.Count)], volume);
    }

    private void PlayTrack(SoundClip? track, float? volume = null)
    {
        if (musicSource == null)
            return;

        musicSource.Stop();
        musicSource.Clip = track;
        // Set before Play, so a tune started while the music is off is silent from its first
        // moment.
        if (volume is { } wanted)
            SetMusicVolume(wanted);
        musicSource.Play();
    }
}
