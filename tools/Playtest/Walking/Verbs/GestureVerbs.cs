/*
 * Turns lines into finger strokes and key presses. A gesture takes its target from the words, asks
 * session.Reach for a spot, and moves session.Finger from there; Stroke wraps what happens while
 * the finger is down. Press, Move and Release share that one finger across lines, and Drag is the
 * three in a row. Words are consumed in reading order, so the order in which arguments are
 * evaluated is part of the syntax.
 */
namespace Yumvale.Playtest;

/// <summary>What a player does with a finger or a key. Each gesture first waits until its target can be reached.</summary>
public static class GestureVerbs
{
    private const float SecondsPerTurn = 0.8f;

    [Verb("tap", "TARGET [TIMES]")]
    public static void Tap(Session session, Words words)
    {
        var target = words.Target();
        for (var left = words.TryNumber() ?? 1; left > 0; left--)
        {
            // The target is reached anew for each tap, since the one before may have moved or
            // covered it.
            session.Finger.Tap(session.Reach(target).Point);
            session.Seconds(0.1f);
        }
    }

    [Verb("double tap", "TARGET: the second tap follows at once, on whatever is there by then")]
    public static void DoubleTap(Session session, Words words)
    {
        session.Finger.Tap(session.Reach(words.Target()).Point);
        session.Finger.Tap(session.Finger.At);
    }

    /// <summary>
    /// The point is worked out before Stroke is called and the seconds are read inside it, which
    /// matches the order of the words.
    /// </summary>
    [Verb("hold", "TARGET SECONDS")]
    public static void Hold(Session session, Words words) =>
        session.Finger.Stroke(session.Reach(words.Target()).Point, () => session.Seconds(words.Number()));

    [Verb("drag", "TARGET to TARGET [in SECONDS] [to TARGET ...]")]
    public static void Drag(Session session, Words words)
    {
        Press(session, words);
        // "drag A to B in 1 to C" presses A, then moves twice: to B over one second, and to C with
        // no time given.
        while (words.Take("to"))
            Move(session, words);
        Release(session, words);
    }

    [Verb("press", "TARGET: and keep the finger down, so that the next gestures are made with what it holds")]
    public static void Press(Session session, Words words)
    {
        var target = words.Target();
        var spot = session.Reach(target);
        session.Finger.Press(spot.Point);
    }

    [Verb("move to", "TARGET [in SECONDS]")]
    public static void Move(Session session, Words words)
    {
        var target = words.Target();
        session.Finger.MoveTo(session.See(target).Point, words.Take("in") ? words.Number() : null);

        // The target may have moved meanwhile.
        if (target.Locate() is { } spot)
            session.Finger.MoveTo(spot.Point);
    }

    [Verb("release", "")]
    public static void Release(Session session, Words words)
    {
        // The game gets two frames with the finger at its last place before it lifts.
        session.Frames(2);
        session.Finger.Release();
    }

    [Verb("swipe", "TARGET left|right|up|down [PIXELS] [in SECONDS]: from the target outwards")]
    public static void Swipe(Session session, Words words)
    {
        var start = session.Reach(words.Target()).Point;
        // The distance is read here, before the stroke, because it stands before "in" on the line.
        // Without one, "left" ends 250 pixels to the left of the start.
        var end = start + Direction(words) * (words.TryNumber() ?? 250);
        session.Finger.Stroke(start, () => session.Finger.MoveTo(end, words.Take("in") ? words.Number() : null));
    }

    [Verb("slice", "TARGET left|right|up|down: right across it")]
    public static void Slice(Session session, Words words)
    {
        var spot = session.Reach(words.Target());
        // Half the target plus 40 pixels on either side: for one 100 wide, "right" runs from 90
        // left of the point to 90 right of it. The direction zeroes the other axis.
        var reach = Direction(words) * (spot.Bounds.HalfSize + new Vector2(40));
        session.Finger.Stroke(spot.Point - reach, () => session.Finger.MoveTo(spot.Point + reach));
    }

