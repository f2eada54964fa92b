using System.Runtime.InteropServices;
using SkiaSharp;

namespace Yumvale.Engine;

/// <summary>Pixels in main memory. The window keeps a copy on the GPU for as long as they are being drawn.</summary>
public sealed unsafe class Texture
{
    private Action<SKCanvas>? redraw;
    private byte[]? bytes;
    private OutsidePixels? drawn;

    public Texture(int width, int height) => (Width, Height, bytes) = (width, height, new byte[checked(width * height * 4)]);

    /// <summary>
    /// Pixels that <paramref name="draw"/> makes, and can make again: they are kept outside the managed heap, so that they go
    /// back to the system as soon as they are let go, and once the window has its copy they need not stay in main memory.
    /// Reading them afterwards draws them anew.
    /// </summary>
    internal Texture(int width, int height, Action<SKCanvas> draw)
    {
        (Width, Height) = (width, height);
        drawn = new OutsidePixels(checked(width * height * 4));
        try
        {
            Draw(drawn.Start, draw);
        }
        catch
        {
            drawn.Dispose();
            throw;
        }

        redraw = draw;
    }

    public static Texture White { get; } = Filled(1, 1, Color.White);

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>
    /// Red, green, blue and alpha bytes, alpha multiplied in, top row first. Call <see cref="MarkChanged"/> after writing.
    /// Asking for them as an array makes a redrawn texture's pixels ordinary ones, kept in main memory from then on.
    /// </summary>
    /// <remarks>
    /// Not pinned: most are large enough to live with the large objects, which collections leave in place, and pinned ones
    /// are never compacted, so that the holes of pictures gone would stay in memory for the rest of the run.
    /// </remarks>
    public byte[] Bytes => bytes ??= Ordinary();

    /// <summary>The same bytes for reading, wherever they are kept.</summary>
    public Span<byte> PixelBytes => bytes is { } own ? own : (drawn ??= Redrawn()).Bytes;

    /// <summary>The same memory, a pixel at a time.</summary>
    public Span<Pixel> Pixels => MemoryMarshal.Cast<byte, Pixel>(PixelBytes);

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
        Version++;
    }

    public void Release() => IsReleased = true;

    /// <summary>
    /// Gives up the main-memory pixels of a texture that <see cref="CanRedraw"/>; others keep theirs. Only on the thread that
    /// reads them, since their memory is freed at once.
    /// </summary>
    public void LetPixelsGo()
    {
        if (redraw is null)
            return;

        drawn?.Dispose();
        drawn = null;
    }

    /// <summary>Draws into the pixels with a canvas whose origin is the top left.</summary>
    public void Paint(Action<SKCanvas> paint)
    {
        fixed (byte* memory = Bytes)
            Draw(memory, paint);
        MarkChanged();
    }

    public byte[] ToPng()
    {
        using var image = SKImage.FromPixelCopy(Layout, PixelBytes);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private void Draw(byte* memory, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(Layout, (nint)memory, Width * 4);
        paint(surface.Canvas);
    }

    /// <summary>Only a redrawn texture gets here: ordinary ones have their array from the start.</summary>
    private byte[] Ordinary()
    {
        var copy = PixelBytes.ToArray();
        drawn?.Dispose();
        (drawn, redraw) = (null, null);
        return copy;
    }

    /// <summary>A drawing that fails now, say because its file is gone, leaves the pixels clear rather than ending the frame.</summary>
    private OutsidePixels Redrawn()
    {
        var fresh = new OutsidePixels(Width * Height * 4);
        try
        {
            Draw(fresh.Start, redraw!);
        }
        catch (Exception error)
        {
            fresh.Bytes.Clear();
            MainThread.Post(() => Log.Error($"A picture of {Width}×{Height} pixels cannot be drawn again: {error.Message}"));
        }

        return fresh;
    }

    /// <summary>
    /// Cleared memory outside the managed heap, freed at once when disposed, or when its texture is gone. The C library gives
    /// large blocks pages of their own, which go back to the system with them and leave no holes among the managed objects.
    /// </summary>
    private sealed class OutsidePixels : IDisposable
    {
        private readonly int length;

        public OutsidePixels(int length)
        {
            this.length = length;
            Start = (byte*)NativeMemory.AllocZeroed((nuint)length);
        }

        ~OutsidePixels() => Free();

        public byte* Start { get; private set; }

        public Span<byte> Bytes => new(Start, length);

        public void Dispose()
        {
            Free();
            GC.SuppressFinalize(this);
        }

        private void Free()
        {
            NativeMemory.Free(Start);
            Start = null;
        }
    }
}
