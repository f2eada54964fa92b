/*
 * Turns written nodes into delegates that produce values, so that checking happens once and making
 * an instance only runs the delegates. BindFields finds each member by its key and binds its
 * value; Bind picks a way by the target type and calls itself again for items, dictionary entries
 * and conversion arguments, while records go back through BindFields. References are resolved to
 * drafts at binding time and to live objects through the Instantiation passed later. Faults in
 * fields, items and pairs are collected in the shared notes, and the faulty part is left out;
 * other faults are thrown to the nearest such collector.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Yumvale.Engine;

/// <summary>Makes a value for one instance of a template; every instance gets lists and records of its own.</summary>
internal delegate object? ValueMaker(Instantiation? instance);

/// <summary>Sets fields of a new component or record.</summary>
internal delegate void FieldWriter(object target, Instantiation? instance);

/// <summary>Checks written values against their types once, and leaves only cheap work for each instance.</summary>
/// <param name="asker">The object whose values these are; null where no object can be referred to.</param>
internal sealed class ValueBinder(BindingNotes notes, ObjectDraft? asker)
{
    /// <summary>
    /// A List&lt;&gt; satisfies each of these, so BindCollection builds one whichever is asked for.
    /// </summary>
    private static readonly Type[] ListTypes =
        [typeof(List<>), typeof(IReadOnlyList<>), typeof(IList<>), typeof(IEnumerable<>), typeof(IReadOnlyCollection<>)];

    /// <summary>Each type's <c>FromContent</c> overloads and what each takes, looked up once.</summary>
    private static readonly ConcurrentDictionary<Type, (MethodInfo Method, Type From)[]> Conversions = new();

    /// <summary>
    /// Reads a value outside any template. References cannot be named, as there is no asker, and
    /// collected faults are thrown before the value is made.
    /// </summary>
    public static object? ReadAlone(ContentNode node, Type type)
    {
        var notes = new BindingNotes();
        var make = new ValueBinder(notes, null).Bind(node, type);
        notes.Report.ThrowIfAny();
        return make(null);
    }

    public static bool IsCollection(Type type) => Is(type, typeof(List<>)) || Is(type, typeof(Dictionary<,>));

    public FieldWriter BindFields(MapNode fields, Type type)
    {
        var writers = new List<FieldWriter>();
        foreach (var (key, value) in fields.Entries)
        {
            // Each field is tried on its own, so one bad key or value does not stop the rest.
            notes.Report.Try(() => writers.Add(BindField(Members.Find(type, key), value)));
        }

        return (target, instance) => writers.ForEach(write => write(target, instance));
    }

    /// <summary>Binds the value of a field or argument, heeding the attributes on it.</summary>
    public ValueMaker BindMarked(ContentNode node, Type type, ICustomAttributeProvider marks)
    {
        if (marks.IsDefined(typeof(TextKeyAttribute), inherit: true))
        {
            // Only the keys are noted here, for a later check; empty texts are passed over.
            notes.TextKeys.AddRange(node.AsList().OfType<WordNode>().Where(key => key.Text != ""));
        }

        return Bind(node, type);
    }

    /// <summary>
    /// The order of the cases matters: specific types come first, and BindRecord is last because it
    /// takes or refuses whatever remains.
    /// </summary>
    public ValueMaker Bind(ContentNode node, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (node.IsNothing)
        {
            // An explicit nothing gives a value type its default and other types null. BindField
            // handles nothing itself, before it gets here.
            return Constant(type.IsValueType ? Activator.CreateInstance(type) : null);
        }

        if (type.IsAssignableTo(typeof(ContentNode)))
        {
            return Constant(type == typeof(MapNode) ? node.AsMap() : node);
        }

        if (Words.IsWordType(type))
        {
            return Constant(Words.Read(node, type));
        }

        if (IsReference(type))
        {
            // One name may find several objects, which suits a list but not a single value.
            return BindReferences(node, type) is [var only] ? only : throw node.Error("expected exactly one object");
        }

        if (SignalBinder.IsSignal(type))
        {
            var wire = new SignalBinder(notes, asker).Bind(node, type);
            // Each instance gets a new signal, so calls wired for one do not fire for another.
            return instance => wire((Signal)Activator.CreateInstance(type)!, instance);
        }

        return BindAsset(node, type) ?? BindConversion(node, type) ?? BindCollection(node, type) ?? BindRecord(node, type);
    }

    /// <summary>
    /// Every instance gets this same object, so it suits values that are not changed afterwards.
    /// </summary>
    private static ValueMaker Constant(object? value) => _ => value;

    private static bool Is(Type type, Type open) => type.IsGenericType && type.GetGenericTypeDefinition() == open;

    /// <summary>
    /// Plain interfaces count as references to components that implement them. Generic ones are
    /// left out, so that IReadOnlyList&lt;&gt; and its like are read as collections.
    /// </summary>
    private static bool IsReference(Type type) =>
        type.IsAssignableTo(typeof(Entity)) || (type.IsInterface && !type.IsGenericType);

    private FieldWriter BindField(Member member, ContentNode node)
    {
        if (node.IsNothing)
        {
            // Nothing written leaves the field as the constructor set it.
            return (_, _) => { };
        }

        if (SignalBinder.IsSignal(member.Type))
        {
            var wire = new SignalBinder(notes, asker).Bind(node, member.Type);
            return (target, instance) =>
            {
                // A signal that the object made for itself is kept and wired; one is created only
                // where there is none.
                if (member.Get(target) == null)
                {
                    member.Set(target, Activator.CreateInstance(member.Type));
                }

                wire((Signal)member.Get(target)!, instance);
            };
        }

        var make = BindMarked(node, member.Type, member.Info);
        // A member without a setter keeps its own collection, which is refilled with the values.
        return member.CanWrite
            ? (target, instance) => member.Set(target, make(instance))
            : (target, instance) => Refill(member.Get(target), make(instance));
    }

    /// <summary>
    /// A list is emptied before it is filled. A dictionary keeps its entries, and written keys are
    /// added or replace theirs.
    /// </summary>
    private static void Refill(object? collection, object? values)
    {
        (collection as IList)?.Clear();
        foreach (var value in (IEnumerable)values!)
        {
            (collection as IList)?.Add(value);
        }

        // Going through IDictionary yields DictionaryEntry items; for a list the empty Hashtable
        // makes this loop do nothing.
        foreach (DictionaryEntry entry in values as IDictionary ?? new Hashtable())
        {
            ((IDictionary)collection!)[entry.Key] = entry.Value;
        }
    }

    private List<ValueMaker> BindReferences(ContentNode node, Type type)
    {
        var path = node.Word(node.AsText());
        var targets = ObjectFinder.FindTargets(asker ?? throw node.Error("no scene object can be named here"), path);
        // An Entity field takes the object itself unless the name points to a component. With no
        // instance, the makers give null.
        return [.. targets.Select(target => type == typeof(SceneObject) || (type == typeof(Entity) && target.Component == null)
            ? instance => instance?.Find(target.Object)
            : ComponentOf(target.Object, target.Component, type, node))];
    }

    private static ValueMaker ComponentOf(ObjectDraft owner, ComponentDraft? named, Type type, ContentNode node)
    {
        // Subclasses and implementers of the type match too, so two components of different
        // classes can make a name ambiguous.
        var found = owner.Components.FindAll(each => each.Type.IsAssignableTo(type) && (named == null || each == named));
        return found switch
        {
            [] => throw ObjectFinder.NoComponent(owner, type.Name, node),
            [var only] => instance => instance?.Find(only),
            _ => throw node.Error($"'{node.AsText()}' is ambiguous: " +
                string.Join(" or ", found.Select(each => $"{owner.Name}/{ComponentTypes.Label(each)}"))),
        };
    }

    private ValueMaker? BindAsset(ContentNode node, Type type)
    {
        if (type == typeof(Template) && node is MapNode inline)
        {
            // The inline template shares these notes and has the asker as its surroundings. The
            // instance handed over below lets its references reach objects outside it.
            var blueprint = new Blueprint(new DraftReader(notes).ReadObject(inline), notes, asker);
            return instance => new Template(blueprint, instance);
        }

        if (node is not WordNode || AssetKind.Of(type) is not { } kind)
        {
            return null;
        }

        // A blank word means no asset; other words are resolved to a path by the kind.
        return node.IsBlank ? Constant(null) : BindFile(kind.Resolve(node), type);
    }

    private ValueMaker BindFile(string path, Type type)
    {
        // Loading now brings out a bad file during the check and records its use. The maker asks
        // for the asset again each time it runs.
        notes.Use(path, AssetFiles.Load(path, type));
        return _ => AssetFiles.Load(path, type);
    }

    /// <summary>A type's own <c>static FromContent(value)</c>; among overloads, the one that fits the shape written.</summary>
    private ValueMaker? BindConversion(ContentNode node, Type type)
    {
        var conversions = Conversions.GetOrAdd(type, static type => [.. type
            .GetMember("FromContent", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .OfType<MethodInfo>()
            .Select(each => (each, each.GetParameters()[0].ParameterType))]);
        // Overloads that cannot take the written shape drop out, then the best rank wins. With
        // none left, null lets Bind try the next way.
        var fitting = conversions.Length == 0 ? [] : Array.FindAll(conversions, each => Fits(node, each.From));
        if (fitting.Length == 0)
        {
            return null;
        }

        var (method, from) = fitting.MinBy(each => Words.Rank(node, each.From));

        var argument = Bind(node, from);
        ValueMaker make = instance => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [argument(instance)], null);
        try
        {
            // A trial run brings out bad values while the node is known for the error message.
            // FromContent must therefore cope with null for references, as there is no instance
            // yet. A struct's result is kept for all instances; a class is made anew for each.
            var first = make(null);
            return type.IsValueType ? Constant(first) : make;
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            throw node.Error(error.Message);
        }
    }

    /// <summary>
    /// A word fits a word type that can parse it, or an asset. A list fits a collection or a struct
    /// such as Vector3. A map fits what is none of word type, collection or asset.
    /// </summary>
    private static bool Fits(ContentNode node, Type type) => node switch
    {
        _ when type.IsAssignableTo(typeof(ContentNode)) => type.IsInstanceOfType(node),
        WordNode => Words.IsWordType(type) ? Words.TryRead(node, type, out _) : AssetKind.Of(type) != null,
        ListNode => ItemType(type) != null || (type.IsValueType && !Words.IsWordType(type)),
        _ => !Words.IsWordType(type) && ItemType(type) == null && AssetKind.Of(type) == null,
    };

    /// <summary>
    /// Gives int for int[] and for List&lt;int&gt;, and null for types that are not lists,
    /// dictionaries among them.
    /// </summary>
    private static Type? ItemType(Type type) =>
        type.IsArray
            ? type.GetElementType() : Array.Exists(ListTypes, open => Is(type, open)) ? type.GenericTypeArguments[0] : null;

    private ValueMaker? BindCollection(ContentNode node, Type type)
    {
        if (Is(type, typeof(Dictionary<,>)))
        {
            return BindDictionary(node.AsMap(), type);
        }

        if (ItemType(type) is not { } itemType)
        {
            return null;
        }

        var items = new List<ValueMaker>();
        foreach (var item in node.AsList())
        {
            // One written item can add several references: two names that find one and three
            // objects make four items. An item of nothing goes through Bind and keeps its place as
            // null.
            var many = IsReference(itemType) && !item.IsNothing;
            // A faulty item is left out, so later ones move up.
            notes.Report.Try(() => items.AddRange(many ? BindReferences(item, itemType) : [Bind(item, itemType)]));
        }

        var listType = type.IsArray ? null : typeof(List<>).MakeGenericType(itemType);
        return instance =>
        {
            // The typed array serves as the result or as the source that the new List<> copies.
            // Both are made on each call, so instances share no collection.
            var array = Array.CreateInstance(itemType, items.Count);
            for (var i = 0; i < items.Count; i++)
            {
                array.SetValue(items[i](instance), i);
            }

            return listType == null ? array : Activator.CreateInstance(listType, [array]);
        };
    }

    private ValueMaker BindDictionary(MapNode map, Type type)
    {
        var pairs = new List<(ValueMaker Key, ValueMaker Value)>();
        foreach (var (key, value) in map.Entries)
        {
            // A pair is added only if both its key and its value bind.
            notes.Report.Try(
                () => pairs.Add((Bind(key, type.GenericTypeArguments[0]), Bind(value, type.GenericTypeArguments[1]))));
        }

        return instance =>
        {
            var dictionary = (IDictionary)Activator.CreateInstance(type)!;
            // Setting through the indexer lets the later of two equal keys win, where Add would
            // throw.
            pairs.ForEach(pair => dictionary[pair.Key(instance)!] = pair.Value(instance));
            return dictionary;
        };
    }

    private ValueMaker BindRecord(ContentNode node, Type type)
    {
        if (type == typeof(Vector2) || type == typeof(Vector3))
        {
            var vector = Words.ReadVector(node, missing: 0);
            // A Vector2 is read as a Vector3 and its z dropped.
            return Constant(type == typeof(Vector3) ? vector : (object)new Vector2(vector.X, vector.Y));
        }

        // A struct has to be written out as a list or map, while a word for a class names a
        // configuration file, below.
        if (type.IsAbstract || (type.IsValueType && node is WordNode { IsBlank: false }))
        {
            throw node.Error($"cannot read a {type.Name} from this");
        }

        if (node is WordNode { IsBlank: false })
        {
            return BindFile(AssetKind.Configurations.Resolve(node), type);
        }

        var create = Creator(type);
        var write = BindFields(node is ListNode list ? NameInOrder(list, type) : node.AsMap(), type);
        return instance =>
        {
            var record = create();
            write(record, instance);
            return record;
        };
    }

    /// <summary>A record written as a list gives its public members in order: <c>[Gold, 100]</c>.</summary>
    private static MapNode NameInOrder(ListNode list, Type type)
    {
        // The order is that of Members.Of: the class's own fields, its properties, then those of
        // its base. Reordering declarations changes what such lists mean. A shorter list leaves
        // the last members at their defaults.
        var members = Members.Of(type).Where(member => member.IsPublic).ToList();
        return list.Items.Count <= members.Count
            ? new MapNode(
                list.Source, [.. list.Items.Zip(members, (item, member) => new MapEntry(item.Word(member.Info.Name), item))])
            : throw list.Error($"a {type.Name} is [{string.Join(", ", members.Select(member => member.Key))}]");
    }

    /// <summary>Uses the shortest constructor, so that positional records keep their default values.</summary>
    private static Func<object> Creator(Type type)
    {
        // Constructors that take the type itself are passed over, which keeps out a record's copy
        // constructor.
        var constructor = type.GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(each => each.GetParameters().All(parameter => parameter.ParameterType != type))
            .MinBy(each => each.GetParameters().Length);
        // Parameters without a default get null, which reflection turns into zero for value types:
        // (string Name, int Count = 1) starts as null and 1 before the written fields are set.
        var defaults = constructor?.GetParameters().Select(each => each.HasDefaultValue ? each.DefaultValue : null).ToArray();
        // A struct without declared constructors has none to find, and Activator makes it.
        return constructor == null ? () => Activator.CreateInstance(type)! : () => constructor.Invoke(defaults);
    }
}
