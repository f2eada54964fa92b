using System.CommandLine;
using Yumvale.Playtest;

// Each verb is a class of its own, and exits non-zero on any failure.
var root = new RootCommand("Checks, plays and measures Yumvale.")
{
    CheckCommand.Create(),
    WalkCommand.Create(),
    MonkeyCommand.Create(),
    BenchCommand.Create(),
};
root.Options.Add(Session.ContentOption);

try
{
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (PlaytestFailure failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
