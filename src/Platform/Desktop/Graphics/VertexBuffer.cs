using Raylib_cs;

namespace Yumvale.Desktop;

/// <summary>The GPU's copy of a frame's vertices. It grows as needed.</summary>
internal sealed unsafe class VertexBuffer : IDisposable
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private uint buffer;
    private int capacity;

    public void Bind() => Rlgl.EnableVertexArray(array);

    /// <summary>Sends the vertices and leaves them bound for drawing.</summary>
    public void Fill(ReadOnlySpan<ScreenVertex> vertices)
    {
        Bind();
        if (vertices.Length > capacity)
            Grow(vertices.Length * 2);

        fixed (ScreenVertex* first = vertices)
        {
            if (first is not null)
                Rlgl.UpdateVertexBuffer(buffer, first, vertices.Length * sizeof(ScreenVertex), 0);
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexArray(array);
    }

    private static void Describe(uint location, int count, int type, int offset)
    {
        Rlgl.SetVertexAttribute(location, count, type, type == Rlgl.UNSIGNED_BYTE, sizeof(ScreenVertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }

    private void Grow(int count)
    {
        Rlgl.UnloadVertexBuffer(buffer);
        (buffer, capacity) = (Rlgl.LoadVertexBuffer(null, count * sizeof(ScreenVertex), true), count);

        // The locations to which the library binds vertexPosition, vertexTexCoord and vertexColor.
        Describe(0, 2, Rlgl.FLOAT, 0);
        Describe(1, 2, Rlgl.FLOAT, sizeof(Vector2));
        Describe(3, 4, Rlgl.UNSIGNED_BYTE, 2 * sizeof(Vector2));
    }
}
