using OrvelEngine;

/// <summary>
/// Peels a sticker of the interface from one corner. The corner folds back along the perpendicular bisector of its rest place
/// and where it is pulled, kept within reach by two circles: one around the bottom of the centre line, one around its top.
/// The clipping plane lies along the fold and shows only the side that still holds the sticker; under it the sticker lies
/// turned as the flap. All geometry is in the panel's own units, with the panel's middle as its origin.
/// </summary>
public partial class StickerPeelUI : Component
{
    /// <summary>Seconds between the six steps of a spring-back or a removal.</summary>
    private const float StepSeconds = 0.025f;

    private const int StepCount = 6;

    /// <summary>Found among the parents when unset.</summary>
    public Canvas? canvas;

    /// <summary>The sticker's frame; the own rectangle when unset. Its pivot is its middle.</summary>
    public UiRect? StickerPanel;

    public UiRect? Sticker;

    /// <summary>What the sticker covers; never moved here.</summary>
    public UiRect? Underlay;

    /// <summary>Shows of the sticker and the shadow only what lies on its side of the fold.</summary>
    public UiRect? ClippingPlane;

    public UiRect? Shadow;

    public bool interactable = true;

    /// <summary>A long enough pull removes the sticker.</summary>
    public bool keepChange = true;

    /// <summary>Panel units from the rest place that a release must reach to remove the sticker.</summary>
    public float commitDistance = 80;

    public PeelCorner startCorner = PeelCorner.BottomRight;

    /// <summary>A press chooses the nearest corner.</summary>
    public bool autoPickCornerByTouch;

    public Signal OnStartPeel = new();

    public Signal OnCommitPeel = new();

    public Signal OnCancelPeel = new();

    public float radius1;

    public float radius2;

    /// <summary>Bottom and top of the centre line.</summary>
    public Vector3 sb;

    public Vector3 st;

    /// <summary>Bottom right and bottom left corners.</summary>
    public Vector3 ebr;

    public Vector3 ebl;

    /// <summary>Rest place of the peeled corner.</summary>
    public Vector3 activeCornerLocal;

    /// <summary>Where the finger pulls.</summary>
    public Vector3 f;

    /// <summary>Where the corner is, within reach.</summary>
    public Vector3 c;

    public bool dragging;

    private float Width => StickerPanel!.Width;

    private float Height => StickerPanel!.Height;

    private SceneObject Panel => StickerPanel!.Owner;

    public void OnPointerDownSticker()
    {
        if (!interactable || canvas is null)
            return;

        var p = TransformPointToPanel(Pointer.Position);
        if (autoPickCornerByTouch)
            PickCornerNear(p);
        if (Distance(p, activeCornerLocal) > Math.Min(Width, Height) / 4)
            return;

        // The corner starts where it rests, so that a release before any move springs back.
        (f, c, dragging) = (p, activeCornerLocal, true);
        if (ClippingPlane is not null)
        {
            ClippingPlane.Owner.SetParent(Panel);
            Shadow?.Owner.SetParent(ClippingPlane.Owner);
            Shadow?.Owner.Hide();
            Sticker?.Owner.SetParent(ClippingPlane.Owner);
        }

        OnStartPeel.Invoke();
    }

    public void OnDragSticker()
    {
        if (interactable && dragging && canvas is not null)
            DragStickerToPoint(TransformPointToPanel(Pointer.Position));
    }

    public void OnPointerUpSticker()
    {
        if (interactable)
            ReleaseSticker();
    }

    public void DragStickerToPoint(Vector3 point)
    {
        (f, dragging) = (point, true);
        Shadow?.Owner.Show();
        UpdatePeelToPoint(f);
    }

    /// <summary>Only a release that ends a peel springs back or removes the sticker.</summary>
    public void ReleaseSticker()
    {
        if (!dragging)
            return;

        dragging = false;
        var removes = keepChange && Distance(activeCornerLocal, c) >= commitDistance;
        StartRoutine(removes ? TweenCommit() : TweenBack());
    }

    public void UpdatePeelToPoint(Vector3 point)
    {
        c = Calc_C_Position_FromCorner(point, activeCornerLocal);
        var a = CalcClipAngle(c, activeCornerLocal, out var t1);
        if (ClippingPlane is not null)
        {
            ClippingPlane.Owner.LocalAngles = new Vector3(0, 0, a - 90);
            ClippingPlane.Owner.Position = Panel.ToWorld(t1);
        }

        if (Sticker is not null)
        {
            var g = Rotations.AngleOf((t1 - c).AsVector2());
            Sticker.Owner.Position = Panel.ToWorld(c);
            Sticker.Owner.LocalAngles = new Vector3(0, 0, g - a);
        }

        if (Shadow is not null)
            (Shadow.Owner.LocalPosition, Shadow.Owner.LocalAngles) = (Vector3.Zero, Vector3.Zero);
    }

    protected override void OnStart()
    {
        canvas ??= Owner.GetInParents<Canvas>();
        if (canvas is null)
            Log.Error("StickerPeelUI requires to be under a Canvas.");
        StickerPanel ??= Owner.GetOrAdd<UiRect>();
        Shadow?.Owner.Hide();
        SetupInitialTransforms();
        CalcCurlCriticalPoints();
        ComputeActiveCorner(startCorner);
    }

    protected override void OnFrame()
    {
        if (!interactable || !dragging || canvas is null)
            return;

        var pointer = TransformPointToPanel(Pointer.Position);
        f = Vector3.Lerp(f, pointer, Math.Clamp(10 * Clock.Delta, 0, 1));
        UpdatePeelToPoint(f);
    }

    private static float Distance(Vector3 a, Vector3 b) => Vector2.Distance(a.AsVector2(), b.AsVector2());

    private void PickCornerNear(Vector3 p)
    {
        var (best, nearest) = (PeelCorner.TopLeft, float.MaxValue);
        foreach (var corner in (ReadOnlySpan<PeelCorner>)[PeelCorner.TopLeft, PeelCorner.TopRight, PeelCorner.BottomLeft, PeelCorner.BottomRight])
        {
            var distance = Distance(p, CornerAt(corner));
            if (distance < nearest)
                (best, nearest) = (corner, distance);
        }

        startCorner = best;
        ComputeActiveCorner(best);
    }

    private IEnumerator<Wait> TweenBack()
    {
        foreach (var wait in Steps(f, activeCornerLocal))
            yield return wait;

        Sticker?.Owner.SetParent(Panel);
        Sticker?.Owner.LocalAngles = Vector3.Zero;
        ClippingPlane?.Owner.LocalAngles = Vector3.Zero;
        Shadow?.Owner.Hide();
        OnCancelPeel.Invoke();
    }

    private IEnumerator<Wait> TweenCommit()
    {
        var away = Vector3.Normalize(new Vector3((f - activeCornerLocal).AsVector2(), 0));
        var end = f + away * Math.Max(40, commitDistance / 2);
        foreach (var wait in Steps(f, end with { Z = f.Z }))
            yield return wait;

        Sticker?.Owner.Hide();
        Shadow?.Owner.Hide();
        OnCommitPeel.Invoke();
    }

    /// <summary>The first step at once; the last wait ends one step after the sixth.</summary>
    private IEnumerable<Wait> Steps(Vector3 start, Vector3 target)
    {
        for (var k = 1; k <= StepCount; k++)
        {
            UpdatePeelToPoint(start + (target - start) * k / StepCount);
            yield return WaitForSecondCache.GetWFSCache(StepSeconds);
        }
    }
}
