using System.Diagnostics;
using SkiaSharp;
using Svg.Skia;

namespace Yumvale.Engine;

/// <summary>An SVG file and the textures made of it, off the frame: one for each doubling or halving of its size in the window.</summary>
internal sealed class VectorPicture
{
    private const int OwnSize = 2;
    private const int Levels = 5;
    private const int LongestSide = 4096;

    /// <summary>How far a texture is stretched, in doublings, before the next larger one takes over.</summary>
    private const float Stretch = 0.2f;

    /// <summary>Asked for since drawing last waited, with whether the picture had no texture at all.</summary>
    private static readonly List<(RasterJob Work, bool IsFirst)> Jobs = new(256);

    private readonly string file;
    private readonly Vector2 size;
    private readonly Raster?[] rasters = new Raster?[Levels];

    // Made with the picture, so that asking for a sharper texture while the game plays allocates nothing on its thread.
    private readonly RasterJob[] jobs;
    private readonly Lock drawing = new();
    private SKPicture? parsed;

    public VectorPicture(string file, Vector2 size)
    {
        (this.file, this.size) = (file, size);
        jobs = new RasterJob[Levels];
        for (var level = 0; level < Levels; level++)
            jobs[level] = new RasterJob(this, level);
    }

    public static int PixelsFor(float length, float scale) => Math.Clamp((int)MathF.Round(length * scale), 1, LongestSide);

    /// <summary>Waits for textures that drawing has asked for, and says whether there were any to wait for.</summary>
    public static bool AwaitRequests(TimeSpan patience, bool sharperOnesToo)
    {
        if (Jobs.Count == 0)
            return false;

        var start = Stopwatch.GetTimestamp();
        var awaited = false;
        foreach (var (work, isFirst) in Jobs)
        {
            if (!isFirst && !sharperOnesToo)
                continue;

            awaited = true;
            var left = patience - Stopwatch.GetElapsedTime(start);
            work.Wait(patience == Timeout.InfiniteTimeSpan ? patience : left < TimeSpan.Zero ? TimeSpan.Zero : left);
        }

        Jobs.Clear();
        return awaited;
    }

    /// <summary>Lets go of the requests that are done, without waiting for the others, which the next wait still awaits.</summary>
    public static void ForgetFinished() => Jobs.RemoveAll(static job => !job.Work.IsRunning);

    public Texture? TextureAt(float zoom)
    {
        var level = OwnSize + (int)Maths.Clamp(MathF.Ceiling(MathF.Log2(zoom) - Stretch), -OwnSize, Levels - 1 - OwnSize);
        var nearest = Nearest(level);
        if (!IsFresh(level) && !jobs[level].IsRunning)
            Request(level, isFirst: nearest is null);
        return nearest;
    }

    public void Prepare() => Make(OwnSize);

    public Texture Rasterise(float scale)
    {
        var texture = new Texture(PixelsFor(size.X, scale), PixelsFor(size.Y, scale));
        texture.Paint(canvas => Draw(canvas, texture.Size));
        return texture;
    }

    /// <summary>Pixels for drawing alone, which can be made again from the file, so the window need not leave them in main memory.</summary>
    private Texture RasteriseForDrawing(float scale)
    {
        var pixels = new Vector2(PixelsFor(size.X, scale), PixelsFor(size.Y, scale));
        return new Texture((int)pixels.X, (int)pixels.Y, canvas => Draw(canvas, pixels));
    }

    private void Draw(SKCanvas canvas, Vector2 pixels)
    {
        lock (drawing)
        {
            parsed ??= Parse(file);
            canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
            canvas.DrawPicture(parsed);
        }
    }

    /// <summary>
    /// The drawing alone, re-recorded, so that the parsed document (many small objects) is garbage at once rather than
    /// living on as long as the picture does.
    /// </summary>
    private static SKPicture Parse(string file)
    {
        using var svg = SKSvg.CreateFromFile(file);
        var source = svg.Picture ?? throw new InvalidDataException("it holds no drawing");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(source.CullRect).DrawPicture(source);
        return recorder.EndRecording();
    }

    public void Free()
    {
        lock (drawing)
        {
            foreach (var raster in rasters)
            {
                raster?.Texture.Release();
                raster?.Texture.LetPixelsGo();
            }

            Array.Clear(rasters);
            parsed?.Dispose();
            parsed = null;
        }
    }

    /// <summary>A texture released since it was made, as the window does with one long unseen, is made again when next asked for.</summary>
    private bool IsFresh(int level) => rasters[level] is { Texture.IsReleased: false } raster && raster.PixelScale == Screen.PixelScale;

    private Texture? Nearest(int level)
    {
        for (var away = 0; away < Levels; away++)
        {
            if ((Usable(Math.Min(level + away, Levels - 1)) ?? Usable(Math.Max(level - away, 0))) is { } texture)
                return texture;
        }

        return null;
    }

    private Texture? Usable(int level) => rasters[level] is { Texture.IsReleased: false } raster ? raster.Texture : null;

    private void Request(int level, bool isFirst)
    {
        jobs[level].Start();
        Jobs.Add((jobs[level], isFirst));
    }

    private void Make(int level)
    {
        lock (drawing)
        {
            if (IsFresh(level))
                return;

            var (pixelScale, outdated) = (Screen.PixelScale, rasters[level]);
            rasters[level] = new Raster(RasteriseOrBlank(float.ScaleB(pixelScale, level - OwnSize)), pixelScale);
            outdated?.Texture.Release();
        }
    }

    /// <summary>A broken file is reported once, not in every frame.</summary>
    private Texture RasteriseOrBlank(float scale)
    {
        try
        {
            return RasteriseForDrawing(scale);
        }
        catch (Exception error)
        {
            MainThread.Post(() => Log.Error($"The picture {file} cannot be drawn: {error.Message}"));
            return new Texture(1, 1);
        }
    }

    [RunHook(RunStage.Reset)]
    private static void Reset() => Jobs.Clear();

    private sealed record Raster(Texture Texture, float PixelScale);

    /// <summary>Makes one texture of a picture on the thread pool; it can be started again once it has finished.</summary>
    private sealed class RasterJob(VectorPicture picture, int level) : IThreadPoolWorkItem
    {
        private readonly ManualResetEventSlim finished = new(initialState: true);

        public bool IsRunning => !finished.IsSet;

        public void Start()
        {
            finished.Reset();
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        public void Wait(TimeSpan patience) => finished.Wait(patience);

        public void Execute()
        {
            try
            {
                picture.Make(level);
            }
            catch (Exception error)
            {
                // A failure here would end the process; the picture keeps the texture it had.
                MainThread.Post(() => Log.Error($"The picture {picture.file} cannot be drawn: {error.Message}"));
            }
            finally
            {
                finished.Set();
            }
        }
    }
}
