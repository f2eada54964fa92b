using System.Text.Json.Serialization;

namespace Yumvale.Engine;

/// <summary>Everything in the preference store, as its file holds it. A key is in at most one of the three tables.</summary>
internal sealed class PreferenceValues
{
    [JsonRequired]
    public Dictionary<string, int> ints = [];

    [JsonRequired]
    public Dictionary<string, float> floats = [];

    [JsonRequired]
    public Dictionary<string, string> texts = [];

    public bool IsWhole => ints != null && floats != null && texts != null && !texts.ContainsValue(null!);

    public bool Has(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || texts.ContainsKey(key);

    public bool Remove(string key) => ints.Remove(key) | floats.Remove(key) | texts.Remove(key);

    public PreferenceValues Copy() => new() { ints = new(ints), floats = new(floats), texts = new(texts) };
}
