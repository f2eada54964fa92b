using System.Runtime.InteropServices;
using SkiaSharp;

namespace Yumvale.Engine;

/// <summary>Pixels in main memory. The window keeps a copy on the GPU for as long as they are being drawn.</summary>
public sealed class Texture
{
    private Action<SKCanvas>? redraw;
    private byte[]? bytes;

    public Texture(int width, int height) => (Width, Height, bytes) = (width, height, new byte[checked(width * height * 4)]);

    /// <summary>
    /// Pixels that <paramref name="draw"/> makes, and can make again: once the window has its copy they need not stay in
    /// main memory, and reading them afterwards draws them anew.
    /// </summary>
    internal Texture(int width, int height, Action<SKCanvas> draw)
        : this(width, height)
    {
        Draw(bytes!, draw);
        redraw = draw;
    }

    public static Texture White { get; } = Filled(1, 1, Color.White);

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Red, green, blue and alpha bytes, alpha multiplied in, top row first. Call <see cref="MarkChanged"/> after writing.</summary>
    /// <remarks>
    /// Not pinned: most are large enough to live with the large objects, which collections leave in place, and pinned ones
    /// are never compacted, so that the holes of pictures gone would stay in memory for the rest of the run.
    /// </remarks>
    public byte[] Bytes => bytes ??= Redrawn();

    /// <summary>The same memory, a pixel at a time.</summary>
    public Span<Pixel> Pixels => MemoryMarshal.Cast<byte, Pixel>(Bytes.AsSpan());

    public int Version { get; private set; }

    /// <summary>Whether the pixels can be drawn again, so that main memory need not keep them; see <see cref="LetPixelsGo"/>.</summary>
    public bool CanRedraw => redraw is not null;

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

    /// <summary>Pixels changed by hand are no longer what the drawing makes, so from now on main memory keeps them.</summary>
    public void MarkChanged()
    {
        _ = Bytes;
        redraw = null;
        Version++;
    }

    public void Release() => IsReleased = true;

    /// <summary>Gives up the main-memory pixels of a texture that <see cref="CanRedraw"/>; others keep theirs.</summary>
    public void LetPixelsGo()
    {
        if (redraw is not null)
            bytes = null;
    }

    /// <summary>Draws into the pixels with a canvas whose origin is the top left.</summary>
    public void Paint(Action<SKCanvas> paint)
    {
        Draw(Bytes, paint);
        MarkChanged();
    }

    public byte[] ToPng()
    {
        using var image = SKImage.FromPixelCopy(Layout, Bytes);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private unsafe void Draw(byte[] into, Action<SKCanvas> paint)
    {
        fixed (byte* memory = into)
        {
            using var surface = SKSurface.Create(Layout, (nint)memory, Width * 4);
            paint(surface.Canvas);
        }
    }

    /// <summary>A drawing that fails now, say because its file is gone, leaves the pixels clear rather than ending the frame.</summary>
    private byte[] Redrawn()
    {
        var fresh = new byte[Width * Height * 4];
        try
        {
            Draw(fresh, redraw!);
        }
        catch (Exception error)
        {
            Array.Clear(fresh);
            MainThread.Post(() => Log.Error($"A picture of {Width}×{Height} pixels cannot be drawn again: {error.Message}"));
        }

        return fresh;
    }
}
