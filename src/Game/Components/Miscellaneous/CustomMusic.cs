/// <summary>Gives a level its own tune, when the game's music is on.</summary>
public class CustomMusic : Component
{
    public SoundClip? audioClip;

    protected override void OnStart()
    {
        if (SoundManager.HasInstance)
            SoundManager.Instance.PlayMusicCustom(audioClip);
    }
}
