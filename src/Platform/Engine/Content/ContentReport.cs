namespace Yumvale.Engine;

/// <summary>Collects mistakes, so that reading goes on and all of them are reported at once.</summary>
public sealed class ContentReport
{
    private readonly HashSet<ContentError> errors = [];

    /// <summary>Each mistake once, by file and line.</summary>
    public IReadOnlyList<ContentError> Errors => errors.Count == 0
        ? []
        : [.. errors.OrderBy(error => error.Source.File, StringComparer.Ordinal).ThenBy(error => error.Source.Line)];

    public void Add(ContentSource source, string message) => errors.Add(new ContentError(source, message));

    public void Add(IEnumerable<ContentError> found) => errors.UnionWith(found);

    /// <summary>Runs one step of reading and notes what it complains of.</summary>
    public void Try(Action step)
    {
        try
        {
            step();
        }
        catch (ContentException exception)
        {
            Add(exception.Errors);
        }
    }

    internal void ThrowIfAny()
    {
        if (errors.Count > 0)
        {
            throw new ContentException(Errors);
        }
    }
}
