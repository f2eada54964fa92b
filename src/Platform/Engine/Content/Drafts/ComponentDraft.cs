namespace Yumvale.Engine;

/// <summary>A component of a draft with the fields written for it so far.</summary>
public sealed class ComponentDraft
{
    internal ComponentDraft(ObjectDraft owner, Type type, string tag)
    {
        Owner = owner;
        Type = type;
        Tag = tag;
        Fields = new MapNode(owner.Source, []);
    }

    public Type Type { get; }

    internal ObjectDraft Owner { get; }

    /// <summary>What follows the # in "StepHandle#2"; empty without one.</summary>
    internal string Tag { get; }

    internal MapNode Fields { get; private set; }

    public ComponentDraft Set(string field, ContentNode value) => Set(MapNode.Of(field, value));

    public ComponentDraft Set(MapNode fields)
    {
        Fields = Fields.Merge(fields);
        return this;
    }

    /// <summary>Takes a map as the component's fields and anything else as the value of its main field.</summary>
    public ComponentDraft SetMain(string field, ContentNode value) => value is MapNode map ? Set(map) : Set(field, value);
}
