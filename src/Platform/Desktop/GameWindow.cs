using Raylib_cs;

namespace Yumvale.Desktop;

/// <summary>The one window. It shows the screen as large as fits, between plain bars.</summary>
public sealed class GameWindow : Display, IDisposable
{
    /// <summary>The share of the monitor's height that leaves room for a title and a task bar.</summary>
    private const float MonitorShare = 0.88f;

    private static readonly Vector2 Smallest = Screen.Size / 5;
    private static readonly Engine.Color Bars = Engine.Color.Named["cocoa"];

    private readonly DrawList list = new();
    private readonly Painter painter;

    /// <summary>Without a size, it opens to fit the monitor. Without a display, it ends the program with one line.</summary>
    public GameWindow(Vector2? size = null, bool waitsForMonitor = false)
    {
        NativeHeap.Settle();
        LibraryLog.Watch();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow
            | (waitsForMonitor ? ConfigFlags.VSyncHint : 0));
        var first = size ?? Screen.Size / 2;
        Raylib.InitWindow((int)first.X, (int)first.Y, App.Name);
        Raylib.SetWindowMinSize((int)Smallest.X, (int)Smallest.Y);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (size is null)
            FitMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

        painter = new Painter();
        GraphicsFacts.Tell(SystemFacts.Current, vsync: waitsForMonitor, () => painter.TextureBytes);
        Clipboard.Connect(() => Raylib.GetClipboardText_() ?? "", Raylib.SetClipboardText);
        Current = this;
        Measure();
    }

    public bool WantsToClose => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Pictures held on the GPU, for the bench's count of what stays behind.</summary>
    public int TextureCount => painter.TextureCount;

    /// <summary>Drawn frames for which a picture stays on the GPU after it was last drawn.</summary>
    public static int FramesKeptUnseen => GpuTextures.FramesKeptUnseen;

    /// <summary>Where the screen lies in the window, in pixels from its bottom left.</summary>
    private Rect Picture { get; set; }

    /// <summary>Draws the stage and shows it. While minimised, it only listens for events.</summary>
    public void Present()
    {
        if (IsMinimised)
        {
            Raylib.PollInputEvents();
            return;
        }

        Measure();
        list.DrawStage();
        Raylib.BeginDrawing();
        if (Picture.Size != PixelSize())
            Painter.Clear(Bars);
        painter.Paint(list, Screen.Bounds, Picture);
        Raylib.EndDrawing();
        NativeHeap.Trim();
    }

    /// <summary>Saves the stage as it is now, at the size that it has in the window. It needs no frame to have been presented.</summary>
    public void SavePng(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Photograph(Screen.Bounds, (int)Picture.Width, (int)Picture.Height).ToPng());
    }

    /// <summary>From the window's own coordinates, as the mouse reports them, to design pixels.</summary>
    public Vector2 ToScreen(Vector2 point)
    {
        var share = point / Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        return (new Vector2(share.X, 1 - share.Y) * PixelSize() - Picture.Min) / Picture.Size * Screen.Size;
    }

    /// <summary>The way back: from design pixels to the desktop's pixels, where a real mouse is put.</summary>
    public Vector2 ToDesktop(Vector2 point)
    {
        var share = (point / Screen.Size * Picture.Size + Picture.Min) / PixelSize();
        var inWindow = new Vector2(share.X, 1 - share.Y) * new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        return inWindow + Raylib.GetWindowPosition();
    }

    /// <summary>A window size written as width x height in pixels, such as 540x960; null when it is not one.</summary>
    public static Vector2? ReadSize(string? text) =>
        text?.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray()
            is [> 0 and <= 8192 and var width, > 0 and <= 8192 and var height] ? new Vector2(width, height) : null;

    public void Dispose()
    {
        Current = null;
        Screen.PixelScale = 1;
        GraphicsFacts.Forget(SystemFacts.Current);
        Clipboard.Disconnect();
        painter.Dispose();
        Raylib.CloseWindow();
    }

    protected override unsafe Texture Photograph(Rect area, int width, int height)
    {
        list.DrawStage();
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.BeginTextureMode(target);
        painter.Paint(list, area, new Rect(0, 0, width, height));
        Raylib.EndTextureMode();

        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        var photograph = new Texture(width, height);
        new Span<byte>(image.Data, photograph.Bytes.Length).CopyTo(photograph.Bytes);
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(target);
        return photograph;
    }

    /// <summary>On a dense monitor of macOS, the window has more pixels than points.</summary>
    private static Vector2 PixelSize() => Vector2.Max(
        Vector2.One,
        new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) * (OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One));

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = Vector2.Max(Smallest, Fitted(room * MonitorShare));
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private static Vector2 Fitted(Vector2 room) =>
        Vector2.Max(Vector2.One, Vector2.Round(Screen.Size * Math.Min(room.X / Screen.Width, room.Y / Screen.Height)));

    private void Measure()
    {
        var size = Fitted(PixelSize());
        var corner = Vector2.Truncate((PixelSize() - size) / 2);
        Picture = Rect.FromCorners(corner, corner + size);
        Screen.PixelScale = size.Y / Screen.Height;
    }
}
