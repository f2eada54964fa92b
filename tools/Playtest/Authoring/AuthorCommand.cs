/*
 * Declares the author command and its subcommands, each a name, its arguments and a lambda that
 * reads them. Add wraps the lambda in Author.Run, which starts the game, hands over an Author,
 * waits for web replies and gives the exit code. Operations on one level or a web service go
 * through that Author; those on lists, tables and new levels call AuthoredContent and ignore it.
 */
using System.CommandLine;

namespace Yumvale.Playtest;

/// <summary>
/// The level designers' operations that belong to no screen of the game: each loads the content, runs the game's own
/// operation and writes what it changed back into the content files.
/// </summary>
public static class AuthorCommand
{
    public static Command Create()
    {
        // The data folder option is recursive, so it can be given after any subcommand too.
        var command = new Command("author", "Run a level authoring operation and write its result into the content.") { Author.DataDir };
        // One argument object is shared by the level subcommands; each lambda uses it as the key
        // to the value in its own parse result.
        var level = new Argument<int>("level") { Description = "The level's id." };
        Add(command, "hints", "Add a hint line (key hint_lv<id>_<step>) for every progress step of a level.", [level],
            (author, given) => author.OnLevel(given.GetValue(level), open => open.AutoGetStepHandle()));
        // SetUpVoice returns the keys that have no text yet, and Untold prints them, or nothing
        // when the list is empty.
        Add(command, "voices", "Name a level's opening line and give every step that advances or loses a voice line.", [level],
            (author, given) => author.OnLevel(given.GetValue(level), open => Author.Untold(open.SetUpVoice())));
        Add(command, "translate", "Ask the translator for the English of a level's Vietnamese hints and voice lines.", [level],
            (author, given) => author.Translate(given.GetValue(level)));
        // Submit makes the desk's sheet tool before it opens the level, and waits for the replies
        // while the level is still open.
        Add(command, "submit-hints", "Send a level's hint keys and English to the sheet \"Prompt\".", [level],
            (author, given) => author.Submit(given.GetValue(level), open => open.Level.SubmitForm()));
        Add(command, "submit-voices", "Send a level's voice keys and English to the sheet \"Voice\".", [level],
            (author, given) => author.Submit(given.GetValue(level), open => open.Voice.SubmitForm()));

        // Id 12 with pancakes names the file levels/12-pancakes/level.yaml.
        var (id, dish) = (new Argument<int>("id"), new Argument<string>("dish") { Description = "Small letters and '-': pancakes." });
        Add(command, "new-level", "Start a level on the level base of the \"Game\" scene, as levels/<id>-<dish>/level.yaml.", [id, dish],
            (_, given) => Console.WriteLine(AuthoredContent.NewLevel(given.GetValue(id), given.GetValue(dish)!) + " is written."));

        var vietnamese = new Argument<string>("vietnamese") { Description = "The text to translate." };
        // The parser rejects a missing argument before the lambda runs, which is why the value is
        // taken as not null.
        Add(command, "translate-text", "Translate a free text and make a hint key of it; prints both.", [vietnamese],
            (author, given) => author.TranslateText(given.GetValue(vietnamese)!));

        var (key, english, sheet) = (new Argument<string>("key"), new Argument<string>("english"), new Argument<string>("sheet"));
        // The order in this array is the order of the words on the command line.
        Add(command, "sheet-row", "Send one key and its English to a sheet.", [key, english, sheet],
            (author, given) => author.SheetRow(given.GetValue(key)!, given.GetValue(english)!, given.GetValue(sheet)!));

        var list = new Argument<string>("list") { Description = "A menu (breakfast-table) or a level list (barbecue)." };
        var (first, second) = (new Argument<int>("place0"), new Argument<int>("place1"));
        Add(command, "swap-levels", "Swap two levels of a list, by their places counted from 1.", [list, first, second],
            (_, given) => SwapLevels(given.GetValue(list)!, given.GetValue(first), given.GetValue(second)));
        // The result arrives through the game's log. Author.Run lets the all-is-well message pass,
        // although it is logged as an error; other failures logged make the exit code 1.
        Add(command, "check-levels", "Report repeated ids, and ids from 0 up to the list's length that no level has.", [list],
            (_, given) => AuthoredContent.LevelList(given.GetValue(list)!).CheckMissingLevel());

        // The default makes this argument optional.
        var template = new Argument<string>("template") { Description = "The template with the table.", DefaultValueFactory = _ => "managers/sound" };
        Add(command, "sound-table", "Start a sound table afresh: an entry without a clip for every kind of effect.", [template],
            (_, given) => AuthoredContent.SetupSoundTable(given.GetValue(template)!));

        Add(command, "import-texts", "Build the text table resources/localization.json from the sheets of LocalizationSettings.", [],
            (_, _) => AuthoredContent.ImportTexts());
        return command;
    }

    /// <summary>Places count from 1, as the level-order screen shows them; the operation counts from 0.</summary>
    private static void SwapLevels(string list, int place0, int place1)
    {
        // The bounds are checked here so that the message speaks in places counted from 1.
        // Author.Run prints an AuthoringException as one sentence and returns 1. An empty list
        // refuses every place.
        var count = AuthoredContent.LevelList(list).listLevelData.Count;
        if (place0 < 1 || place0 > count || place1 < 1 || place1 > count)
            throw new AuthoringException($"{list} has places 1 to {count}.");

        // Places 1 and 3 become indexes 0 and 2.
        AuthoredContent.SwapLevel(list, place0 - 1, place1 - 1);
    }

    /// <summary>
    /// Arguments are positional, so they are added in the order given. The action returns what
    /// Author.Run returns, which becomes the exit code of the command.
    /// </summary>
    private static void Add(Command parent, string name, string description, Argument[] arguments, Action<Author, ParseResult> run)
    {
        var command = new Command(name, description);
        foreach (var argument in arguments)
            command.Arguments.Add(argument);
        command.SetAction(given => Author.Run(given, run));
        parent.Subcommands.Add(command);
    }
}
