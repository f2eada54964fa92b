/*
 * Turns the calls written for a signal into CallPlans, then wires those plans to the signal of
 * each instance. Bind parses and checks once: BindCall splits the text, finds the targets among
 * the drafts, lets Receiver pick the object or component, and ChooseOverload pick the method. What
 * Bind returns does only the wiring, so it can run for many instances. Faults go to the notes'
 * report, and a faulty call is left out while its neighbours stay.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Yumvale.Engine;

/// <summary>Reads the calls wired to a signal: <c>Target.Operation</c> or <c>Target/Component.Operation(argument)</c>.</summary>
internal sealed partial class SignalBinder(BindingNotes notes, ObjectDraft? asker)
{
    /// <summary>
    /// The operations of SceneObject that content may call; OperationsOf drops its others.
    /// </summary>
    private static readonly string[] ObjectOperations = ["Show", "Hide", "SetActive"];
    private static readonly ConcurrentDictionary<Type, ILookup<string, MethodInfo>> OperationsByType = new();

    public static bool IsSignal(Type type) => type.IsAssignableTo(typeof(Signal));

    /// <summary>Gives what wires a signal of one instance.</summary>
    public Func<Signal, Instantiation?, Signal> Bind(ContentNode node, Type signalType)
    {
        var calls = new List<CallPlan>();
        foreach (var item in node.AsList())
        {
            // The sent type is the signal's type argument: float for a Signal<float>, null for a
            // plain Signal.
            notes.Report.Try(() => calls.AddRange(BindCall(item, signalType.GenericTypeArguments.FirstOrDefault())));
        }

        // The plans hold drafts, not live objects, so they are resolved against the given instance
        // at each wiring.
        return (signal, instance) =>
        {
            calls.ForEach(call => call.Wire(signal, instance));
            return signal;
        };
    }

    /// <summary>Public methods with at most one required argument, and property setters, under the property's name.</summary>
    private static ILookup<string, MethodInfo> OperationsOf(Type type) => OperationsByType.GetOrAdd(type, static type =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.Public)
            .Where(method => method.GetBaseDefinition().DeclaringType != typeof(object) && !method.IsGenericMethod)
            .Where(method => !method.IsSpecialName || method.Name.StartsWith("set_", StringComparison.Ordinal))
            .Where(method => type != typeof(SceneObject) || ObjectOperations.Contains(method.Name))
            .Where(method => method.GetParameters().Skip(1).All(parameter => parameter.IsOptional))
            .ToLookup(CallPlan.NameOf, StringComparer.OrdinalIgnoreCase));

    /// <summary>
    /// One written call can give several plans, one for each target that the name finds.
    /// </summary>
    private List<CallPlan> BindCall(ContentNode node, Type? sentType)
    {
        var match = CallSyntax().Match(node.AsText());
        if (!match.Success || asker == null)
        {
            throw node.Error($"expected Target.Operation or Target.Operation(argument), not '{node.AsText()}'");
        }

        var name = node.Word(match.Groups["name"].Value);
        // Empty brackets count as no argument, so Open() and Open mean the same.
        var argument = match.Groups["argument"] is { Length: > 0 } written ? ReadArgument(node, written.Value.Trim()) : null;
        if (match.Groups["target"].Value is ['@', .. var manager])
        {
            var type = TypeNames.Find(node.Word(manager), "component", typeof(Component));
            var operations = OperationsOf(type);
            // ChooseOverload needs at least one overload, and a lookup gives an empty group for an
            // unknown name, so the name is checked first.
            if (!operations.Contains(name.Text))
                throw name.Unknown($"operation of '{type.Name}'", name.Text, operations.Select(each => each.Key));

            // The receiver stands for a component that no draft describes; it is searched for in
            // the scene when the call is wired.
            return [ChooseOverload(new SceneManager(type), [.. operations[name.Text]], name, argument, sentType)];
        }

        return
        [
            .. ObjectFinder.FindTargets(asker, node.Word(match.Groups["target"].Value)).Select(target =>
            {
                var (receiver, type) = Receiver(target.Object, target.Component, name);
                return ChooseOverload(receiver, [.. OperationsOf(type)[name.Text]], name, argument, sentType);
            }),
        ];
    }

    /// <summary>The object's own operations come first, so that Hide means the same whatever components are added.</summary>
    private static (object Draft, Type Type) Receiver(ObjectDraft owner, ComponentDraft? named, WordNode name)
    {
        if (named == null && ObjectOperations.Contains(name.Text))
        {
            return (owner, typeof(SceneObject));
        }

        // Without a named component, all of the object's components are searched, and exactly one
        // must have the operation. If two have Open, the error lists both in the
        // Object/Component.Open form that settles it.
        var candidates = named == null ? owner.Components : [named];
        var known = candidates.SelectMany(each => OperationsOf(each.Type)).Select(each => each.Key);
        return candidates.FindAll(each => OperationsOf(each.Type).Contains(name.Text)) switch
        {
            [] => throw name.Unknown(
                $"operation of '{owner.Name}'", name.Text, named == null ? known.Concat(ObjectOperations) : known),
            [var only] => (only, only.Type),
            var several => throw name.Error($"'{name.Text}' is ambiguous: " +
                string.Join(" or ", several.Select(each => $"{owner.Name}/{ComponentTypes.Label(each)}.{name.Text}"))),
        };
    }

    /// <summary>
    /// Quotes are stripped and mark the word as quoted. Square brackets make a list split at commas
    /// and spaces, so [1, 2] gives two words. Other text stays one word.
    /// </summary>
    private static ContentNode ReadArgument(ContentNode call, string text) => text switch
    {
        ['"', .. var inner, '"'] => new WordNode(call.Source, inner, quoted: true),
        ['\'', .. var inner, '\''] => new WordNode(call.Source, inner, quoted: true),
        ['[', .. var inner, ']'] =>
            new ListNode(call.Source, [.. inner.Split([',', ' '], StringSplitOptions.RemoveEmptyEntries).Select(call.Word)]),
        _ => call.Word(text),
    };

    /// <summary>
    /// A written argument decides first, then the value that the signal sends, then a call without
    /// an argument. Overloads must not be empty.
    /// </summary>
    private CallPlan ChooseOverload(
        object receiver, List<MethodInfo> overloads, WordNode name, ContentNode? argument, Type? sentType)
    {
        var taking = overloads.FindAll(method => method.GetParameters().Length > 0);
        if (argument != null)
        {
            return WithArgument(receiver, taking, name, argument);
        }

        // The types must be equal, not merely convertible: a Signal<float> passes its value to a
        // method taking float, not to one taking double. A plain Signal has no sent type and
        // matches nothing here.
        if (taking.Find(method => ArgumentOf(method).ParameterType == sentType) is { } passing)
        {
            return new CallPlan(receiver, passing, null, TakesSentValue: true);
        }

        // The fewest parameters win, so a method without any goes before one whose parameters are
        // all optional. If neither exists, every overload takes something, and taking[0] is there
        // for the message.
        var plain = overloads.OrderBy(method => method.GetParameters().Length)
            .FirstOrDefault(method => method.GetParameters().All(parameter => parameter.IsOptional));
        return new CallPlan(
            receiver, plain ?? throw name.Error($"{name.Text} needs a {ArgumentOf(taking[0]).ParameterType.Name}"), null);
    }

    /// <summary>
    /// Tries overloads from the best rank for the written shape and keeps the first that binds. If
    /// all fail, the first complaint is thrown, as it comes from the best fit.
    /// </summary>
    private CallPlan WithArgument(object receiver, List<MethodInfo> overloads, WordNode name, ContentNode argument)
    {
        ContentException? complaint = null;
        foreach (var method in overloads.OrderBy(method => Words.Rank(argument, ArgumentOf(method).ParameterType)))
        {
            try
            {
                var parameter = ArgumentOf(method);
                var value = new ValueBinder(notes, asker).BindMarked(argument, parameter.ParameterType, parameter);
                return new CallPlan(receiver, method, value);
            }
            catch (ContentException error)
            {
                complaint ??= error;
            }
        }

        throw complaint ?? name.Error($"{name.Text} takes no argument");
    }

    /// <summary>
    /// Valid only for methods with a parameter. Later parameters are optional, by the filter in
    /// OperationsOf, and CallPlan fills in their defaults.
    /// </summary>
    private static ParameterInfo ArgumentOf(MethodInfo method) => method.GetParameters()[0];

    /// <summary>
    /// The target runs to the last dot before the name and holds no bracket: Door/Lock.Open(2.5)
    /// gives target Door/Lock, name Open and argument 2.5.
    /// </summary>
    [GeneratedRegex(@"^(?<target>[^(]+)\.(?<name>\w+)(\((?<argument>.*)\))?$")]
    private static partial Regex CallSyntax();
}
