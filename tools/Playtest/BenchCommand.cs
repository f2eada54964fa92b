/*
 * Judges a crowded scene against fixed limits and adds every verdict to one Figures, whose report
 * becomes the exit code. Run starts a headless session and builds the scene, and MeasureLogic and
 * MeasureDrawing then step that same scene through Runtime.Frame, so both need the game running.
 * Only after StopGame do StartBench, which launches the game as a process of its own, and
 * MeasureLevels, which opens a window of its own, take their turn. With --no-window the drawn
 * frames and the process start are skipped and the levels run without a window.
 */
using System.CommandLine;
using Raylib_cs;
using Yumvale.Desktop;

namespace Yumvale.Playtest;

/// <summary>
/// Measures frames of a busy scene: logic alone, then drawn frames against a bare loop, unless --no-window. Then plays each
/// level of the catalogue for its cold load, its frames under the cover and its idle frames.
/// </summary>
public static class BenchCommand
{
    /// <summary>
    /// Upper limit for the median, so a few slow frames do not fail the run; the 99th percentile is
    /// only printed beside it.
    /// </summary>
    private const double LogicMilliseconds = 0.5;
    private const double DrawnShare = 1.5;
    /// <summary>
    /// Frames run untimed before each measurement, so that one-time costs such as JIT compilation
    /// stay out of the medians and the allocation counts.
    /// </summary>
    private const int WarmFrames = 300;

    /// <summary>Drawn and bare frames take turns, so that whatever else the machine does weighs on both alike.</summary>
    private const int Rounds = 10;

    /// <summary>
    /// With 10 rounds this gives 300 timed frames of each kind, the size both FrameTimes are made
    /// with.
    /// </summary>
    private const int FramesPerRound = 30;

    private static readonly Option<bool> NoWindow = new("--no-window") { Description = "Leave out the drawn frames, for a machine without OpenGL." };

    /// <summary>Drawn frames once had to be asked for; the word still works.</summary>
    private static readonly Option<bool> Window = new("--window") { Hidden = true };
    private static readonly Option<int> Frames = new("--frames")
    {
        DefaultValueFactory = _ => 1000,
        Description = "Logic frames to measure.",
    };

    private static readonly Option<int[]> Levels = new("--level")
    {
        Description = "Bench only these levels (by id); all of the catalogue when none is given.",
        AllowMultipleArgumentsPerToken = true,
    };

    public static Command Create()
    {
        var command = new Command("bench", "Measure frames of a busy scene, and the loading and idling of each level.") { NoWindow, Window, Frames, Levels };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        // Checked before the session exists and outside the try below, so a bad count goes to the
        // caller as an exception and not into the figures.
        var frames = given.GetValue(Frames);
        if (frames < 1)
            throw new PlaytestFailure("--frames needs a count above 0.");

        using var session = new Session(Session.ContentFolder(given), inWindow: false);
        session.Options = session.Options with { FirstScene = "" };
        session.StartGame();
        var tweens = BenchScene.Build();
        var figures = new Figures();
        figures.Note($"{BenchScene.Sprites} sprites, {tweens.Count} running tweens, {BenchScene.Texts} texts");
        try
        {
            MeasureLogic(figures, frames);
            if (!given.GetValue(NoWindow))
                MeasureDrawing(figures);
            // A tween that ended on the way would have left later frames with less work than the
            // note above claims.
            figures.Judge(tweens.TrueForAll(tween => tween.IsAlive), "every tween still runs");
            session.StopGame();
            if (!given.GetValue(NoWindow))
                StartBench.Run(figures, Path.GetFullPath(Session.ContentFolder(given)));
            MeasureLevels(figures, Session.ContentFolder(given), inWindow: !given.GetValue(NoWindow), given.GetValue(Levels) ?? []);
        }
        catch (PlaytestFailure failure)
        {
            // A failure skips the measurements still to come, but the figures gathered so far are
            // reported with it.
            figures.Judge(false, failure.Message);
        }

        return figures.Report();
    }

    private static void MeasureLogic(Figures figures, int frames)
    {
        Action frame = () => Runtime.Frame(Session.FrameTime);
        Repeat(WarmFrames, frame);
        var times = new FrameTimes(frames);
        for (var i = 0; i < frames; i++)
            times.Time(frame);

        figures.Judge(
            times.Median <= LogicMilliseconds,
            $"logic frame: median {times.Median:0.000} ms, at most {LogicMilliseconds} ms "
            + $"(99th percentile {times.Percentile(99):0.000} ms)");
        figures.Judge(times.BytesPerFrame == 0, $"logic frame: {times.BytesPerFrame:0.#} bytes allocated, at most 0");
    }

    private static void MeasureDrawing(Figures figures)
    {
        // Declared before the bare loop and therefore disposed after it, since using declarations
        // are undone in reverse order.
        using var window = new GameWindow(Screen.Size / 2);
        // Turned into a delegate once, out here: converting the method inside the frame would
        // allocate each time and break the limit of 0 bytes.
        var present = window.Present;
        Action drawn = () => Runtime.Frame(Session.FrameTime, present);
        Repeat(WarmFrames, drawn);

        using var bare = new BareLoop();
        Action bareFrame = bare.DrawFrame;
        Repeat(WarmFrames, bareFrame);

        var (drawnTimes, bareTimes) = (new FrameTimes(Rounds * FramesPerRound), new FrameTimes(Rounds * FramesPerRound));
        for (var round = 0; round < Rounds; round++)
        {
            for (var i = 0; i < FramesPerRound; i++)
                drawnTimes.Time(drawn);
            for (var i = 0; i < FramesPerRound; i++)
                bareTimes.Time(bareFrame);
        }

        // Judging a ratio makes the limit depend less on the machine: 3 ms drawn against 2 ms bare
        // gives 1.5, which still passes.
        var share = drawnTimes.Median / bareTimes.Median;
        figures.Note($"bare loop of {bare.Triangles} triangles in {bare.Batches} draws: median {bareTimes.Median:0.00} ms "
            + $"(99th percentile {bareTimes.Percentile(99):0.00} ms)");
        figures.Judge(
            share <= DrawnShare,
            $"drawn frame at {Raylib.GetScreenWidth()}×{Raylib.GetScreenHeight()}: median {drawnTimes.Median:0.00} ms, "
            + $"{share:0.00} times the bare loop, at most {DrawnShare} (99th percentile {drawnTimes.Percentile(99):0.00} ms)");
        figures.Judge(drawnTimes.BytesPerFrame == 0, $"drawn frame: {drawnTimes.BytesPerFrame:0.#} bytes allocated, at most 0");
    }

    private static void MeasureLevels(Figures figures, string contentFolder, bool inWindow, int[] only)
    {
        // Without a window this is null, which using accepts and LevelBench is given as it is.
        using var window = inWindow ? new GameWindow(Screen.Size / 2) : null;
        new LevelBench(contentFolder, window, figures).Run(only);
    }

    private static void Repeat(int count, Action action)
    {
        for (var i = 0; i < count; i++)
            action();
    }
}
