/*
 * Turns keys into values written to one scene object. Bind makes a channel for each property that
 * has keys, joining them to a way to read, write and blend that property; before it, Apply and
 * Rest have nothing to do. Animator binds once, ahead of the first pose, because a second Bind
 * would add the channels again and take the pose of that moment for the rest pose.
 */
namespace Yumvale.Engine;

/// <summary>The keyframes of one object: for each property, a value by time in seconds, in order of time.</summary>
public sealed class AnimationTrack
{
    /// <summary>The animator's own object when unset.</summary>
    public SceneObject? Of;

    /// <summary>From each key to the next.</summary>
    public Ease Ease = Ease.InOutSine;
    public Dictionary<float, Vector3> At = [];
    public Dictionary<float, Vector3> Scale = [];

    /// <summary>Degrees about z.</summary>
    public Dictionary<float, float> Rotate = [];
    public Dictionary<float, float> Opacity = [];
    public Dictionary<float, Color> Tint = [];
    public Dictionary<float, Sprite> Sprite = [];
    public Dictionary<float, bool> Active = [];

    private readonly List<Channel> channels = [];

    internal float Length { get; private set; }

    /// <summary>Ties the keys to the object, whose present values become the rest pose.</summary>
    internal void Bind(SceneObject owner)
    {
        var target = Of ?? owner;
        Add(At, () => target.LocalPosition, value => target.LocalPosition = value, Vector3.Lerp);
        Add(Scale, () => target.LocalScale, value => target.LocalScale = value, Vector3.Lerp);
        Add(Rotate, () => Rotations.Between(0, target.LocalAngle), value => target.LocalAngle = value, float.Lerp);
        Add(Active, () => target.IsActiveSelf, target.SetActive, Hold);
        // Keys for a property that the target has no component for make no channel, and do not
        // count towards Length.
        if (target.Get<IFadeable>() is { } faded)
            Add(Opacity, () => faded.Alpha, value => faded.Alpha = value, float.Lerp);
        if (target.Get<ITintable>() is { } tinted)
            Add(Tint, () => tinted.Color, value => tinted.Color = value, Color.Lerp);
        if (target.Get<IPictured>() is { } pictured)
            Add(Sprite, () => pictured.Sprite!, value => pictured.Sprite = value, Hold);
    }

    /// <summary>Weight 1 sets the keyed values; less blends them into what is there.</summary>
    internal void Apply(float time, float weight)
    {
        if (Of is { IsDestroyed: true })
            return;

        foreach (var channel in channels)
            channel.Apply(time, Ease, weight);
    }

    internal void Rest() => channels.ForEach(channel => channel.Rest());

    /// <summary>
    /// Ignores the share, so a picture or active flag changes only when the next key's time is
    /// reached.
    /// </summary>
    private static T Hold<T>(T from, T to, float share) => from;

    private void Add<T>(Dictionary<float, T> keys, Func<T> read, Action<T> write, Func<T, T, float, T> blend)
    {
        if (keys.Count == 0)
            return;

        // Sorted here because the search in Apply stops at the first key later than the time.
        channels.Add(new Channel<T>([.. keys.OrderBy(key => key.Key)], read, write, blend));
        Length = Math.Max(Length, keys.Keys.Max());
    }

    private abstract class Channel
    {
        public abstract void Apply(float time, Ease ease, float weight);

        public abstract void Rest();
    }

    private sealed class Channel<T>(KeyValuePair<float, T>[] keys, Func<T> read, Action<T> write, Func<T, T, float, T> blend) : Channel
    {
        /// <summary>
        /// Read while Bind runs, so Rest can undo whatever was written since.
        /// </summary>
        private readonly T rest = read();

        public override void Apply(float time, Ease ease, float weight)
        {
            // With keys at 0, 0.5 and 1, time 0.7 stops at index 1 and blends from 0.5 to 1. From
            // the last key on, both ends are that key.
            var last = 0;
            while (last + 1 < keys.Length && keys[last + 1].Key <= time)
                last++;

            var (from, to) = (keys[last], keys[Math.Min(last + 1, keys.Length - 1)]);
            var value = blend(from.Value, to.Value, ease.At(Maths.InverseLerp(from.Key, to.Key, time)));
            // At weight 0.25, a present 2 and a keyed 6 give 3. Held values stay as they are until
            // the weight reaches 1.
            write(weight < 1 ? blend(read(), value, weight) : value);
        }

        public override void Rest() => write(rest);
    }
}
