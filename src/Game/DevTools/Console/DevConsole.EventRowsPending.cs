// Stand-ins until the Events tab's shared rows land; delete on merge.
public partial class DevConsole
{
    private void DrawEventRows(int limit, string? onlySource)
    {
    }

    private static string OrDash(string? text) => string.IsNullOrEmpty(text) ? "—" : text;
}
