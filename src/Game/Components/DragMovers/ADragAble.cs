namespace Pancove.Scripts.TeskDev.Game;

/// <summary>A draggable object that stays where the finger left it, step or no step.</summary>
public sealed class ADragAble : DragAble
{
    /// <summary>World point of the last release, z 0.</summary>
    public Vector3 currentPos;

    /// <summary>Goes to the release point, and nothing else: parent, scale and angle stay as dragged, and no failure fires.</summary>
    public override void ResetPosition()
    {
        // The release itself is the point, whether or not a physics step saw it.
        if (Pointer.WasReleased)
            RecordRelease();
        Owner.Position = currentPos;
    }

    protected override void OnFixedStep()
    {
        if (Pointer.WasReleased)
            RecordRelease();
    }

    private void RecordRelease() => currentPos = new Vector3(Pointer.WorldPoint, 0);
}
