using System.Diagnostics;
using Raylib_cs;
using Yumvale.Desktop;

namespace Yumvale.Playtest;

/// <summary>
/// Each level of the catalogue in the real game, in real time and in a run of its own on a content folder read afresh:
/// its first load under the cover, the longest frame while the cover shows, and what the level allocates while it idles.
/// </summary>
public sealed class LevelBench(string contentFolder, GameWindow? window, Figures figures)
{
    private const double LoadMilliseconds = 250;

    /// <summary>Loads in one run whose leftovers are counted, after a first round that fills the caches.</summary>
    private const int RepeatedLoads = 100;

    /// <summary>Percent that memory and the textures held may grow over those loads.</summary>
    private const double GrowthPercent = 5;

    /// <summary>How many times as long as the bare loop the busiest level's drawn frame may take.</summary>
    private const double DrawnShare = 2.5;

    /// <summary>What the bare loop draws over its one picture, and their side in pixels of the window.</summary>
    private const int BareSprites = 100;
    private const float BareSpriteSide = 128;

    /// <summary>Level frames and bare frames take turns, so that whatever else the machine does weighs on both alike.</summary>
    private const int Rounds = 10;

    private readonly Action? present = window is null ? null : window.Present;
    private (int Id, double Drawn, double Bare) busiest;
    private const double CoverFrameMilliseconds = 33;

    /// <summary>The 99th percentile of a level's logic frames, the drawing left out.</summary>
    private const double LogicMilliseconds = 1;

    /// <summary>Three seconds, so that a level's opening, such as its first voice line, is over before it counts as idle.</summary>
    private const int SettleFrames = 180;
    private const int IdleFrames = 300;

    /// <summary>Frames that a load or a closing cover may take before the bench gives up on it.</summary>
    private const int PatienceFrames = 600;

    /// <param name="only">Level ids to bench; all when empty.</param>
    public void Run(IReadOnlyCollection<int> only)
    {
        var levels = LevelsToBench().FindAll(level => only.Count == 0 || only.Contains(level.Id));
        figures.Note($"levels {string.Join(", ", levels.Select(level => level.Id))}, each loaded first in a fresh run, the cover's bars given 0 s so that only the work counts"
            + (present is null ? ", pictures left unmade (no window)" : ""));
        foreach (var level in levels)
        {
            try
            {
                Bench(level);
            }
            catch (PlaytestFailure failure)
            {
                figures.Judge(false, $"level {level.Id}: {failure.Message}");
            }
        }

        if (busiest.Bare > 0)
        {
            var share = busiest.Drawn / busiest.Bare;
            figures.Judge(
                share <= DrawnShare,
                $"drawn frame of the busiest level ({busiest.Id}) at {Raylib.GetScreenWidth()}×{Raylib.GetScreenHeight()}: median {busiest.Drawn:0.00} ms, {share:0.00} times "
                + $"a bare loop of one picture and {BareSprites} sprites ({busiest.Bare:0.00} ms), at most {DrawnShare}");
        }

        try
        {
            Repeat(levels);
        }
        catch (PlaytestFailure failure)
        {
            figures.Judge(false, $"{RepeatedLoads} loads: {failure.Message}");
        }
    }

    /// <summary>The levels one after another in one run, as a long game plays them: what stays behind after each.</summary>
    private void Repeat(List<LevelEntry> levels)
    {
        ContentFiles.Refresh();
        using var session = new Session(contentFolder, inWindow: false);
        session.Options = session.Options with { IsStepped = false };
        session.Launch();
        var frames = new RealFrames(session, present);
        WarmUp(frames, levels[0]);
        IdleAtHome(frames);
        var before = Leftovers();
        for (var load = 0; load < levels.Count + RepeatedLoads; load++)
        {
            if (load == levels.Count)
                before = LeftoversAtHome(frames);
            var level = levels[load % levels.Count];
            Request(level);
            for (var frame = 0; LoadingPopup.Current?.popup?.IsActive == true || !IsInPlace(level.Id) || frame < SettleFrames / 3; frame++)
            {
                if (frame == PatienceFrames)
                    throw new PlaytestFailure($"level {level.Id} never came into place");
                frames.Play();
            }
        }

        var after = LeftoversAtHome(frames);
        figures.Note($"{RepeatedLoads} loads after a first round of {levels.Count}: managed memory {before.Managed >> 20} to {after.Managed >> 20} MB, "
            + $"resident {before.Resident >> 20} to {after.Resident >> 20} MB, textures on the GPU {before.Textures} to {after.Textures}");
        figures.Judge(Growth(before.Managed, after.Managed) <= GrowthPercent, $"{RepeatedLoads} loads: managed memory grew {Growth(before.Managed, after.Managed):0.0} %, at most {GrowthPercent} %");
        figures.Judge(Growth(before.Resident, after.Resident) <= GrowthPercent, $"{RepeatedLoads} loads: resident memory grew {Growth(before.Resident, after.Resident):0.0} %, at most {GrowthPercent} %");
        if (window is not null)
            figures.Judge(Growth(before.Textures, after.Textures) <= GrowthPercent, $"{RepeatedLoads} loads: textures grew {Growth(before.Textures, after.Textures):0.0} %, at most {GrowthPercent} %");
        session.StopGame();
    }

