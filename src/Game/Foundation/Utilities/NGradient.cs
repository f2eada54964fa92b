/// <summary>Recolours its text or picture with a vertical gradient, from its lowest vertex to its highest.</summary>
public class NGradient : Component, IVertexEffect
{
    private const float ChannelMax = 255;

    /// <summary>Colour at the highest vertex; each channel counts in 8 bits.</summary>
    public Color topColor = Color.White;

    /// <summary>Colour at the lowest vertex.</summary>
    public Color bottomColor = Color.Black;

    public Color TopColor { get => topColor; set => topColor = value; }

    public Color BottomColor { get => bottomColor; set => bottomColor = value; }

    public void ModifyMesh(List<Vertex> mesh)
    {
        if (IsRunning)
        {
            ModifyVertices(mesh);
        }
    }

    /// <summary>Replaces each vertex's colour; a mesh without height takes the bottom colour.</summary>
    public void ModifyVertices(List<Vertex> vertices)
    {
        if (vertices.Count == 0)
        {
            return;
        }

        var (lowest, highest) = (vertices[0].Position.Y, vertices[0].Position.Y);
        foreach (var vertex in vertices)
        {
            lowest = Math.Min(lowest, vertex.Position.Y);
            highest = Math.Max(highest, vertex.Position.Y);
        }

        var height = highest - lowest;
        for (var i = 0; i < vertices.Count; i++)
        {
            var t = height > 0 ? Maths.Clamp01((vertices[i].Position.Y - lowest) / height) : 0;
            vertices[i] = vertices[i] with { Color = Blend(t) };
        }
    }

    private static float Channel(float bottom, float top, float t)
    {
        var (from, to) = (MathF.Round(bottom * ChannelMax), MathF.Round(top * ChannelMax));
        return MathF.Truncate(from + (to - from) * t) / ChannelMax;
    }

    private Color Blend(float t) => new(
        Channel(bottomColor.R, topColor.R, t),
        Channel(bottomColor.G, topColor.G, t),
        Channel(bottomColor.B, topColor.B, t),
        Channel(bottomColor.A, topColor.A, t));
}
