namespace Pancove.Scripts.VekDev;

/// <summary>
/// A container that pours: it may first fly home from a start marker, drawn in front of everything, then tilts, holds, tilts
/// back and slides out of the scene. Home is recorded at every enabling; it plays by itself only once in its life.
/// </summary>
public class DropAndOut : PourTilter
{
    /// <summary>A renderer's own sorting, recorded before it was brought to the front.</summary>
    public sealed record Orig(Renderer R, string Layer, int Order);

    /// <summary>Read once, before the first frame.</summary>
    public bool startOnEnable = true;

    /// <summary>When set, the object starts at this marker and flies home first.</summary>
    public SceneObject? startMove;

    public List<SceneObject?> enableStartDrop = [];

    public List<SceneObject?> disableStartDrop = [];

    public Signal callBackStartDrop = new();

    public List<SceneObject?> enableDrop = [];

    public List<SceneObject?> disableDrop = [];

    public Signal callBackOnDrop = new();

    /// <summary>World position at the latest enabling: home.</summary>
    public Vector3 startPos;

    public readonly List<Orig> listOrig = [];

    public bool cached;

    public DropAndOut() => (rotationAngle, moveDistance) = (180, 15);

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

        AppendPour(sequence, new Stages(StartDrop, Dropped, null, null));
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
        ListSwitches.SwitchPresent(enableStartDrop, disableStartDrop);
    }

    private void Dropped()
    {
        callBackOnDrop.Invoke();
        ListSwitches.SwitchPresent(enableDrop, disableDrop);
    }
}
