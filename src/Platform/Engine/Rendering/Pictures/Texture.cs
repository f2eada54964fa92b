using System.Runtime.InteropServices;
using SkiaSharp;

namespace Yumvale.Engine;

/// <summary>Pixels in main memory. The window keeps a copy on the GPU for as long as they are being drawn.</summary>
public sealed class Texture(int width, int height)
{
    public static Texture White { get; } = Filled(1, 1, Color.White);

    public int Width { get; } = width;

    public int Height { get; } = height;

    public Vector2 Size => new(Width, Height);

    /// <summary>Red, green, blue and alpha bytes, alpha multiplied in, top row first. Call <see cref="MarkChanged"/> after writing.</summary>
    /// <remarks>
    /// Not pinned: most are large enough to live with the large objects, which collections leave in place, and pinned ones
    /// are never compacted, so that the holes of pictures gone would stay in memory for the rest of the run.
    /// </remarks>
    public byte[] Bytes { get; } = new byte[checked(width * height * 4)];

    /// <summary>The same memory, a pixel at a time.</summary>
    public Span<Pixel> Pixels => MemoryMarshal.Cast<byte, Pixel>(Bytes.AsSpan());

    public int Version { get; private set; }

    /// <summary>One row of pixels, counted from the bottom as the screen counts y, for those that read a picture bottom up.</summary>
    public Span<Pixel> RowFromBottom(int row) => Pixels.Slice((Height - 1 - row) * Width, Width);

    /// <summary>Its GPU copy can go now. Drawing it again makes a new one.</summary>
    public bool IsReleased { get; internal set; }

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static Texture Filled(int width, int height, Color color)
    {
        var texture = new Texture(width, height);
        texture.Pixels.Fill(Pixel.From(color));
        return texture;
    }

    public void MarkChanged() => Version++;

    public void Release() => IsReleased = true;

    /// <summary>Draws into the pixels with a canvas whose origin is the top left.</summary>
    public unsafe void Paint(Action<SKCanvas> paint)
    {
        fixed (byte* memory = Bytes)
        {
            using var surface = SKSurface.Create(Layout, (nint)memory, Width * 4);
            paint(surface.Canvas);
        }

        MarkChanged();
    }

    public byte[] ToPng()
    {
        using var image = SKImage.FromPixelCopy(Layout, Bytes);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
