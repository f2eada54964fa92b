using System.CommandLine;

namespace Yumvale.Playtest;

/// <summary>Random taps, drags, keys and focus changes; the same seed gives the same run. Any logged error fails it.</summary>
public static class MonkeyCommand
{
    private static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private static readonly Option<int> Frames = new("--frames") { DefaultValueFactory = _ => 5000 };
    private static readonly Option<string> After = new("--after") { Description = "Walkthrough lines to play first: \"level 2; wait 1\"." };

    public static Command Create()
    {
        var command = new Command("monkey", "Play at random.") { Seed, Frames, After };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        var seed = given.GetValue(Seed);
        using var session = new Session(Session.ContentFolder(given), inWindow: false);
        session.Options = session.Options with { Seed = seed };
        try
        {
            if (given.GetValue(After) is { } lines)
                FlowVerbs.Perform(session, lines);

            // The monkey has dice of its own, so that its moves do not depend on what the game draws.
            var dice = new Random(seed);
            for (var end = session.FramesPlayed + given.GetValue(Frames); session.FramesPlayed < end;)
                Act(session, dice);

            session.StopGame();
            return Totals.Report("monkey", 1, 0);
        }
        catch (PlaytestFailure failure)
        {
            Console.WriteLine($"FAIL  seed {seed}, frame {session.FramesPlayed}: {failure.Message}");
            return Totals.Report("monkey", 0, 1);
        }
    }

    private static void Act(Session session, Random dice)
    {
        session.StartGame();
        var finger = session.Finger;
        switch (dice.Next(100))
        {
            case < 45:
                finger.Tap(Somewhere(dice));
                break;
            case < 52:
                // A click so quick that press and release share a frame, on the spot of the last one.
                Pointer.Feed(finger.At, down: true);
                finger.Release();
                break;
            case < 85:
                finger.Stroke(Somewhere(dice), () => Wander(finger, dice));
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
    }

    private static void Wander(Finger finger, Random dice)
    {
        for (var legs = dice.Next(1, 4); legs > 0; legs--)
        {
            var outsideTheWindow = dice.Next(12) == 0;
            finger.MoveTo(Somewhere(dice) * (outsideTheWindow ? 3 : 1), dice.NextSingle() * 0.3f);
        }
    }

    /// <summary>Mostly something that answers a touch, so that the monkey gets around.</summary>
    private static Vector2 Somewhere(Random dice)
    {
        var touchable = Spot.AllTouchable();
        return touchable.Count > 0 && dice.Next(4) > 0
            ? touchable[dice.Next(touchable.Count)].Point
            : Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());
    }
}
