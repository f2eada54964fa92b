/*
 * Lets an effect recolour the vertices from index first onwards, by way of a reused copy turned
 * back into the object's own units.
 */
namespace Yumvale.Engine;

// Vertex effects on what a graphic has just drawn.
public sealed partial class DrawList
{
    private readonly List<Vertex> mesh = [];

    internal void Recolour(int first, IVertexEffect effect, Color color, float opacity)
    {
        if (first == vertices.Count || !Matrix3x2.Invert(Transform, out var toLocal))
            return;

        mesh.Clear();
        foreach (var vertex in Vertices[first..])
            mesh.Add(new Vertex(Vector2.Transform(vertex.Position, toLocal), Flipped(vertex.Uv), color));

        effect.ModifyMesh(mesh);
        // The effect saw the colour without opacity, so that is multiplied in here; both bounds
        // allow for a mesh that it grew or shrank.
        for (var i = 0; i < mesh.Count && first + i < vertices.Count; i++)
            vertices[first + i] = vertices[first + i] with { Color = Pixel.From(mesh[i].Color.WithAlpha(mesh[i].Color.A * opacity)) };
    }
}
