public partial class AnzuAdsRegular
{
    private const string RectSizeProperty = "_RectSize";
    private const string RadiusProperty = "_Radius";

    /// <summary>The creative's size for a planned shape: as large as the maximum allows, wide shapes larger still.</summary>
    public Vector2 GetPlannedAdSize(AnzuRegularAspectRatio shape)
    {
        var ratio = shape.Ratio();
        var multiplier = Multiplier(ratio);
        var (width, height) = (multiplier * maximumAdSize.X, multiplier * maximumAdSize.Y);
        // Fits the shape into the box by whichever side binds. With the default maximum of 1.78,
        // ratio 0.65 would need a height of 2.74, so height binds and gives 1.157 x 1.78; ratio
        // 6.4 has a 3.115 box and gives 3.115 x 0.487.
        return width / ratio > height ? new Vector2(ratio * height, height) : new Vector2(width, width / ratio);
    }

    /// <summary>
    /// The threshold itself counts as wide. At the default of 4, only Ratio6_4 among the planned
    /// shapes is enlarged.
    /// </summary>
    private float Multiplier(float ratio) => ratio >= wideAdAspectRatioThreshold ? wideAdScaleMultiplier : 1;

    /// <summary>Stretches the placeholder to the planned shape, before any creative has come.</summary>
    private void Plan()
    {
        if (adsRenderer?.Sprite is not { Size: { X: > 0, Y: > 0 } size })
            return;

        var fitted = GetPlannedAdSize(aspectRatio);
        var creative = adsRenderer.Owner;
        // Each axis has its own scale, so the placeholder is distorted to fill the shape, whereas
        // FitCurrentCreative scales both axes alike. The pattern above keeps a zero size out of
        // this division.
        creative.LocalScale = new Vector3(fitted / size, 1);
        creative.LocalPosition = creative.LocalPosition with { Y = fixedTopY - (fitted.Y / 2) };
        FitAround(fitted, Multiplier(aspectRatio.Ratio()));
    }

    /// <summary>Scales the creative now drawn into the maximum size, its top edge kept at <see cref="fixedTopY"/>.</summary>
    private void FitCurrentCreative()
    {
        if (adsRenderer == null)
            return;

        // Recorded before the size test, so that OnLateFrame, which compares against it, doesn't
        // retry an unusable sprite on every frame.
        currentSprite = adsRenderer.Sprite;
        if (currentSprite is not { Size: { X: > 0, Y: > 0 } size })
            return;

        var multiplier = Multiplier(size.X / size.Y);
        // The smaller scale keeps both sides within the maximum: a 3 x 2 sprite gets min(0.593,
        // 0.89) = 0.593 and is drawn at 1.78 x 1.187.
        var scale = MathF.Min(multiplier * maximumAdSize.X / size.X, multiplier * maximumAdSize.Y / size.Y);
        var creative = adsRenderer.Owner;
        creative.LocalScale = new Vector3(scale, scale, 1);
        creative.LocalPosition = creative.LocalPosition with { Y = fixedTopY - (size.Y * scale / 2) };
        FitAround(size * scale, multiplier);
    }

    /// <summary>
    /// The callers must have checked adsRenderer and placed the creative first, because the frame
    /// and hanger are positioned from its LocalPosition. The frame comes before the hanger, which
    /// needs its size.
    /// </summary>
    private void FitAround(Vector2 creativeSize, float multiplier)
    {
        var frameSize = FitFrame(creativeSize, multiplier);
        FitHanger(frameSize, multiplier);
        adsRenderer!.Properties.SetVector(RectSizeProperty, new Vector4(creativeSize, 0, 0));
        adsRenderer.Properties.SetFloat(RadiusProperty, adCornerRadius * multiplier);
        if (adsCollider != null && adsRenderer.Sprite is { } sprite)
        {
            // These are the sprite's own bounds, without the fitted scale, because the scale of
            // the object carrying the collider applies on top.
            adsCollider.Offset = sprite.Bounds.Center;
            adsCollider.Size = sprite.Bounds.Size;
        }
    }

