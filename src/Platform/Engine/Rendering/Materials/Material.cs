namespace Yumvale.Engine;

public enum Blend
{
    Normal,
    Add,
    Multiply,
}

/// <summary>How something is drawn: the <see cref="ShaderEffects"/> that are on, their numbers, and the blending.</summary>
public sealed class Material : MaterialProperties
{
    private readonly HashSet<string> keywords = [];

    public string Name { get; set; } = "";

    public Blend Blend { get; set; }

    public bool HasKeyword(string keyword) => keywords.Contains(keyword);

    public void SetKeyword(string keyword, bool on) => _ = on ? keywords.Add(keyword) : keywords.Remove(keyword);

    public Material Copy()
    {
        var copy = new Material { Name = Name, Blend = Blend };
        copy.keywords.UnionWith(keywords);
        copy.CopyFrom(this);
        return copy;
    }

    public override string ToString() => Name;
}
