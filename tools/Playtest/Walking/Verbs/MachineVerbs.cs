/*
 * Sets up the start of the game, and acts on the machine while it runs. Session.Options is
 * replaced by a changed copy, so a verb that must also affect a running game, such as seed or
 * clock, sets the live value as well. Stored queues its work for the next start, while setting and
 * away start the game themselves if need be.
 */
using System.Globalization;
using Calendar = Yumvale.Engine.Calendar;

namespace Yumvale.Playtest;

/// <summary>The machine around the game. The game starts at the first line that needs it, so these set the scene for it.</summary>
public static class MachineVerbs
{
    [Verb("scene", "NAME: begin there instead of in the first scene")]
    public static void Scene(Session session, Words words) => session.Options = session.Options with { FirstScene = words.Text() };

    [Verb("seed", "NUMBER")]
    public static void Seed(Session session, Words words)
    {
        session.Options = session.Options with { Seed = (int)words.Number() };
        Rng.Seed(session.Options.Seed.Value);
    }

    [Verb("locale", "NAME: the machine's language, such as de-DE")]
    public static void Locale(Session session, Words words) => session.Options = session.Options with { Locale = words.Text() };

    [Verb("clock", "2027-03-10T12:00 | +HOURS | -HOURS: sets or moves the calendar (UTC)")]
    public static void SetClock(Session session, Words words)
    {
        const DateTimeStyles utc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        // Before the start the options hold the time, and StartUtc must have a value then;
        // afterwards the running calendar does, as it has moved on.
        var now = Runtime.IsRunning ? Calendar.UtcNow : session.Options.StartUtc!.Value;
        // A number is tried first and counts as hours: +36 from 2027-03-10T12:00 gives
        // 2027-03-12T00:00. Anything else must parse as a date, read as UTC unless it names an
        // offset.
        var then = words.TryNumber() is { } hours ? now.AddHours(hours)
            : DateTime.TryParse(words.Text(), CultureInfo.InvariantCulture, utc, out var date) ? date
            : throw new PlaytestFailure("that is no date");

        // Both are set, so the time holds now and is the one that the options carry into a start.
        session.Options = session.Options with { StartUtc = then };
        Calendar.UtcNow = then;
    }

    [Verb("file", "NAME TEXT: writes a file of the data folder, such as settings.json")]
    public static void WriteFile(Session session, Words words)
    {
        var path = session.DataFile(words.Text());
        // The name may lie in a subfolder that does not exist yet, and writing would fail without
        // it.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, words.Rest());
    }

    [Verb("setting", "KEY VALUE: changes a setting of the running game")]
    public static void Setting(Session session, Words words)
    {
        session.StartGame();
        var key = words.Text();
        // Tried in order as a number, as true or false, then as text; the type found is the type
        // that Settings.Set receives.
        object value = words.TryNumber() ?? (words.Text() is var text && bool.TryParse(text, out var flag) ? flag : (object)text);
        if (!Settings.Set(key, value))
            throw new PlaytestFailure("there is no such setting");
    }

    [Verb("stored", "KEY VALUE: what the preference store holds when the game next starts; a whole number, or text")]
    public static void Stored(Session session, Words words)
    {
        var (key, value) = (words.Text(), words.Rest());
        // The words are read now and the store is written later, just before the game starts.
        session.BeforeNextStart(() =>
        {
            // 5 is stored as a whole number; 2.5 does not parse as one and becomes text.
            if (int.TryParse(value, CultureInfo.InvariantCulture, out var number))
                Preferences.SetInt(key, number);
            else
                Preferences.SetText(key, value.Trim('"'));
        });
    }

    [Verb("quit", ": ends the game; the next line that needs it starts it again on the same data folder")]
    public static void Quit(Session session, Words words) => session.StopGame();

    [Verb("away", "SECONDS: the player leaves the window and comes back")]
    public static void Away(Session session, Words words)
    {
        session.StartGame();
        App.SetPaused(true);
        // The whole absence is passed as one frame between pause and resume, not played frame by
        // frame.
        Runtime.Frame(words.Number());
        App.SetPaused(false);
        session.Frames(1);
    }
}
