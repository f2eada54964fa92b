namespace Yumvale.Engine;

/// <summary>What reading one file turned up besides its values.</summary>
internal sealed class BindingNotes
{
    public ContentReport Report { get; } = new();

    /// <summary>Paths of the pictures that it shows.</summary>
    public HashSet<string> Pictures { get; } = [];

    /// <summary>Paths of the templates that it includes.</summary>
    public HashSet<string> Includes { get; } = [];

    /// <summary>Paths of the templates that its fields name.</summary>
    public HashSet<string> Templates { get; } = [];

    public List<WordNode> TextKeys { get; } = [];

    public int UnknownComponents { get; set; }

    public void Use(string path, object asset)
    {
        (asset switch { IPreparedAsset => Pictures, Template => Templates, _ => null })?.Add(path);
    }
}
