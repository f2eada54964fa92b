namespace Yumvale.Engine;

/// <summary>Where something is written: a path inside the content folder and a line, counted from 1.</summary>
public readonly record struct ContentSource(string File, int Line)
{
    public override string ToString() => Line > 0 ? $"{File}:{Line}" : File;
}

/// <summary>One value of a content file: a word, a list or a map. Nodes never change, so files can share them.</summary>
public abstract class ContentNode(ContentSource source)
{
    public ContentSource Source { get; } = source;

    /// <summary>Written as <c>~</c>: "nothing here", which also takes back what an included template said.</summary>
    public bool IsNothing => this is WordNode { Quoted: false, Text: "~" or "null" };

    /// <summary>A key with nothing after its colon.</summary>
    public bool IsBlank => this is WordNode { Quoted: false, Text: "" };

    public string AsText() => this is WordNode word ? word.Text : throw Error("expected a single value");

    /// <summary>The items of a list; any other value counts as a list of one.</summary>
    public IReadOnlyList<ContentNode> AsList() => this is ListNode list ? list.Items : IsBlank || IsNothing ? [] : [this];

    public MapNode AsMap() => this as MapNode ?? (IsBlank ? new MapNode(Source, []) : throw Error("expected keys and values"));

    /// <summary>Reads the node as a value that refers to no scene object.</summary>
    public T As<T>() => (T)ValueBinder.ReadAlone(this, typeof(T))!;

    /// <summary>A word that errors attribute to this node's line.</summary>
    public WordNode Word(string text) => new(Source, text);

    public ContentException Error(string message) => new(new ContentError(Source, message));

    public ContentException Unknown(string kind, string name, IEnumerable<string> known) =>
        Error(NearestName.Unknown(kind, name, known));
}
