/*
 * Turns a line into a check that session.Until repeats: null means it holds, any text is the
 * reason it does not yet. The verbs take their own words first and then pass the rest to Until,
 * which leaves the time limit for it to read. Read serves the value check by walking from a
 * component through its members by reflection.
 */
using System.Globalization;
using System.Reflection;

namespace Yumvale.Playtest;

/// <summary>What must be so. Each waits some seconds of play for it; "within SECONDS" at the end of the line says how many.</summary>
public static class ExpectVerbs
{
    [Verb("expect", "TARGET [within SECONDS]: it shows")]
    public static void Shown(Session session, Words words)
    {
        var target = words.Target();
        session.Until(() => target.Locate() is null ? target.WhyNotFound() : null, words);
    }

    [Verb("expect no", "TARGET: it does not show")]
    public static void Gone(Session session, Words words)
    {
        var target = words.Target();
        session.Until(() => target.Locate() is { } spot ? $"{spot.Object?.ToString() ?? "the text"} still shows" : null, words);
    }

    [Verb("expect value", "Component.member[.member] VALUE: of the first such component on the stage")]
    public static void Value(Session session, Words words)
    {
        var (path, wanted) = (words.Text().Split('.'), words.Text());
        // Both sides are compared as text without regard to case, so "true" matches a bool's
        // "True".
        session.Until(() => Read(path) is var found && found.Equals(wanted, StringComparison.OrdinalIgnoreCase) ? null : $"it is {found}", words);
    }

    [Verb("expect log", "\"TEXT\": a line of the log holds it")]
    public static void Logged(Session session, Words words)
    {
        var text = words.Text();
        session.Until(() => session.HasLogged(text) ? null : "it was not logged", words);
    }

    /// <summary>
    /// Only errors logged after this line has run can count on the entry being there, so it belongs
    /// before the step that causes them.
    /// </summary>
    [Verb("allow error", "\"TEXT\": errors that hold it do not fail the walkthrough")]
    public static void AllowError(Session session, Words words) => session.AllowedErrors.Add(words.Text());

    private static string Read(string[] path)
    {
        const BindingFlags any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // The first part is the type's short name, without namespace, and inactive components
        // count too.
        object? value = Stage.FindAll<Component>(includeInactive: true).Find(component => component.GetType().Name == path[0]);
        // A null on the way ends the walk and reads as "nothing", just as a missing component
        // does; an unknown member of a live object throws instead.
        foreach (var name in path.Skip(1).TakeWhile(_ => value is not null))
        {
            // Reflection on the runtime type does not list private members declared in a base
            // class, so those cannot be named here.
            value = value!.GetType().GetMember(name, any).FirstOrDefault() switch
            {
                FieldInfo field => field.GetValue(value),
                PropertyInfo property => property.GetValue(value),
                _ => throw new PlaytestFailure($"{value.GetType().Name} has no '{name}'"),
            };
        }

        return value is null ? "nothing" : Convert.ToString(value, CultureInfo.InvariantCulture)!;
    }
}
