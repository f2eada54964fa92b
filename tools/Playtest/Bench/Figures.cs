namespace Yumvale.Playtest;

/// <summary>The bench's findings, one line each, with the limit that each must keep.</summary>
public sealed class Figures
{
    private int good;
    private int bad;

    public void Judge(bool kept, string line)
    {
        Console.WriteLine($"{(kept ? "ok  " : "FAIL")}  {line}");
        if (kept)
            good++;
        else
            bad++;
    }

    public void Note(string line) => Console.WriteLine($"      {line}");

    public int Report() => Totals.Report("bench", good, bad);
}
