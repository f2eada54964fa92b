/// <summary>One page of a level's hints: a picture and its description.</summary>
public sealed class Hint
{
    public Sprite? sprite;
    public DescriptionType desciptionType;

    /// <summary>Text key of the description, for <see cref="DescriptionType.Custom"/>.</summary>
    [TextKey]
    public string customDesKey = "";

    /// <summary>A display condition for authors.</summary>
    public bool ShowCustomDesc() => desciptionType == DescriptionType.Custom;
}