    private void IdleAtHome(RealFrames frames)
    {
        ShowHome(frames);
        var times = new FrameTimes(IdleFrames);
        for (var i = 0; i < IdleFrames; i++)
            frames.Play(times);
        figures.Judge(times.BytesPerFrame == 0, $"home: idle frame, {times.BytesPerFrame:0.#} bytes allocated, at most 0 (median {times.Median:0.0} ms)");
    }

    /// <summary>
    /// What is left once home shows again, so that both readings are taken on the same screen rather than on whichever level
    /// the count of loads happens to end on; and once home has shown for longer than the GPU keeps a picture unseen, so that
    /// neither count still holds the pictures of the last levels played.
    /// </summary>
    private (long Managed, long Resident, int Textures) LeftoversAtHome(RealFrames frames)
    {
        ShowHome(frames);
        for (var i = 0; window is not null && i <= GameWindow.FramesKeptUnseen; i++)
            frames.Play();
        return Leftovers();
    }

    /// <summary>Goes home and plays until it has settled there, the cover gone.</summary>
    private static void ShowHome(RealFrames frames)
    {
        SceneLoader.Load(GameRun.HomeScene);
        for (var i = 0; i < SettleFrames || SceneLoader.IsLoading || SceneLoader.ActiveScene != GameRun.HomeScene || LoadingPopup.Current?.popup?.IsActive == true; i++)
        {
            if (i == PatienceFrames)
                throw new PlaytestFailure("home never came");
            frames.Play();
        }
    }

