using System.Diagnostics;
using Yumvale.Desktop;

namespace Yumvale.Playtest;

/// <summary>
/// The desktop's own mouse, moved and pressed by xdotool, so that the window hears it as it would a player's hand. Each
/// change waits until the window has heard it, so a run is as repeatable as one with a stepped pointer.
/// </summary>
public sealed class RealMouse(GameWindow window)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private readonly WindowInput input = new(window);
    private bool isDown;

    /// <summary>Called before each frame: the window's mouse goes to the game.</summary>
    public void Listen() => input.Poll();

    public void Put(Vector2 point, bool down)
    {
        var at = window.ToDesktop(point);
        var (x, y) = ((int)MathF.Round(at.X), (int)MathF.Round(at.Y));
        List<string> words = ["mousemove", $"{x}", $"{y}"];
        if (down != isDown)
            words.AddRange([down ? "mousedown" : "mouseup", "1"]);
        isDown = down;
        Xdotool(words);

        var waited = Stopwatch.StartNew();
        while (!Heard(new Vector2(x, y), down))
        {
            if (waited.Elapsed > Patience)
                throw new PlaytestFailure($"the window did not hear the mouse at {x},{y}");
            Thread.Sleep(1);
        }
    }

    private bool Heard(Vector2 at, bool down)
    {
        input.Poll();
        return input.HasMouse(at, down);
    }

    private static void Xdotool(List<string> words)
    {
        try
        {
            using var tool = Process.Start(new ProcessStartInfo("xdotool", words) { RedirectStandardError = true })!;
            var complaint = tool.StandardError.ReadToEnd();
            tool.WaitForExit();
            if (tool.ExitCode != 0)
                throw new PlaytestFailure($"xdotool {string.Join(' ', words)}: {complaint.Trim()}");
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new PlaytestFailure("the real mouse needs xdotool, and it is not installed");
        }
    }
}
