/// <summary>Equips a brush object to paint its target when the painting kit runs it.</summary>
public sealed class PaintBrush : Component
{
    /// <summary>The painted object that this brush paints.</summary>
    public SceneObject? TargetModel;

    /// <summary>Kept for authors.</summary>
    public int BrushType;

    protected override void OnEnable()
    {
        // UNBUILT
    }
}
