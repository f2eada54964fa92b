using System.Reflection;

namespace Yumvale.Playtest;

/// <summary>Makes a static method (<see cref="Session"/>, <see cref="Words"/>) a verb of the walkthrough language.</summary>
/// <param name="phrase">The words that begin the line; of several verbs that match, the longest wins.</param>
/// <param name="usage">What follows them, and what the verb does.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class VerbAttribute(string phrase, string usage) : Attribute
{
    private static readonly List<(VerbAttribute Verb, Action<Session, Words> Perform)> All =
    [
        .. from type in typeof(VerbAttribute).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public)
           let verb = method.GetCustomAttribute<VerbAttribute>()
           where verb is not null
           orderby verb.Phrase.Length descending
           select (verb, method.CreateDelegate<Action<Session, Words>>()),
    ];

    public static IEnumerable<string> Manual => All.Select(entry => $"{entry.Verb.Phrase} {entry.Verb.Usage}").Order();

    public string Phrase { get; } = phrase;

    public string Usage { get; } = usage;

    public static void Perform(Session session, Words words)
    {
        var perform = All.Find(entry => words.TakePhrase(entry.Verb.Phrase)).Perform
            ?? throw new PlaytestFailure("unknown verb; 'playtest walk --verbs' lists them");
        perform(session, words);
        if (!words.AtEnd)
            throw new PlaytestFailure($"what is '{words.Rest()}' for?");
    }
}
