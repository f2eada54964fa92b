using System.CommandLine;
using Yumvale.Playtest;

// Each verb is a class of its own, and exits non-zero on any failure.
var root = new RootCommand("Checks, plays and measures Yumvale.")
{
    CheckCommand.Create(),
    WalkCommand.Create(),
    MonkeyCommand.Create(),
    FaultsCommand.Create(),
    BenchCommand.Create(),
    AssetsCommand.Create(),
    LevelOrderCommand.Create(),
    AuthorCommand.Create(),
    NoteCommand.Create(),
};
root.Options.Add(Session.ContentOption);

var parsed = root.Parse(args);
if (parsed.Errors.Count > 0)
{
    // An unknown word says more than the missing command that it stands in place of.
    var mistake = parsed.UnmatchedTokens is [var unknown, ..] ? $"Unknown option or command '{unknown}'." : parsed.Errors[0].Message;
    Console.Error.WriteLine($"{mistake} Try --help.");
    return 1;
}

try
{
    return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (PlaytestFailure failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
