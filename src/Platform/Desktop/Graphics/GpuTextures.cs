using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Yumvale.Desktop;

/// <summary>
/// The GPU's copies of textures: made when first drawn, renewed when changed, freed when released or long unseen. Pixels that
/// can be drawn again leave main memory once copied; when such a copy goes unseen, the texture is released too, so that its
/// picture makes it anew off the frame rather than in the frame that shows it again.
/// </summary>
internal sealed unsafe class GpuTextures : IDisposable
{
    /// <summary>Thirty seconds at the game's frame rate.</summary>
    public const int FramesKeptUnseen = 1800;
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly Dictionary<Texture, Copy> copies = [];
    private int frame;

    /// <summary>Bytes of the copies held on the GPU.</summary>
    public long Bytes { get; private set; }

    /// <summary>Textures that have a copy on the GPU.</summary>
    public int Count => copies.Count;

    /// <summary>
    /// The first unloading costs a little garbage as the library's entry is bound, so it is paid here and not in the frame
    /// that first lets a long unseen texture go. Name 0 is no texture, and freeing it does nothing.
    /// </summary>
    public GpuTextures() => Unload(0);

    /// <summary>Making a copy disturbs the bound texture, so callers ask before they bind.</summary>
    public uint IdOf(Texture texture)
    {
        if (!copies.TryGetValue(texture, out var copy))
            copy = Upload(texture);

        if (copy.Version != texture.Version)
        {
            fixed (byte* bytes = texture.PixelBytes)
                Rlgl.UpdateTexture(copy.Id, 0, 0, texture.Width, texture.Height, Format, bytes);
        }

        copies[texture] = copy with { Version = texture.Version, LastSeen = frame };
        return copy.Id;
    }

    public void EndFrame()
    {
        foreach (var (texture, copy) in copies)
        {
            if (texture.IsReleased || frame - copy.LastSeen > FramesKeptUnseen)
            {
                if (texture.CanRedraw)
                    texture.Release();

                Unload(copy.Id);
                Bytes -= copy.Bytes;
                copies.Remove(texture);
            }
        }

        frame++;
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
            Unload(copy.Id);
    }

    /// <summary>One call of the library for all, kept out of line so that binding it once serves them all.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Unload(uint id) => Rlgl.UnloadTexture(id);

    private Copy Upload(Texture texture)
    {
        fixed (byte* bytes = texture.PixelBytes)
        {
            var made = new Texture2D { Id = Rlgl.LoadTexture(bytes, texture.Width, texture.Height, Format, 1), Mipmaps = 1 };
            Raylib.SetTextureFilter(made, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(made, TextureWrap.Clamp);
            var copy = new Copy(made.Id, texture.Version, frame, texture.PixelBytes.Length);
            Bytes += copy.Bytes;

            // One still drawn after its release is copied again in each frame, so it keeps its pixels.
            if (!texture.IsReleased)
                texture.LetPixelsGo();

            return copy;
        }
    }

    private readonly record struct Copy(uint Id, int Version, int LastSeen, long Bytes);
}
