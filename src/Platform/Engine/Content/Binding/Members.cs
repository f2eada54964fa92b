/*
 * Lets content set fields and properties by a written key. Members.Find looks the key up in a
 * table that Index builds from Of, and Of caches what List collects by reflection, class by class
 * up the inheritance chain. List puts a derived class before its base; Index relies on that order
 * to settle ties, and ValueBinder relies on it to fill a record written as a list.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Yumvale.Engine;

/// <summary>A field or property that content can set.</summary>
internal sealed record Member(MemberInfo Info, Type Type, bool IsPublic, bool CanWrite)
{
    public string Key { get; } = char.ToLowerInvariant(Info.Name[0]) + Info.Name[1..];

    public object? Get(object target) => Info is FieldInfo field ? field.GetValue(target) : ((PropertyInfo)Info).GetValue(target);

    /// <summary>
    /// DoNotWrapExceptions lets a setter's own exception reach the caller, not a
    /// TargetInvocationException around it.
    /// </summary>
    public void Set(object target, object? value)
    {
        if (Info is FieldInfo field)
        {
            field.SetValue(target, value);
        }
        else
        {
            ((PropertyInfo)Info).SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
        }
    }
}

/// <summary>Finds the member that a key names.</summary>
internal static class Members
{
    /// <summary>
    /// DeclaredOnly keeps reflection to one class, since private fields of a base class are not
    /// reported for a derived one. List adds the base classes itself.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Member[]> ByType = new();

    private static readonly ConcurrentDictionary<Type, Dictionary<string, Member>> ByKey = new();

    public static Member[] Of(Type type) => ByType.GetOrAdd(type, static type => [.. List(type)]);

    /// <summary>Public members come first, so that "color" goes through the property and not into its backing field.</summary>
    public static Member Find(Type type, WordNode key)
    {
        var name = key.Text.TrimEnd('+');
        return ByKey.GetOrAdd(type, static type => Index(type)).GetValueOrDefault(name)
            ?? throw key.Unknown($"field of {type.Name}", name, Of(type).Select(member => member.Key));
    }

    /// <summary>Each name that finds a member: by its own name or its key, a public one before others, its own name first.</summary>
    private static Dictionary<string, Member> Index(Type type)
    {
        var (found, ranks) = (new Dictionary<string, Member>(StringComparer.Ordinal), new Dictionary<string, int>(StringComparer.Ordinal));
        foreach (var member in Of(type))
        {
            foreach (var (name, rank) in new[] { (member.Info.Name, 0), (member.Key, 1) })
            {
                // Ranks run from 0 to 3 and the lowest wins. With a public Color and a private
                // field color, "color" ranks 1 for the property and 2 for the field.
                var ranked = rank + (member.IsPublic ? 0 : 2);
                // On a tie the earlier member stays, so a derived class's member hides its base's
                // namesake.
                if (!ranks.TryGetValue(name, out var best) || ranked < best)
                    (found[name], ranks[name]) = (member, ranked);
            }
        }

        return found;
    }

    private static IEnumerable<Member> List(Type type)
    {
        // Backing fields of auto-properties have names that start with '<'; their property stands
        // for them.
        var fields = type.GetFields(Declared)
            .Where(each => each.Name[0] != '<')
            .Select(field => new Member(field, field.FieldType, field.IsPublic, true));
        // A property without a setter stays only if it holds a signal or collection, which can be
        // filled in place.
        var properties = type.GetProperties(Declared)
            .Where(property => property.GetIndexParameters().Length == 0)
            .Select(
                property => new Member(property, property.PropertyType, property.GetMethod?.IsPublic ?? true, property.CanWrite))
            .Where(member => member.CanWrite || SignalBinder.IsSignal(member.Type) || ValueBinder.IsCollection(member.Type));
        var own = fields.Concat(properties);
        if (type == typeof(Component))
        {
            // The walk up ends at Component, which offers Enabled and nothing else.
            return own.Where(member => member.Info.Name == nameof(Component.Enabled));
        }

        return type.BaseType is { } parent ? own.Concat(Of(parent)) : own;
    }
}
