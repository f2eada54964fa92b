namespace Yumvale.Engine;

/// <summary>A corner of a shape, in local units. The texture runs from (0, 0) at its bottom left to (1, 1).</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>A corner as the GPU takes it: in design pixels, with the texture's (0, 0) at its top left.</summary>
public readonly record struct ScreenVertex(Vector2 Position, Vector2 Uv, Pixel Color);
