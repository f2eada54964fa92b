/// <summary>Fills its painted picture with white when the painting on the same object wakes up.</summary>
public sealed class PaintFromInvisible : Component
{
    public void OnActivated()
    {
        // UNBUILT
    }

    protected override void OnCreate()
    {
        // UNBUILT
    }

    protected override void OnDestroy()
    {
        // UNBUILT
    }
}
