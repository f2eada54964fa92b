namespace Yumvale.Engine;

/// <summary>Makes a <c>static void (ObjectDraft draft, ContentNode value)</c> method a lower-case key of content files.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShorthandAttribute(string key) : Attribute
{
    public string Key { get; } = key;

    /// <summary>Runs after the object's other keys: for a shorthand that adjusts components and adds none.</summary>
    public bool Late { get; init; }
}
