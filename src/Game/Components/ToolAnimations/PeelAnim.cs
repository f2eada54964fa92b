namespace Pancove.Scripts.TeskDev.Game;

/// <summary>A peel that shows more of itself the farther its drag is pulled from the root, from one threshold to two.</summary>
public class PeelAnim : Component
{
    public SceneObject? root;

    public DragAble? dragAble;

    /// <summary>One frame shows at a time.</summary>
    public SceneObject?[] framePerDistant = [];

    /// <summary>World units.</summary>
    public float peelThreshold;

    /// <summary>In the plane, between the root and the dragged object.</summary>
    public float GetDistance() => Vector2.Distance(root!.Point, dragAble!.Owner.Point);

    public void UpdateFrameByDistance()
    {
        var count = framePerDistant.Length;
        if (count == 0 || root is null || dragAble is null)
            return;

        var index = 0;
        var distance = GetDistance();
        if (dragAble.Owner.Position.Y >= root.Position.Y && distance > peelThreshold)
            index = Math.Clamp((int)MathF.Floor((distance - peelThreshold) / peelThreshold * count), 0, count - 1);

        for (var i = 0; i < count; i++)
            framePerDistant[i]?.SetActive(i == index);
    }

    protected override void OnFrame() => UpdateFrameByDistance();
}
