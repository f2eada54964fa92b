namespace Yumvale.Engine;

/// <summary>Named numbers for the sprite shader, such as "_FadeAmount". One that was never set reads as zero.</summary>
public class MaterialProperties
{
    private readonly Dictionary<string, Vector4> values = [];

    public bool Has(string name) => values.ContainsKey(name);

    public float GetFloat(string name) => GetVector(name).X;

    public Vector4 GetVector(string name) => values.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => values[name] = new Vector4(value, 0, 0, 0);

    public void SetVector(string name, Vector4 value) => values[name] = value;

    public void CopyFrom(MaterialProperties other)
    {
        foreach (var (name, value) in other)
            values[name] = value;
    }

    public Dictionary<string, Vector4>.Enumerator GetEnumerator() => values.GetEnumerator();
}
