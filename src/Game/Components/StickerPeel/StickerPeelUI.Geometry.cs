// The fold's geometry, in panel units.
public partial class StickerPeelUI
{
    /// <summary>The clipping plane reaches past the sticker whichever way it is turned.</summary>
    public void SetupInitialTransforms()
    {
        if (ClippingPlane is not null)
        {
            ClippingPlane.Size = new Vector2(2 * Width + Height, 3 * Height);
            ClippingPlane.Owner.LocalAngles = Vector3.Zero;
        }

        if (Sticker is not null)
        {
            Sticker.Owner.SetParent(Panel);
            Sticker.Owner.LocalAngles = Vector3.Zero;
        }
    }

    public void CalcCurlCriticalPoints()
    {
        var (w, h) = (Width, Height);
        sb = new Vector3(0, -h / 2, 0);
        st = new Vector3(0, h / 2, 0);
        ebr = new Vector3(w / 2, -h / 2, 0);
        ebl = new Vector3(-w / 2, -h / 2, 0);
        radius1 = w / 2;
        radius2 = MathF.Sqrt(w / 2 * (w / 2) + h * h);
    }

    public void ComputeActiveCorner(PeelCorner corner) => activeCornerLocal = CornerAt(corner);

    /// <summary>Another value counts as the bottom right.</summary>
    private Vector3 CornerAt(PeelCorner corner)
    {
        var (x, y) = (Width / 2, Height / 2);
        return corner switch
        {
            PeelCorner.TopLeft => new Vector3(-x, y, 0),
            PeelCorner.TopRight => new Vector3(x, y, 0),
            PeelCorner.BottomLeft => new Vector3(-x, -y, 0),
            _ => new Vector3(x, -y, 0),
        };
    }

    /// <summary>A screen point in panel units, z 0.</summary>
    public Vector3 TransformPointToPanel(Vector2 screenPoint)
    {
        if (canvas is not { Mode: CanvasMode.World })
            return new Vector3(StickerPanel!.ScreenToLocal(screenPoint), 0);

        var hit = RayOnStickerPlane(screenPoint);
        return Panel.ToLocal(hit) with { Z = 0 };
    }

    /// <summary>Keeps the corner within reach: no farther than <see cref="radius1"/> from the bottom of the centre line, nor <see cref="radius2"/> from its top.</summary>
    public Vector3 Calc_C_Position_FromCorner(Vector3 follow, Vector3 corner)
    {
        var result = follow;
        if (Distance(sb, follow) >= radius1)
            result = new Vector3(sb.AsVector2() + radius1 * Direction(sb, follow), sb.Z);
        if (Distance(st, result) > radius2)
            result = new Vector3(st.AsVector2() + radius2 * Direction(st, result), st.Z);
        return result;
    }

    /// <summary>
    /// Degrees of the fold line, from the middle of the corner and its pulled place towards where the line meets the bottom
    /// edge, <paramref name="t1"/>. The line is turned so that the clipping plane always faces away from the corner: read as
    /// it is, it would flip over when the corner dips below the bottom edge, and have no way at all when it runs along it.
    /// </summary>
    public float CalcClipAngle(Vector3 pulled, Vector3 corner, out Vector3 t1)
    {
        var t0 = (pulled.AsVector2() + corner.AsVector2()) / 2;
        var (dy, dx) = (corner.Y - t0.Y, corner.X - t0.X);
        var t1x = t0.X - dy * MathF.Tan(MathF.Atan2(dy, dx));
        t1 = new Vector3(normalizeT1X(t1x, corner, sb), sb.Y, 0);

        // The side that keeps the sticker is the pulled corner's; at rest, the middle's.
        var kept = (pulled - corner).AsVector2();
        if (kept.LengthSquared() < 1e-8f)
            kept = -corner.AsVector2();
        var along = t1.AsVector2() - t0;
        var angle = along == Vector2.Zero ? Rotations.AngleOf(kept) + 90 : Rotations.AngleOf(along);
        return Vector2.Dot(Rotations.Direction(angle - 90), kept) < 0 ? Rotations.Between(0, angle + 180) : angle;
    }

    /// <summary>The fold never crosses the centre line to the far side.</summary>
    public float normalizeT1X(float t1x, Vector3 corner, Vector3 bottom) =>
        (t1x < bottom.X && bottom.X < corner.X) || (corner.X < bottom.X && bottom.X < t1x) ? bottom.X : t1x;

    private static Vector2 Direction(Vector3 from, Vector3 to) =>
        (to - from).AsVector2() is { } offset && offset != Vector2.Zero ? Vector2.Normalize(offset) : Vector2.Zero;

    /// <summary>Where the line of sight through the pointer meets the plane of the sticker's bottom corners and top middle.</summary>
    private Vector3 RayOnStickerPlane(Vector2 screenPoint)
    {
        Matrix3x2.Invert(Camera.View, out var toWorld);
        var origin = new Vector3(Vector2.Transform(screenPoint, toWorld), -10);
        var (right, left, top) = (Owner.ToWorld(ebr), Owner.ToWorld(ebl), Owner.ToWorld(st));
        var normal = Vector3.Cross(left - right, top - right);
        normal = normal.Length() > 1e-5f ? Vector3.Normalize(normal) : Vector3.Zero;
        var facing = Vector3.Dot(Vector3.UnitZ, normal);
        if (MathF.Abs(facing) < 1e-6f)
            return origin;

        return origin + Vector3.UnitZ * (Vector3.Dot(right - origin, normal) / facing);
    }
}
