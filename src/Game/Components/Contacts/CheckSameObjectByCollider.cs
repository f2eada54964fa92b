namespace Pancove.Scripts.VekDev;

/// <summary>Fires each time one of a set of objects begins to overlap this object's collider, once per new collider.</summary>
public sealed class CheckSameObjectByCollider : Component
{
    /// <summary>The overlaps looked at in one physics step; more are not seen.</summary>
    private const int BufferSize = 32;

    public List<SceneObject> validObjects = [];
    public Signal onMatched { get; } = new();

    private readonly HashSet<SceneObject> set = [];
    private readonly Collider[] buffer = new Collider[BufferSize];
    private HashSet<Collider> prev = [];
    private HashSet<Collider> curr = [];
    private Collider? self;

    public void TryInvoke(SceneObject other)
    {
        if (set.Contains(other))
        {
            onMatched.Invoke();
        }
    }

    protected override void OnCreate()
    {
        set.UnionWith(validObjects);
        self = Get<Collider>();
    }

    protected override void OnFixedStep()
    {
        if (self == null)
        {
            return;
        }

        var found = Collect(self);
        curr.Clear();
        for (var i = 0; i < found; i++)
        {
            var other = buffer[i];
            if (other == self || !curr.Add(other) || prev.Contains(other))
            {
                continue;
            }

            TryInvoke(other.Owner);
        }

        // The sets trade places rather than copy, which would allocate at every step.
        (prev, curr) = (curr, prev);
    }

    private int Collect(Collider own)
    {
        var hits = Physics.Overlap(own);
        var found = Math.Min(hits.Length, BufferSize);
        hits[..found].CopyTo(buffer);
        return found;
    }
}