    [Verb("circle", "TARGET TURNS [RADIUS] [anticlockwise]")]
    public static void Circle(Session session, Words words)
    {
        var spot = session.Reach(words.Target());
        var turns = words.Number();
        // Without a radius the circle takes a quarter of the shorter side, so it stays well inside
        // the bounds when the point is their centre.
        var radius = words.TryNumber() ?? Math.Min(spot.Bounds.Width, spot.Bounds.Height) / 4;
        // Two turns give -720 degrees over 1.6 seconds; the sign alone sets the sense, and the
        // time grows with the turns so the pace stays the same.
        var degrees = 360 * turns * (words.Take("anticlockwise") ? 1 : -1);
        session.Finger.Stroke(Around(0), () => session.Finger.Trace(Around, turns * SecondsPerTurn));

        Vector2 Around(float t) => spot.Point + Rotations.Direction(degrees * t) * radius;
    }

    [Verb("rub", "TARGET SECONDS [PIXELS]: to and fro, sideways")]
    public static void Rub(Session session, Words words)
    {
        var spot = session.Reach(words.Target());
        var seconds = words.Number();
        // PIXELS is the whole width of the rubbing, halved here for the swing to either side. A
        // target 200 wide gives 100 by default, 50 each way.
        var reach = Vector2.UnitX * (words.TryNumber() ?? spot.Bounds.Width / 2) / 2;
        // Multiplying t by the seconds keeps the pace independent of the duration: 14 radians a
        // second, a little over two full swings.
        session.Finger.Stroke(spot.Point, () => session.Finger.Trace(t => spot.Point + reach * MathF.Sin(t * seconds * 14), seconds));
    }

    [Verb("paint", "TARGET [ROW_PIXELS]: all over it, row by row")]
    public static void Paint(Session session, Words words)
    {
        // Only the part on the screen is painted, since a finger cannot go beyond it.
        var area = session.Reach(words.Target()).Bounds.Intersect(Screen.Bounds);
        // Rounding up keeps rows no further apart than asked: 120 high at 50 gives three rows, 40
        // apart.
        var rows = (int)MathF.Ceiling(area.Height / (words.TryNumber() ?? 50));
        session.Finger.Stroke(area.Center, () =>
        {
            for (var row = 0; row < rows; row++)
            {
                // The middle of the row, counted from the top: with those three rows 20, 60 and
                // 100 below the upper edge.
                var y = area.Max.Y - (row + 0.5f) * area.Height / rows;
                // Even rows run left to right and odd ones back, so the finger changes rows along
                // an edge instead of crossing the area.
                session.Finger.MoveTo(new Vector2(row % 2 == 0 ? area.Min.X : area.Max.X, y));
                session.Finger.MoveTo(new Vector2(row % 2 == 0 ? area.Max.X : area.Min.X, y));
            }
        });
    }

    [Verb("type", "\"TEXT\"")]
    public static void Type(Session session, Words words)
    {
        session.StartGame();
        Keyboard.FeedText(words.Text());
        session.Frames(1);
    }

    [Verb("key", "Enter|Escape|Space|Backspace|... [TIMES]")]
    public static void PressKey(Session session, Words words)
    {
        session.StartGame();
        // The name is matched with its case, so "enter" is refused where "Enter" is taken.
        var key = Enum.TryParse<Key>(words.Text(), out var known) ? known : throw new PlaytestFailure("there is no such key");
        for (var left = words.TryNumber() ?? 1; left > 0; left--)
        {
            Keyboard.Feed(key);
            // A frame after each key keeps repeated presses apart.
            session.Frames(1);
        }
    }

    /// <summary>
    /// Y grows upwards, so "up" is positive.
    /// </summary>
    private static Vector2 Direction(Words words) => words.Text() switch
    {
        "left" => -Vector2.UnitX,
        "right" => Vector2.UnitX,
        "up" => Vector2.UnitY,
        "down" => -Vector2.UnitY,
        var other => throw new PlaytestFailure($"'{other}' is no direction"),
    };
}
