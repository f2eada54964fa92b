/// <summary>Equips a brush object to paint its target wherever its tip touches it.</summary>
public sealed class PaintBrush : Component
{
    /// <summary>The painting kit's painter on this object; one set up by hand keeps its own target.</summary>
    public DecalPainter? decalPainter;

    /// <summary>Paints whenever the tip is on the target.</summary>
    public PaintNearby? paintNearby;

    /// <summary>The painting that this brush paints.</summary>
    public PaintableSprite? TargetModel;

    /// <summary>Kept for authors.</summary>
    public int BrushType;

    protected override void OnEnable()
    {
        decalPainter = Get<DecalPainter>() ?? Owner.Add<DecalPainter>(painter => painter.Target = TargetModel);
        paintNearby = Get<PaintNearby>() ?? Owner.Add<PaintNearby>();
    }
}
