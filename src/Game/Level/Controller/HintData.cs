/// <summary>One line of a level's hint sheet, for authors: the step it describes and its texts.</summary>
public sealed class HintData
{
    public StepHandle? stepHandle;
    public string localizeKey = "";

    /// <summary>The Vietnamese text, for the sheet.</summary>
    public string vi = "";

    /// <summary>The English text, for the sheet.</summary>
    public string en = "";
}
