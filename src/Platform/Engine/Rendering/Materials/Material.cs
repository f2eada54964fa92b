/*
 * Loads and holds drawing settings that ShaderEffects.Chosen turns into effect bits. FromFile
 * reads the YAML map, FromFields checks its words against ShaderEffects and fills the material,
 * and the file name becomes its name. Keywords live here, while the numbers live in the base
 * class.
 */
namespace Yumvale.Engine;

public enum Blend
{
    Normal,
    Add,
    Multiply,
}

/// <summary>
/// How something is drawn: the <see cref="ShaderEffects"/> that are on, their numbers, and the blending. A file of materials/
/// reads like <c>{ keywords: [WAVEUV_ON], _WaveSpeed: 3, blend: Add }</c>.
/// </summary>
public sealed class Material : MaterialProperties
{
    private readonly HashSet<string> keywords = [];

    public string Name { get; set; } = "";

    public Blend Blend { get; set; }

    public bool HasKeyword(string keyword) => keywords.Contains(keyword);

    public void SetKeyword(string keyword, bool on) => _ = on ? keywords.Add(keyword) : keywords.Remove(keyword);

    public Material Copy()
    {
        // The copy gets its own keyword set and number table, so later changes to either material
        // leave the other alone.
        var copy = new Material { Name = Name, Blend = Blend };
        copy.keywords.UnionWith(keywords);
        copy.CopyFrom(this);
        return copy;
    }

    public override string ToString() => Name;

    [AssetReader("material", "materials", ".yaml")]
    private static Material FromFile(string path)
    {
        var material = FromFields(ContentFiles.ReadYaml(path).AsMap());
        material.Name = Path.GetFileNameWithoutExtension(path);
        return material;
    }

    private static Material FromFields(MapNode fields)
    {
        var material = new Material { Blend = fields["blend"]?.As<Blend>() ?? Blend.Normal };
        // Effects with a trigger are refused here: GREY is no keyword, but setting _Grey to any
        // number, even 0, turns it on.
        foreach (var keyword in fields["keywords"]?.AsList() ?? [])
            material.SetKeyword(Known(keyword, "keyword", ShaderEffects.Keywords), on: true);
        foreach (var (key, value) in fields.Without("blend", "keywords").Entries)
        {
            // The zeros fill up to four components, so 3 becomes (3, 0, 0, 0), and numbers past
            // the fourth are dropped.
            float[] numbers = [.. value.As<float[]>(), 0, 0, 0, 0];
            material.SetVector(Known(key, "shader property", ShaderEffects.PropertyNames), new Vector4(numbers));
        }

        return material;
    }

    private static string Known(ContentNode word, string kind, IEnumerable<string> known) =>
        known.Contains(word.AsText()) ? word.AsText() : throw word.Unknown(kind, word.AsText(), known);
}
