/// <summary>One spoken line: the key that names its clip and its text, and its wording for authors.</summary>
public sealed class LocalizeData
{
    [TextKey]
    public string localizeKey = "";

    /// <summary>The English wording, for the sheet.</summary>
    public string en = "";

    /// <summary>The Vietnamese wording, for the sheet.</summary>
    public string vi = "";
}
