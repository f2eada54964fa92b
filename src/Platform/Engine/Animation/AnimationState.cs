namespace Yumvale.Engine;

/// <summary>One clip of an <see cref="Animator"/>, and the ways into and out of it.</summary>
public sealed class AnimationState
{
    public List<AnimationTrack> Tracks = [];

    /// <summary>Fired as the clip passes each time, in seconds.</summary>
    public Dictionary<float, Signal> Events = [];

    /// <summary>Seconds; lengthened to the last key or event.</summary>
    public float Length;
    public bool Loop;

    /// <summary>The state that follows when this one ends; without one, the last pose is held.</summary>
    public string? Next;

    /// <summary>The state is entered when a parameter is set to the value given here.</summary>
    public Dictionary<string, int> When = [];

    internal void Bind(SceneObject owner)
    {
        Tracks.ForEach(track => track.Bind(owner));
        Length = Tracks.Select(track => track.Length).Concat(Events.Keys).Append(Length).Max();
    }

    internal void Apply(float time, float weight = 1)
    {
        foreach (var track in Tracks)
            track.Apply(time, weight);
    }

    internal void FireEvents(float after, float upTo)
    {
        foreach (var (time, signal) in Events)
        {
            if (time > after && time <= upTo)
                signal.Invoke();
        }
    }
}
