using Raylib_cs;

namespace Yumvale.Playtest;

/// <summary>
/// Quads drawn straight through the window library: what any game must at least pay for them. Either the quads of the
/// stage's frame, drawn again, or the plainest frame of a game: one picture over the window and sprites over it.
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

        background = Background();
    }

    /// <summary>One picture over the whole window, and <paramref name="sprites"/> sprites of one picture scattered over it.</summary>
    public BareLoop(int sprites, float spriteSide)
    {
        var window = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var quads = new List<ScreenVertex>();
        Quad(quads, Vector2.Zero, window);
        var dice = new Random(7);
        for (var i = 0; i < sprites; i++)
        {
            var corner = new Vector2(dice.NextSingle(), dice.NextSingle()) * (window - new Vector2(spriteSide));
            Quad(quads, corner, corner + new Vector2(spriteSide));
        }

        vertices = [.. quads];
        var picture = Texture.Filled((int)window.X, (int)window.Y, Engine.Color.Named["cream"]);
        var sprite = Texture.Filled((int)spriteSide, (int)spriteSide, Engine.Color.Named["tomato"].WithAlpha(0.8f));
        batches = [(Upload(picture), 0, 6), (Upload(sprite), 6, vertices.Length - 6)];
        background = Background();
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

    private static Raylib_cs.Color Background()
    {
        var clear = Pixel.From(Camera.ClearColor.WithAlpha(1));
        return new Raylib_cs.Color(clear.R, clear.G, clear.B, (byte)255);
    }

    /// <summary>Two triangles, as the draw list makes them: the second repeats the first corner and the third.</summary>
    private static void Quad(List<ScreenVertex> quads, Vector2 min, Vector2 max)
    {
        var white = new Pixel(255, 255, 255, 255);
        ScreenVertex a = new(min, new Vector2(0, 1), white), b = new(new Vector2(max.X, min.Y), new Vector2(1, 1), white);
        ScreenVertex c = new(max, new Vector2(1, 0), white), d = new(new Vector2(min.X, max.Y), new Vector2(0, 0), white);
        quads.AddRange([a, b, c, a, c, d]);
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
