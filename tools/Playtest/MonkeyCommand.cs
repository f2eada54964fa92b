using System.CommandLine;

namespace Yumvale.Playtest;

/// <summary>
/// Random taps, drags, keys and focus changes; the same seed gives the same run. Any logged error fails it, and so do a frame
/// that does not end and a screen that answers no touch for a minute of play.
/// </summary>
public static class MonkeyCommand
{
    /// <summary>Seconds of play with nothing to touch that count as a screen without a way out.</summary>
    private const float LongestWithoutWayOut = 60;

    /// <summary>Real seconds that a few frames may take before the run counts as hung.</summary>
    private const int LongestFrames = 30;

    private static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private static readonly Option<int> Seeds = new("--seeds") { DefaultValueFactory = _ => 1, Description = "How many runs, from --seed on." };
    private static readonly Option<int> Frames = new("--frames") { DefaultValueFactory = _ => 5000 };
    private static readonly Option<string> Shots = new("--shots") { Description = "A folder for a picture of the screen where a run fails." };
    private static readonly Option<string> After = new("--after") { Description = "Walkthrough lines to play first: \"level 2; wait 1\"." };

    public static Command Create()
    {
        var command = new Command("monkey", "Play at random.") { Seed, Seeds, Frames, After, Shots };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        var (good, bad) = (0, 0);
        var first = given.GetValue(Seed);
        for (var seed = first; seed < first + given.GetValue(Seeds); seed++)
        {
            if (Play(given, seed))
                good++;
            else
                bad++;
        }

        return Totals.Report("monkey", good, bad);
    }

    private static bool Play(ParseResult given, int seed)
    {
        var shots = given.GetValue(Shots);
        using var session = new Session(Session.ContentFolder(given), inWindow: shots is not null)
        {
            ShotPrefix = shots is null ? null : Path.Combine(Directory.CreateDirectory(shots).FullName, $"seed-{seed}"),
        };
        session.Options = session.Options with { Seed = seed };
        var scenes = new SortedSet<string>(StringComparer.Ordinal);
        using var watchdog = new Watchdog(() => $"seed {seed}, frame {session.FramesPlayed} in {SceneLoader.ActiveScene}");
        try
        {
            if (given.GetValue(After) is { } lines)
                FlowVerbs.Perform(session, lines);

            // The monkey has dice of its own, so that its moves do not depend on what the game draws.
            var dice = new Random(seed);
            var stuckSince = -1f;
            for (var end = session.FramesPlayed + given.GetValue(Frames); session.FramesPlayed < end;)
            {
                watchdog.Beat();
                var touchable = Act(session, dice);
                scenes.Add(SceneLoader.ActiveScene);
                // A paused game is one that the player has left, and it waits for them.
                stuckSince = touchable > 0 || App.IsPaused ? -1 : stuckSince < 0 ? session.SecondsPlayed : stuckSince;
                if (stuckSince >= 0 && session.SecondsPlayed - stuckSince > LongestWithoutWayOut)
                    throw new PlaytestFailure($"nothing in {SceneLoader.ActiveScene} has answered a touch for {LongestWithoutWayOut} s: {WhyUntouchable()}");
            }

            session.StopGame();
            Console.WriteLine($"ok    seed {seed}, {given.GetValue(Frames)} frames through {string.Join(", ", scenes)}");
            return true;
        }
        catch (PlaytestFailure failure)
        {
            Console.WriteLine($"FAIL  seed {seed}, frame {session.FramesPlayed} in {SceneLoader.ActiveScene}: {failure.Message}");
            session.Shot("failed");
            return false;
        }
    }

    /// <summary>Makes one move and plays a few frames; gives how many things answered a touch before it.</summary>
    internal static int Act(Session session, Random dice)
    {
        session.StartGame();
        var touchable = Spot.AllTouchable();
        var finger = session.Finger;
        switch (dice.Next(100))
        {
            case < 45:
                finger.Tap(Somewhere(touchable, dice));
                break;
            case < 52:
                // A click so quick that press and release share a frame, on the spot of the last one.
                Pointer.Feed(finger.At, down: true);
                finger.Release();
                break;
            case < 85:
                finger.Stroke(Somewhere(touchable, dice), () => Wander(finger, dice));
                break;
            case < 90:
                Keyboard.Feed(dice.GetItems(Enum.GetValues<Key>(), 1)[0]);
                Keyboard.FeedText(dice.GetString("a7 é字ع<", dice.Next(3)));
                break;
            case < 92:
                App.SetPaused(!App.IsPaused);
                break;
            case < 94:
                Pointer.FeedWheel(dice.Next(-3, 4));
                break;
        }

        session.Frames(dice.Next(1, 20));
        return touchable.Count;
    }

    private static string WhyUntouchable()
    {
        var spots = Stage.FindAll<Component>().Where(component => component is Collider or Widget).Select(component => Spot.Of(component.Owner)).OfType<Spot>().ToList();
        var covers = spots.Where(spot => spot.IsOnScreen).Select(spot => spot.Cover()?.ToString()).OfType<string>().Distinct();
        var shown = Stage.Roots.Where(root => root.IsActive).Select(root => root.Name);
        return $"{spots.Count(spot => !spot.IsOnScreen)} of {spots.Count} off the screen; the rest under {string.Join(", ", covers)}; shown: {string.Join(", ", shown)}; paused {App.IsPaused}";
    }

    private static void Wander(Finger finger, Random dice)
    {
        for (var legs = dice.Next(1, 4); legs > 0; legs--)
        {
            var outsideTheWindow = dice.Next(12) == 0;
            finger.MoveTo(Somewhere(Spot.AllTouchable(), dice) * (outsideTheWindow ? 3 : 1), dice.NextSingle() * 0.3f);
        }
    }

    /// <summary>Mostly something that answers a touch, so that the monkey gets around.</summary>
    private static Vector2 Somewhere(List<Spot> touchable, Random dice) =>
        touchable.Count > 0 && dice.Next(4) > 0
            ? touchable[dice.Next(touchable.Count)].Point
            : Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    /// <summary>Ends the whole tool, failed, when the game stops beating: a hung frame never returns to say so itself.</summary>
    private sealed class Watchdog : IDisposable
    {
        private readonly Timer timer;
        private long lastBeat = Environment.TickCount64;

        public Watchdog(Func<string> where) => timer = new Timer(_ =>
        {
            if (Environment.TickCount64 - Interlocked.Read(ref lastBeat) < LongestFrames * 1000L)
                return;
            Console.WriteLine($"FAIL  {where()}: a few frames took more than {LongestFrames} s");
            Totals.Report("monkey", 0, 1);
            Environment.Exit(1);
        }, null, 1000, 1000);

        public void Beat() => Interlocked.Exchange(ref lastBeat, Environment.TickCount64);

        public void Dispose() => timer.Dispose();
    }
}
