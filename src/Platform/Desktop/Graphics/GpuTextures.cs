using Raylib_cs;

namespace Yumvale.Desktop;

/// <summary>The GPU's copies of textures: made when first drawn, renewed when changed, freed when released or long unseen.</summary>
internal sealed unsafe class GpuTextures : IDisposable
{
    private const int FramesKeptUnseen = 1800;
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly Dictionary<Texture, Copy> copies = [];
    private int frame;

    /// <summary>Making a copy disturbs the bound texture, so callers ask before they bind.</summary>
    public uint IdOf(Texture texture)
    {
        if (!copies.TryGetValue(texture, out var copy))
            copy = Upload(texture);

        if (copy.Version != texture.Version)
        {
            fixed (byte* bytes = texture.Bytes)
                Rlgl.UpdateTexture(copy.Id, 0, 0, texture.Width, texture.Height, Format, bytes);
        }

        copies[texture] = new Copy(copy.Id, texture.Version, frame);
        return copy.Id;
    }

    public void EndFrame()
    {
        foreach (var (texture, copy) in copies)
        {
            if (texture.IsReleased || frame - copy.LastSeen > FramesKeptUnseen)
            {
                Rlgl.UnloadTexture(copy.Id);
                copies.Remove(texture);
            }
        }

        frame++;
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
            Rlgl.UnloadTexture(copy.Id);
    }

    private Copy Upload(Texture texture)
    {
        fixed (byte* bytes = texture.Bytes)
        {
            var made = new Texture2D { Id = Rlgl.LoadTexture(bytes, texture.Width, texture.Height, Format, 1), Mipmaps = 1 };
            Raylib.SetTextureFilter(made, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(made, TextureWrap.Clamp);
            return new Copy(made.Id, texture.Version, frame);
        }
    }

    private readonly record struct Copy(uint Id, int Version, int LastSeen);
}
