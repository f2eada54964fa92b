namespace Yumvale.Playtest;

public static class Totals
{
    /// <summary>Prints a verb's closing line, which scripts/test adds up, and gives the exit code.</summary>
    public static int Report(string verb, int good, int bad)
    {
        Console.WriteLine($"{verb}: {good} good, {bad} bad");
        return bad == 0 ? 0 : 1;
    }
}
