/*
 * Runs other lines from within a line. The composing verbs take their own words, keep the rest as
 * text and give it to Perform, which splits it at ';' and sends each piece back through
 * VerbAttribute.Perform. Pieces are parsed afresh every round, so targets and numbers in them are
 * read again each time.
 */
namespace Yumvale.Playtest;

/// <summary>Waiting, repeating and composing.</summary>
public static class FlowVerbs
{
    private const int MostRounds = 200;

    [Verb("wait", "SECONDS")]
    public static void Wait(Session session, Words words) => session.Seconds(words.Number());

    [Verb("shot", "NAME: a picture of the window, when shots are asked for")]
    public static void Shot(Session session, Words words) => session.Shot(words.Text());

    [Verb("run", "WALKTHROUGH: plays another one here; a file whose name begins with _ is only played this way")]
    public static void Run(Session session, Words words)
    {
        var name = words.Text();
        // The name must match exactly, folder included; a folder's name alone finds nothing here.
        var other = Walkthrough.FindAll(session.Options.ContentFolder).Find(walkthrough => walkthrough.Name == name);
        (other ?? throw new PlaytestFailure("there is no such walkthrough")).PlayIn(session);
    }

    [Verb("repeat", "TIMES LINE [; LINE ...]")]
    public static void Repeat(Session session, Words words)
    {
        var (times, lines) = (words.Number(), words.Rest());
        // A fraction rounds up: 2.5 gives rounds 0, 1 and 2.
        for (var round = 0; round < times; round++)
            Perform(session, lines);
    }

    [Verb("until", "[no] TARGET LINE [; LINE ...]: repeats until the target shows, or is gone")]
    public static void Until(Session session, Words words)
    {
        // The tuple is evaluated from left to right, so "no" is taken before the target, and the
        // target before the lines.
        var (wanted, target, lines) = (!words.Take("no"), words.Target(), words.Rest());
        RepeatUntil(session, () => target.Locate() is not null == wanted, lines);
    }

    public static void RepeatUntil(Session session, Func<bool> done, string lines)
    {
        session.StartGame();
        // The check comes before each round, so a condition that already holds plays nothing, and
        // the result of round 200 is still looked at before giving up.
        for (var round = 0; !done(); round++)
        {
            if (round == MostRounds)
                throw new PlaytestFailure($"still not so after {MostRounds} rounds");
            Perform(session, lines);
        }
    }

    [Verb("if", "TARGET LINE [; LINE ...]: only when the target shows just now")]
    public static void If(Session session, Words words)
    {
        var (target, lines) = (words.Target(), words.Rest());
        session.StartGame();
        if (target.Locate() is not null)
            Perform(session, lines);
    }

    public static void Perform(Session session, string lines)
    {
        // The split knows no nesting: "repeat 2 repeat 3 tap A; tap B" taps A three times and B
        // once in each outer round.
        foreach (var line in lines.Split(';'))
            VerbAttribute.Perform(session, new Words(line));
    }
}
