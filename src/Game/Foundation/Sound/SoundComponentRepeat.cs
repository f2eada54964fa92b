using OrvelEngine;

/// <summary>Plays a clip again and again while it is enabled.</summary>
public class SoundComponentRepeat : SoundComponent
{
    private const int NoLimit = -1;

    /// <summary>Most plays in the component's whole life, the first included; -1 for no limit.</summary>
    public int totalRepeat = NoLimit;

    /// <summary>Scaled seconds.</summary>
    public float timeBetweenPlay = 0.5f;

    /// <summary>Scaled seconds since the last repeat.</summary>
    private float count;

    /// <summary>Plays attempted so far.</summary>
    private int timePlay;

    public override void PlayClip()
    {
        timePlay++;
        if (totalRepeat == NoLimit || timePlay <= totalRepeat)
            base.PlayClip();
    }

    protected override void OnFrame()
    {
        count += Clock.Delta;
        if (count < timeBetweenPlay)
            return;

        count = 0;
        PlayClip();
    }
}
