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

    /// <summary>The blade, stretched from the stroke's start to the finger.</summary>
    public SceneObject? slicerVfx;

    /// <summary>Laid along the stroke when it ends; it cuts as it is shown.</summary>
    public SpriteCutter? slicer;

    public SceneObject? trailVfx;

    public bool isMouseDown;

    /// <summary>World point where the stroke began.</summary>
    public Vector2 startPosition;

    /// <summary>World point the stroke has reached.</summary>
    public Vector2 targetPosition;

    /// <summary>Fires when the sprite has been cut enough.</summary>
    public SliceRequirement? sliceRequirement;

    public SliceableSprite? sliceableSprite;

    public void CreateDestructible()
    {
        sliceableSprite = Owner.GetOrAdd<SliceableSprite>();
        sliceRequirement = Owner.GetOrAdd<SliceRequirement>();

        // The pieces keep the renderer's material, so there is none to change.
        sliceableSprite.Rebuild();
        for (var i = 0; i < optimizeTime; i++)
        {
            sliceableSprite.Halve();
        }

        sliceRequirement.CheckShare(0, ThressHold);
        CreateEffects();
    }

    public void StartSlice()
    {
        startPosition = Pointer.WorldPoint;

        // A press and its release can share a frame, and then no frame of the stroke moves the target.
        targetPosition = startPosition;
        if (hasSlicerFx && slicerVfx.Exists())
        {
            slicerVfx.Position = new Vector3(startPosition, 0);
            slicerVfx.Show();
        }

        if (hasTrail && trailVfx.Exists())
        {
            trailVfx.Position = new Vector3(startPosition, 0);
            trailVfx.Show();
        }
    }

    public void OnSlice()
    {
        targetPosition = Pointer.WorldPoint;
        if (hasSlicerFx && slicerVfx.Exists())
        {
            LayAlongStroke(slicerVfx);
        }

        if (hasTrail && trailVfx.Exists())
        {
            trailVfx.Position = new Vector3(targetPosition, 0);
        }
    }

    public void StopSlice()
    {
        if (hasSlicerFx && slicerVfx.Exists())
        {
            slicerVfx.Hide();
        }

        if (slicer.Exists())
        {
            slicer.Thickness = ThinkLess;
            LayAlongStroke(slicer.Owner);
            slicer.Owner.Show();
        }

        callBackEachSlice.Invoke();
        if (cutClip != null)
        {
            SoundManager.Current?.PlaySound(cutClip, 1);
        }

        if (trailVfx.Exists())
        {
            trailVfx.Get<TrailRenderer>()?.Clear();
            trailVfx.Hide();
        }
    }

    public void CompleteSlice() => completeSliceCallBack.Invoke();

    protected override void OnStart()
    {
        CreateDestructible();
        sliceRequirement?.Met.Add(CompleteSlice);
    }

    protected override void OnFrame()
    {
        if (LevelController.Current is { } controller && !controller.CheckCanHandleAction())
        {
            return;
        }

        if (Pointer.WasPressed && !isMouseDown)
        {
            isMouseDown = true;
            StartSlice();
        }

        if (Pointer.WasReleased && isMouseDown)
        {
            isMouseDown = false;
            StopSlice();
        }

        if (isMouseDown)
        {
            OnSlice();
        }
    }

    /// <summary>The cutter is ours alone, though it waits under the effect manager.</summary>
    protected override void OnDestroy()
    {
        if (slicer.Exists())
        {
            slicer.Owner.Destroy();
        }
    }

    /// <summary>
    /// Each sliceable makes its own blade, cutter and trail, and keeps them while it lives: they wait hidden between
    /// strokes, and hidden pooled objects would otherwise be handed to the next one that asks.
    /// </summary>
    private void CreateEffects()
    {
        var effects = VFXController.Instance;
        var here = Owner.Position;
        if (!slicerVfx.Exists() && hasSlicerFx && effects.CreateSlicerVFX(here, sliceVFXPrefab) is { } blade)
        {
            blade.Hide();
            blade.SetParent(Owner);
            slicerVfx = blade;
        }

        if (!slicer.Exists() && effects.CreateSlicer(here) is { } cutter)
        {
            slicer = cutter.Get<SpriteCutter>();
            cutter.Hide();
            cutter.SetParent(effects.Owner);
        }

        if (!trailVfx.Exists() && hasTrail && effects.CreateCutTrail(here, trailVFXPrefab) is { } trail)
        {
            trail.Hide();
            trail.SetParent(Owner);
            trailVfx = trail;
        }
    }

    /// <summary>Puts an object at the stroke's start with its y axis running to the stroke's end, one world unit long.</summary>
    private void LayAlongStroke(SceneObject laid)
    {
        var along = targetPosition - startPosition;
        var length = along.Length();
        laid.Position = new Vector3(startPosition, 0);
        laid.Angle = -float.RadiansToDegrees(MathF.Atan2(along.X, along.Y));
        laid.WorldScale = new Vector3(ThinkLess, length, length);
    }
}
