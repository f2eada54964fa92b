/// <summary>
/// Lets a finger stroke cut the sprite: a blade and a trail follow the finger, and on release a cutter is laid along
/// the stroke. Every stroke on the screen counts; there is no hit test.
/// </summary>
public sealed class SliceAble : Component
{
    /// <summary>World units: the cutter's thickness and the blade's width.</summary>
    public float ThinkLess = 0.1f;

    /// <summary>The sprite counts as cut once its solid share is at most this fraction.</summary>
    public float ThressHold = 0.95f;

    /// <summary>How many times the cut picture's resolution is halved at set-up.</summary>
    public int optimizeTime;

    public bool hasTrail = true;
    public bool hasSlicerFx;
    public SoundClip? cutClip;

    /// <summary>Kept for authors; nothing reads it.</summary>
    public bool customVFX;

    public Template? sliceVFXPrefab;
    public Template? trailVFXPrefab;

    /// <summary>Fired after every stroke.</summary>
    public Signal callBackEachSlice { get; } = new();

    /// <summary>Fired when enough has been cut away.</summary>
    public Signal completeSliceCallBack { get; } = new();

    public SceneObject? slicerVfx;
    public SceneObject? slicer;
    public SceneObject? trailVfx;

    public bool isMouseDown;

    /// <summary>World point where the stroke began.</summary>
    public Vector2 startPosition;

    /// <summary>World point the stroke has reached.</summary>
    public Vector2 targetPosition;

    public void CreateDestructible()
    {
        // UNBUILT
    }

    public void StartSlice()
    {
        // UNBUILT
    }

    public void OnSlice()
    {
        // UNBUILT
    }

    public void StopSlice()
    {
        // UNBUILT
    }

    public void CompleteSlice() => completeSliceCallBack.Invoke();

    protected override void OnStart()
    {
        // UNBUILT
    }

    protected override void OnFrame()
    {
        // UNBUILT
    }
}
