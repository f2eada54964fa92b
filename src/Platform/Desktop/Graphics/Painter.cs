/*
 * Draws a frame's batches in list order, switching GPU state only where a batch's state differs
 * from the one before. Paint sets the viewport, clears, uploads the vertices and walks the
 * batches; Apply readies blending, shader and masks for a new state, and Clip turns design-space
 * rectangles into scissor pixels. Shaders, textures and vertices live here from one call to the
 * next, until Dispose.
 */
using Raylib_cs;

namespace Yumvale.Desktop;

/// <summary>Draws a <see cref="DrawList"/> with the GPU.</summary>
internal sealed class Painter : IDisposable
{
    /// <summary>
    /// One shader per effect bits and mask count, compiled when a state first needs it.
    /// </summary>
    private readonly Dictionary<(int Effects, int Masks), SpriteShader> shaders = [];
    private readonly GpuTextures textures = new();
    private readonly VertexBuffer vertices = new();

    /// <summary>Bytes of the pictures uploaded to the GPU.</summary>
    public long TextureBytes => textures.Bytes;

    public int TextureCount => textures.Count;

    /// <summary>Shows an area of the screen in a rectangle of the current target, which is measured from its bottom left.</summary>
    public void Paint(DrawList list, Rect area, Rect target)
    {
        // Scale and offset that take the area to -1..1. For an area from 0 to 100, the scale is
        // 0.02 and the offset -1, so 0 gives -1 and 100 gives 1.
        var scale = new Vector2(2) / area.Size;
        var toClipSpace = new Vector4(scale, -area.Center.X * scale.X, -area.Center.Y * scale.Y);
        Rlgl.Viewport((int)target.X, (int)target.Y, (int)target.Width, (int)target.Height);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        // Clearing obeys the scissor, so this must come first, or the bars around the target would
        // be painted over.
        Clip(area, area, target);
        Clear(Camera.ClearColor);
        vertices.Fill(list.Vertices);

        // Null differs from any state, so the first batch always goes through Apply.
        DrawState? state = null;
        foreach (ref readonly var batch in list.Batches)
        {
            if (batch.State != state)
            {
                state = batch.State;
                Clip(batch.State.Clip, area, target);
                Apply(batch.State, list.Masks.Slice(batch.State.Masks.First, batch.State.Masks.Count), toClipSpace);
            }

            Rlgl.EnableTexture(textures.IdOf(batch.Texture));
            Rlgl.DrawVertexArray(batch.First, batch.Count);
        }

        Rlgl.DisableVertexArray();
        Rlgl.DisableScissorTest();
        // Each Paint counts as a frame for the textures' ageing, a photograph's too.
        textures.EndFrame();
    }

    public static void Clear(Engine.Color color)
    {
        var pixel = Pixel.From(color.WithAlpha(1));
        Raylib.ClearBackground(new Raylib_cs.Color(pixel.R, pixel.G, pixel.B));
    }

    public void Dispose()
    {
        foreach (var shader in shaders.Values)
            shader.Dispose();
        textures.Dispose();
        vertices.Dispose();
    }

    private static void Clip(Rect clip, Rect area, Rect target)
    {
        var scale = target.Size / area.Size;
        // Both edges are rounded, not the size, so clips that touch stay touching. At scale 0.4, 1
        // to 4 becomes 0.4 to 1.6, thus pixels 0 to 2. An inverted clip gets size zero.
        var min = Vector2.Round(target.Min + (clip.Min - area.Min) * scale);
        var size = Vector2.Max(Vector2.Zero, Vector2.Round(target.Min + (clip.Max - area.Min) * scale) - min);
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    private void Apply(in DrawState state, ReadOnlySpan<MaskShape> masks, Vector4 toClipSpace)
    {
        Rlgl.SetBlendMode(state.Material?.Blend switch
        {
            Blend.Add => BlendMode.AddColors,
            Blend.Multiply => BlendMode.Multiplied,
            _ => BlendMode.AlphaPremultiply,
        });

        var variant = (Effects: ShaderEffects.Chosen(state.Material, state.Properties), Masks: masks.Length);
        if (!shaders.TryGetValue(variant, out var shader))
            shaders[variant] = shader = new SpriteShader(variant.Effects, variant.Masks);

        // A change of blending flushes the library's own batch, which unbinds the vertices.
        vertices.Bind();
        shader.Use(toClipSpace);
        shader.SetProperties(state);
        for (var i = 0; i < masks.Length; i++)
        {
            // Slot 0 belongs to the batch's own picture, so mask 0 takes slot 1.
            Rlgl.ActiveTextureSlot(i + 1);
            Rlgl.EnableTexture(textures.IdOf(masks[i].Texture));
            shader.SetMask(i, i + 1, masks[i].ScreenToUv);
        }

        // Paint binds each batch's picture to the active slot, which must be 0 again by then.
        Rlgl.ActiveTextureSlot(0);
    }
}
