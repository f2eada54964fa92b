namespace Pancove.Scripts.VekDev;

/// <summary>
/// A container that pours: it may first fly home from a start marker, drawn in front of everything, then tilts, holds, tilts
/// back and slides out of the scene. Home is recorded at every enabling; it plays by itself only once in its life.
/// </summary>
public class DropAndOut : Component
{
    /// <summary>A renderer's own sorting, recorded before it was brought to the front.</summary>
    public sealed record Orig(Renderer R, string Layer, int Order);

    /// <summary>Read once, before the first frame.</summary>
    public bool startOnEnable = true;

    /// <summary>When set, the object starts at this marker and flies home first.</summary>
    public SceneObject? startMove;

    /// <summary>Seconds of each tilt and of the flight home.</summary>
    public float rotationTime = 0.5f;

    /// <summary>Seconds held while tilted.</summary>
    public float handleDelay = 1;

    /// <summary>Degrees about z, added to the current angle.</summary>
    public float rotationAngle = 180;

    public bool enableMove = true;

    /// <summary>Seconds of the slide.</summary>
    public float moveDuration = 1;

    /// <summary>Local units along x, counted from where the object stood when the sequence was built.</summary>
    public float moveDistance = 15;

    public bool enableAutoDisable = true;

    public List<SceneObject?> enableStartDrop = [];

    public List<SceneObject?> disableStartDrop = [];

    public Signal callBackStartDrop = new();

    public List<SceneObject?> enableDrop = [];

    public List<SceneObject?> disableDrop = [];

    public Signal callBackOnDrop = new();

    public Signal callBackOnDone = new();

    /// <summary>World position at the latest enabling: home.</summary>
    public Vector3 startPos;

    public readonly List<Orig> listOrig = [];

    public bool cached;

    protected override void OnEnable()
    {
        startPos = Owner.Position;
        if (!startMove.Exists())
            return;

        SetLayerOnTop(true);
        Owner.Position = startMove.Position;
    }

    protected override void OnStart()
    {
        if (startOnEnable)
            PlaySequence();
    }

    /// <summary>Real seconds, so the wait also runs during a pause.</summary>
    public void PlaySequenceAfter(float delay) => Tweens.Call(delay, PlaySequence, this);

    public void PlaySequence()
    {
        var sequence = new Sequence(this);
        if (startMove.Exists())
            sequence.Add(Owner.MoveTo(startPos, rotationTime).Then(() => SetLayerOnTop(false)));

        var shape = new PourTilt.Shape(rotationTime, handleDelay, rotationAngle, enableMove, moveDuration, moveDistance);
        PourTilt.Append(sequence, Owner, shape, new PourTilt.Calls(StartDrop, Dropped, null, null, Done));
    }

    /// <summary>Brings every renderer of the object and its descendants to the front layer, or gives back their own sorting.</summary>
    public void SetLayerOnTop(bool onTop)
    {
        if (!cached)
        {
            foreach (var renderer in Owner.GetAllInChildren<Renderer>(includeInactive: true))
                listOrig.Add(new Orig(renderer, renderer.LayerName, renderer.Order));
            cached = true;
        }

        foreach (var orig in listOrig)
        {
            if (!orig.R.Exists())
                continue;

            orig.R.LayerName = onTop ? nameof(SortingLayer.Front) : orig.Layer;
            orig.R.Order = onTop ? orig.Order + 1000 : orig.Order;
        }
    }

    private void StartDrop()
    {
        callBackStartDrop.Invoke();
        ObjectSwitches.Apply(enableStartDrop, disableStartDrop);
    }

    private void Dropped()
    {
        callBackOnDrop.Invoke();
        ObjectSwitches.Apply(enableDrop, disableDrop);
    }

    private void Done()
    {
        callBackOnDone.Invoke();
        if (enableAutoDisable)
            Owner.Hide();
    }
}
