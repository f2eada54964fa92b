/*
 * Reorders one level list, either by given swaps or by hand. Run checks the list's file and the
 * pairs, then hands over to Edit, which plays the game in real time in a window, or steps a
 * Session through the swaps itself. Both start at the same scene and go through Open, which points
 * the screen at the list and listens for its saves; the file is written in that handler. Open
 * therefore has to come after the game has started and before the first save.
 */
using System.CommandLine;
using System.Diagnostics;
using Raylib_cs;
using Yumvale.Desktop;

namespace Yumvale.Playtest;

/// <summary>
/// The level-order screen on one level list. In a window a designer taps, swaps and saves; with --swap it swaps the given
/// places and saves by itself. A save writes the new order back to the list's file in the content.
/// </summary>
public static class LevelOrderCommand
{
    private const string Scene = "LevelOrder";

    private static readonly Argument<string> List = new("list") { Description = "A level list under content/config, such as menus/sunday-market." };
    /// <summary>
    /// The values of repeated options land in one flat array: --swap 1 3 --swap 2 5 gives 1, 3, 2,
    /// 5, which Pairs cuts into (1, 3) and (2, 5).
    /// </summary>
    private static readonly Option<string[]> Swaps = new("--swap")
    {
        Description = "Two places, from 1, to swap before saving; may be given again.",
        AllowMultipleArgumentsPerToken = true,
        Arity = ArgumentArity.OneOrMore,
    };
    private static readonly Option<bool> Window = new("--window") { Description = "Show it in a real window." };
    private static readonly Option<string> Shots = new("--shots") { Description = "With --swap, save a picture after each step here." };

    public static Command Create()
    {
        var command = new Command("level-order", "Reorder the levels of a level list and save it.") { List, Swaps, Window, Shots };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        var content = Session.ContentFolder(given);
        // The name goes into a path and also serves as an asset name, so menus\sunday-market
        // becomes menus/sunday-market before either use.
        var name = given.GetValue(List)!.Replace('\\', '/');
        var file = Path.Combine(content, "config", name + ".yaml");
        if (!File.Exists(file))
            throw new PlaytestFailure($"There is no level list config/{name}.yaml.");

        var swaps = Pairs(given.GetValue(Swaps) ?? []);
        if (swaps.Count == 0)
            return given.GetValue(Window) ? Edit(content, name) : throw new PlaytestFailure("Say --swap, or --window to reorder by hand.");

        var shots = given.GetValue(Shots) is { } folder ? Path.Combine(folder, "level-order") : null;
        // A shots folder opens the window even without --window.
        using var session = new Session(content, given.GetValue(Window) || shots is not null) { ShotPrefix = shots };
        session.Options = session.Options with { FirstScene = Scene };
        session.Launch();
        var screen = Open(name);
        session.Seconds(1);
        session.Shot("0-opened");
        var items = screen.listSwapLevel;
        foreach (var (first, second) in swaps)
        {
            // A place past the end stops the run ahead of SaveDataSO, so swaps already made on the
            // screen for earlier pairs do not reach the file either.
            if (Math.Max(first, second) > items.Count)
                throw new PlaytestFailure($"config/{name}.yaml has {items.Count} levels, so there is no place {Math.Max(first, second)}.");
            // Places count from 1 and the list from 0: the pair (1, 3) clicks items 0 and 2, which
            // Swap then trades.
            items[first - 1].Click();
            items[second - 1].Click();
            session.Seconds(0.5f);
            session.Shot($"{first}-{second}-picked");
            screen.Swap();
            session.Seconds(0.5f);
        }

        session.Shot("1-swapped");
        screen.SaveDataSO();
        session.StopGame();
        return Totals.Report("level-order", 1, 0);
    }

    /// <summary>Plays in real time until the window closes, saving whenever the designer does.</summary>
    private static int Edit(string content, string name)
    {
        var data = Directory.CreateTempSubdirectory("yumvale-").FullName;
        using var window = new GameWindow(Screen.Size / 2);
        try
        {
            Runtime.Start(GameRun.Options(new RunOptions { ContentFolder = content, DataFolder = data, FirstScene = Scene }));
            Open(name);
            var clock = Stopwatch.StartNew();
            var last = clock.Elapsed;
            while (!window.WantsToClose)
            {
                var now = clock.Elapsed;
                // Each frame gets the time that really passed, so a late wake from the sleep does
                // not slow the game: after 50 ms the step is 0.05.
                Runtime.Frame((float)(now - last).TotalSeconds, window.Present);
                last = now;
                // Fed after the frame, so a press read here counts from the next one.
                Pointer.Feed(window.ToScreen(Raylib.GetMousePosition()), Raylib.IsMouseButtonDown(MouseButton.Left));
                Pointer.FeedWheel(Raylib.GetMouseWheelMoveV().Y);
                Thread.Sleep(TimeSpan.FromSeconds(1 / 60.0));
            }
        }
        finally
        {
            // Runs after a failure too, and stops the game before the data folder that it was
            // given goes away.
            Runtime.Stop();
            Directory.Delete(data, recursive: true);
        }

        return 0;
    }

    /// <summary>
    /// Points the screen at the list before it starts, and stores each list that it saves in the list's file: each level keeps
    /// its line there, with its flags and remarks.
    /// </summary>
    private static SwapLevelConroller Open(string name)
    {
        var screen = SwapLevelConroller.Current ?? throw new PlaytestFailure($"The scene {Scene} has no level-order screen.");
        try
        {
            screen.levelDataSO = AssetFiles.Named<LevelDataSO>(name);
        }
        catch (ContentException error)
        {
            throw new PlaytestFailure("Not a level list: " + error.Message);
        }

        // The order that the next save is worked out against; the handler below shares it and
        // moves it on.
        var inFile = new ListEdit.Before(screen.levelDataSO.listLevelData, null);
        screen.Saved += (saved, list) =>
        {
            var writer = new ContentWriter($"config/{name}.yaml");
            writer.SetList([], null, nameof(LevelDataSO.listLevelData), inFile.After(list.listLevelData));
            writer.Save(ContentText.Of(list.listLevelData), () => ContentText.Of(AssetFiles.Named<LevelDataSO>(name).listLevelData));
            // Reached only once Save has returned, so a second save starts from the order just
            // written, and a failed one leaves the earlier order as its base.
            inFile = new ListEdit.Before(list.listLevelData, null);
            Console.WriteLine($"{saved}: {string.Join(", ", list.listLevelData.Select(level => level.levelID))} written to {writer.File}");
        };
        return screen;
    }

    private static List<(int, int)> Pairs(string[] places)
    {
        // ToList parses all places at once, so 0, -2 or x is refused before the count is checked.
        var numbers = places.Select(place => int.TryParse(place, out var number) && number >= 1 ? number
            : throw new PlaytestFailure($"'{place}' is not a place in the list: places count from 1.")).ToList();
        if (numbers.Count % 2 != 0)
            throw new PlaytestFailure("--swap takes places two by two.");
        // The even count makes each chunk full, so pair[1] exists.
        return [.. numbers.Chunk(2).Select(pair => (pair[0], pair[1]))];
    }
}
