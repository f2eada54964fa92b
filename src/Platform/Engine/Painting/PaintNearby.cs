namespace Yumvale.Engine;

/// <summary>Lets the <see cref="DecalPainter"/> on its object paint whenever its tip is on or near the painter's target.</summary>
public sealed class PaintNearby : Component
{
    /// <summary>How far off the paintable area the tip may be, in the object's local units.</summary>
    public float Reach { get; set; }

    /// <summary>Whether the tip was on or near the target in the latest frame.</summary>
    public bool IsTouching { get; private set; }

    protected override void OnFrame()
    {
        if (Get<DecalPainter>() is not { } painter)
            return;

        var tip = painter.TipPoint;
        IsTouching = painter.Target.Exists() && painter.Target.IsNear(tip, Reach * MathF.Abs(Owner.WorldScale.X));
        if (IsTouching)
            painter.StrokeTo(tip);
        else
            painter.EndStroke();
    }

    protected override void OnDisable() => IsTouching = false;
}
