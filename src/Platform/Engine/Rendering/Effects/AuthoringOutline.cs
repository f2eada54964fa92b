namespace Yumvale.Engine;

/// <summary>Outlines that help authors place things. They are drawn only when an authoring tool runs the game.</summary>
public static class AuthoringOutline
{
    private const string ChildName = "Authoring outline";

    /// <summary>
    /// A closed ellipse of <paramref name="segments"/> straight pieces around a world point, on a child of the owner that is
    /// made once and reused. Nothing in a player's run.
    /// </summary>
    public static LineRenderer? Ellipse(SceneObject owner, Vector3 center, Vector2 radii, int segments, Color color)
    {
        if (!App.IsAuthoring || segments < 3)
            return null;

        var holder = owner.Find(ChildName) ?? new SceneObject(ChildName, owner);
        var line = holder.GetOrAdd<LineRenderer>();
        line.InWorldSpace = true;
        line.Color = line.EndTint = color;
        line.Width = line.EndWidth = 0.04f;
        line.Layer = SortingLayer.Front;
        line.Points.Clear();
        for (var i = 0; i <= segments; i++)
        {
            var angle = MathF.Tau * i / segments;
            line.Points.Add(center + new Vector3(MathF.Cos(angle) * radii.X, MathF.Sin(angle) * radii.Y, 0));
        }

        return line;
    }
}
