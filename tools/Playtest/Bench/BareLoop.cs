using Raylib_cs;

namespace Yumvale.Playtest;

/// <summary>
/// The quads of one drawn frame, drawn again straight through the window library: what any game must at least pay for them.
/// It needs the window open, and leaves out clips, masks and effects, which the bench scene does without.
/// </summary>
public sealed unsafe class BareLoop : IDisposable
{
    private readonly ScreenVertex[] vertices;
    private readonly (uint Texture, int First, int Count)[] batches;
    private readonly Dictionary<Texture, uint> uploaded = [];
    private readonly Raylib_cs.Color background;

    /// <summary>Takes the list as the stage would draw it now.</summary>
    public BareLoop()
    {
        var list = new DrawList();
        list.DrawStage();
        var toWindow = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) / Screen.Size;
        vertices = [.. list.Vertices];
        foreach (ref var vertex in vertices.AsSpan())
            vertex = vertex with { Position = new Vector2(vertex.Position.X, Screen.Height - vertex.Position.Y) * toWindow };

        batches = new (uint, int, int)[list.Batches.Length];
        for (var i = 0; i < batches.Length; i++)
            batches[i] = (Upload(list.Batches[i].Texture), list.Batches[i].First, list.Batches[i].Count);

        var clear = Pixel.From(Camera.ClearColor.WithAlpha(1));
        background = new Raylib_cs.Color(clear.R, clear.G, clear.B, (byte)255);
    }

    public int Triangles => vertices.Length / 3;

    public int Batches => batches.Length;

    public void DrawFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(background);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var (texture, first, count) in batches)
        {
            // The library keeps the texture of a run of quads, but not of one begun as triangles,
            // so a triangle goes as a quad with a doubled corner.
            Rlgl.SetTexture(texture);
            Rlgl.Begin(DrawMode.Quads);
            for (var i = first; i < first + count;)
            {
                var isQuad = i + 6 <= first + count && vertices[i + 3] == vertices[i] && vertices[i + 4] == vertices[i + 2];
                Corner(i);
                Corner(i + 1);
                Corner(i + 2);
                Corner(isQuad ? i + 5 : i + 2);
                i += isQuad ? 6 : 3;
            }

            Rlgl.End();
        }

        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        foreach (var id in uploaded.Values)
            Rlgl.UnloadTexture(id);
    }

    private void Corner(int index)
    {
        ref readonly var vertex = ref vertices[index];
        Rlgl.Color4ub(vertex.Color.R, vertex.Color.G, vertex.Color.B, vertex.Color.A);
        Rlgl.TexCoord2f(vertex.Uv.X, vertex.Uv.Y);
        Rlgl.Vertex2f(vertex.Position.X, vertex.Position.Y);
    }

    private uint Upload(Texture texture)
    {
        if (uploaded.TryGetValue(texture, out var id))
            return id;

        fixed (byte* bytes = texture.Bytes)
            id = Rlgl.LoadTexture(bytes, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        return uploaded[texture] = id;
    }
}
