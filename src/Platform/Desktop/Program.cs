using System.CommandLine;
using System.Runtime.InteropServices;
using Yumvale.Desktop;

var dataOption = new Option<string>("--data-dir") { Description = "Where saves and logs go." };
var contentOption = new Option<string>("--content-dir") { Description = "Another content folder." };
var sceneOption = new Option<string>("--scene") { Description = "The scene to begin with, such as Showcase." };
var sizeOption = new Option<string>("--size") { Description = "The window's size in pixels, such as 540x960." };
var barbecueOption = new Option<int?>("--barbecue") { Description = "Open on a board of the skewer mode, from 1." };
var command = new RootCommand("Yumvale, a cooking game.") { dataOption, contentOption, sceneOption, sizeOption, barbecueOption };
command.SetAction(Play);

var parsed = command.Parse(args);
return parsed.Errors is [var mistake, ..] ? Refuse($"{mistake.Message} Try --help.") : parsed.Invoke();

int Play(ParseResult given)
{
    if (Folders.FindContent(given.GetValue(contentOption)) is not { } content)
        return Refuse($"The game's content is not in {given.GetValue(contentOption) ?? "content/"}: name its folder with --content-dir.");

    // A board asked for opens at once, on the level screen, without the splash and the home screen before it.
    var scene = given.GetValue(sceneOption) ?? (given.GetValue(barbecueOption) is null ? null : "Game");
    if (scene is not null && !File.Exists(Path.Combine(content, "scenes", scene + ".yaml")))
        return Refuse($"There is no scene '{scene}'.");

    var size = GameWindow.ReadSize(given.GetValue(sizeOption));
    if (size is null && given.GetValue(sizeOption) is { } text)
        return Refuse($"'{text}' is not a window size: write one like 540x960.");

    var data = Path.GetFullPath(given.GetValue(dataOption) is { Length: > 0 } named ? named : Folders.DefaultData);
    LogFile log;
    try
    {
        log = LogFile.Open(data);
    }
    catch (Exception error) when (error is IOException or UnauthorizedAccessException)
    {
        return Refuse($"The data folder {data} cannot hold saves and logs: {error.Message}");
    }

    using var closesLast = log;
    Runtime.LookAhead(GameRun.Options(new RunOptions()));
    using var window = new GameWindow(size, waitsForMonitor: true);
    using var speakers = Speakers.Open();
    try
    {
        Runtime.Start(GameRun.Options(new RunOptions
        {
            ContentFolder = content,
            DataFolder = data,
            FirstScene = scene,
            SoundDevice = speakers,
            LogSink = line => Report(line, log),
        }));
        if (speakers is null)
            Log.Warning("No sound device: the game plays silently.");
        if (given.GetValue(barbecueOption) is { } board && !OpenOnBoard(board))
            return Refuse($"The skewer mode has no board {board}.");
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        new GameLoop(window).Run();
        return 0;
    }
    catch (ContentException broken)
    {
        return Refuse(broken.Message);
    }
    finally
    {
        Runtime.Stop();
    }
}

// The level screen reads the level and its mode when it starts, in the first frame; until then they can be chosen.
static bool OpenOnBoard(int board)
{
    var boards = AssetDataManager.Current?.levelBBQData?.listLevelData.Count ?? 0;
    if (board < 1 || board > boards || GameManager.Current is not { } game)
        return false;

    (game.currentMode, game.currentLevel) = (GameMode.BBQ, board - 1);
    return true;
}

// Being told to stop, by Ctrl+C or a logout, ends the run as closing the window does, so that it saves first.
// A second time, when the game has not stopped yet, stops it at once.
static void QuitOnSignal(PosixSignalContext signal)
{
    signal.Cancel = !App.WantsToQuit;
    MainThread.Post(App.Quit);
}

// The whole log goes to the file; what needs the player's eye goes to the terminal as well.
static void Report(LogLine line, LogFile log)
{
    log.Write(line);
    if (line.Level != LogLevel.Info)
        Console.Error.WriteLine(line);
}

static int Refuse(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}