    private (long Managed, long Resident, int Textures) Leftovers()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return (GC.GetTotalMemory(forceFullCollection: true), process.WorkingSet64, window?.TextureCount ?? 0);
    }

    private static double Growth(long before, long after) => before == 0 ? 0 : 100.0 * (after - before) / before;

    private void Bench(LevelEntry level)
    {
        ContentFiles.Refresh();
        using var session = new Session(contentFolder, inWindow: false) { PrintsLog = Environment.GetEnvironmentVariable("BENCHLOG") == "1" };
        session.Options = session.Options with { IsStepped = false };
        session.Launch();
        var frames = new RealFrames(session, present);
        WarmUp(frames, level);

        var start = Stopwatch.GetTimestamp();
        Request(level);
        var request = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var (longest, inPlace, frame) = (0.0, (double?)null, 0);
        var (longestFrame, longestPause) = (0, 0.0);
        for (; LoadingPopup.Current?.popup?.IsActive == true || inPlace is null; frame++)
        {
            if (frame == PatienceFrames)
                throw new PlaytestFailure(inPlace is null ? $"never came into place" : "the cover never closed");

            frames.Play();
            // The request itself is work of the first frame under the cover.
            var took = frames.LastMilliseconds + (frame == 0 ? request : 0);
            if (took > longest)
                (longest, longestFrame, longestPause) = (took, frame, frames.LastPauseMilliseconds);
            if (inPlace is null && IsInPlace(level.Id))
                inPlace = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        figures.Judge(
            inPlace <= LoadMilliseconds,
            $"level {level.Id}: template and art in place {inPlace:0} ms after the request, at most {LoadMilliseconds} ms");
        figures.Judge(
            longest <= CoverFrameMilliseconds,
            $"level {level.Id}: longest frame under the cover {longest:0.0} ms, at most {CoverFrameMilliseconds} ms "
            + $"(frame {longestFrame + 1} of {frame}, {longestPause:0.0} ms of it collecting)");
        Idle(frames, level.Id);
        Logic(session, level.Id);
        session.StopGame();
    }

    /// <summary>The game's own first level, or the fallback, comes first, so that the one measured is not the run's first.</summary>
    private static void WarmUp(RealFrames frames, LevelEntry level)
    {
        if (GameManager.Current is not { } game || AssetDataManager.Current is not { } catalogue)
            throw new PlaytestFailure("the game has no game manager or catalogue");

        game.currentLevel = level.Id == 0 ? 0 : catalogue.GetListLevelData().Count;
        // On a busy machine the splash may still be on its way out after the settling frames.
        for (var i = 0; i < SettleFrames || LoadingPopup.Current?.popup?.IsActive == true || !IsPlaying(); i++)
        {
            if (i == PatienceFrames)
                throw new PlaytestFailure("the game's first level never settled");
            frames.Play();
        }

        // With no seconds of filling bars, only the work of the switch and the load counts.
        FirebaseRemoteConfigManager.Current?.config.config_loading_capping_time = 0;
    }

    /// <summary>As the game starts a level; no menu holds the fallback, so it goes as the game goes past the catalogue's end.</summary>
    private static void Request(LevelEntry level)
    {
        var game = GameManager.Current!;
        if (level.Index is { } index)
        {
            game.PlayGame(index, GameMode.Normal);
            return;
        }

        game.currentMode = GameMode.Normal;
        game.currentLevel = AssetDataManager.Current!.GetListLevelData().Count;
        LoadingPopup.Current!.Loading(GameRun.GameScene);
        LoadAssetManager.Current?.LoadCacheLevel(0, GameMode.Normal);
    }

    /// <summary>Past the splash, on whichever screen the game chose to open.</summary>
    private static bool IsPlaying() => SceneLoader.ActiveScene is { Length: > 0 } scene && scene != GameRun.SplashScene && !SceneLoader.IsLoading;

    private static bool IsInPlace(int id) => LevelController.Current is { levelInstance: not null, level.levelID: var placed } && placed == id;

    private void Idle(RealFrames frames, int id)
    {
        for (var i = 0; i < SettleFrames; i++)
            frames.Play();

        using var bare = window is null ? null : new BareLoop(BareSprites, BareSpriteSide);
        Action? bareFrame = bare is null ? null : bare.DrawFrame;
        var (times, bareTimes) = (new FrameTimes(IdleFrames), new FrameTimes(IdleFrames));
        for (var i = 0; i < IdleFrames; i++)
        {
            frames.Play(times);
            if (bareFrame is not null && i % (IdleFrames / Rounds) == IdleFrames / Rounds - 1)
            {
                for (var j = 0; j < IdleFrames / Rounds; j++)
                    bareTimes.Time(bareFrame);
            }
        }

        if (bare is not null && times.Median > busiest.Drawn)
            busiest = (id, times.Median, bareTimes.Median);
        figures.Judge(
            times.BytesPerFrame == 0,
            $"level {id}: idle frame, {times.BytesPerFrame:0.#} bytes allocated, at most 0 (median {times.Median:0.0} ms)");
    }

    /// <summary>The level's own components at work, frame after frame, without the wait for the screen.</summary>
    private void Logic(Session session, int id)
    {
        var times = new FrameTimes(IdleFrames);
        Action frame = () => session.Frame(Session.FrameTime, null);
        for (var i = 0; i < IdleFrames; i++)
            times.Time(frame);
        figures.Judge(
            times.Percentile(99) <= LogicMilliseconds,
            $"level {id}: logic frame, 99th percentile {times.Percentile(99):0.000} ms, at most {LogicMilliseconds} ms (median {times.Median:0.000} ms)");
    }

    /// <summary>The fallback level and every level of the catalogue whose files exist.</summary>
    private List<LevelEntry> LevelsToBench()
    {
        ContentFiles.Refresh();
        using var session = new Session(contentFolder, inWindow: false);
        session.StartGame();
        var catalogue = AssetDataManager.Current ?? throw new PlaytestFailure("the game has no catalogue");
        var levels = new List<LevelEntry> { new(0, null) };
        for (var index = 0; index < catalogue.GetListLevelData().Count; index++)
        {
            var id = catalogue.GetLevelIDByLevelIndex(index, GameMode.Normal);
            if (id != 0 && AssetCatalog.Locate($"Level{id}") is not null)
                levels.Add(new(id, index));
        }

        session.StopGame();
        return levels;
    }

    /// <summary>A level id, and its index in the catalogue; the fallback has none.</summary>
    private readonly record struct LevelEntry(int Id, int? Index);
}
