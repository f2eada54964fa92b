/// <summary>A round pan whose rim keeps the food pieces in.</summary>
public sealed class Pan : Component
{
    /// <summary>World units.</summary>
    public float radius = 2.5f;

    /// <summary>For authors: outlines the pan in red, 64 segments being the usual.</summary>
    public void DrawCircle(Vector3 center, float radius, int segments) =>
        AuthoringOutline.Ellipse(Owner, center, new Vector2(radius), segments, Color.Named["red"]);

    protected override void OnStart() => DrawCircle(Owner.Position, radius, 64);
}