    private Vector2 FitFrame(Vector2 creativeSize, float multiplier)
    {
        var frameSize = creativeSize + (2 * multiplier * framePadding);
        if (frameRenderer == null)
            return frameSize;

        var frame = frameRenderer.Owner;
        // Here scale times Size gives the frame size. A wide 3.325 frame gets Size 1.9 at scale
        // 1.75, so the frame's details grow with the multiplier. A stretched frame has only its
        // scale to work with.
        if (frameRenderer.Fit != SpriteFit.Stretched)
        {
            frame.LocalScale = new Vector3(multiplier, multiplier, 1);
            frameRenderer.Size = frameSize / multiplier;
        }
        else if (frameRenderer.Sprite is { Size: { X: > 0, Y: > 0 } own })
        {
            frame.LocalScale = new Vector3(frameSize / own, 1);
        }

        frame.LocalPosition = adsRenderer!.Owner.LocalPosition;
        Sort(frameRenderer, -1);
        return frameSize;
    }

    /// <summary>
    /// Needs the rope and both cords. When cordLeft is missing, OnCreate and OnLateFrame hold the
    /// rope at fixedRopeLocalPosition instead.
    /// </summary>
    private void FitHanger(Vector2 frameSize, float multiplier)
    {
        if (ropeRenderer == null || cordLeft == null || cordRight == null)
            return;

        var centre = adsRenderer!.Owner.LocalPosition;
        var top = centre.Y + (frameSize.Y / 2);
        var rope = ropeRenderer.Owner;
        rope.LocalPosition = new Vector3(centre.X, top + (hangerHeight * multiplier), centre.Z);
        rope.LocalAngle = 0;
        rope.LocalScale = new Vector3(multiplier, multiplier, 1);
        Sort(ropeRenderer, 3);

        // Distance from the centre to each screw: a 1.9 wide frame with inset 0.115 gives 0.95 -
        // 0.2185 = 0.7315.
        var reach = (frameSize.X / 2) - (frameSize.X * screwInset);
        var anchorY = top + (0.008f * multiplier);
        Hang(cordLeft, screwLeft, rope.LocalPosition, new Vector3(centre.X - reach, anchorY, centre.Z), multiplier);
        Hang(cordRight, screwRight, rope.LocalPosition, new Vector3(centre.X + reach, anchorY, centre.Z), multiplier);
    }

    /// <summary>
    /// Runs a cord from the rope's position to its anchor by turning it and stretching its length.
    /// The sprite has to extend from its origin along +X, or its far end misses the screw.
    /// </summary>
    private void Hang(SpriteRenderer cord, SpriteRenderer? screw, Vector3 start, Vector3 anchor, float multiplier)
    {
        var along = new Vector2(anchor.X - start.X, anchor.Y - start.Y);
        var width = cord.Sprite?.Size.X ?? 0;
        cord.Owner.LocalPosition = start;
        // Atan2 covers all quadrants, so the left cord, going left and down from the rope, gets an
        // angle near -165 degrees rather than a mirrored one.
        cord.Owner.LocalAngle = MathF.Atan2(along.Y, along.X) * 180 / MathF.PI;
        cord.Owner.LocalScale = new Vector3(width > 0 ? along.Length() / width : 1, multiplier, 1);
        Sort(cord, -3);
        if (screw == null)
            return;

        screw.Owner.LocalPosition = anchor;
        screw.Owner.LocalAngle = 0;
        screw.Owner.LocalScale = new Vector3(1.3f * multiplier, 1.3f * multiplier, 1);
        Sort(screw, -2);
    }

    /// <summary>On the creative's layer, at an order relative to it.</summary>
    private void Sort(SpriteRenderer part, int orderFromCreative)
    {
        // Orders relative to the creative run cords -3, screws -2, frame -1 and rope 3, so moving
        // the creative's order moves the whole board together.
        part.Layer = adsRenderer!.Layer;
        part.Order = adsRenderer.Order + orderFromCreative;
    }
}
