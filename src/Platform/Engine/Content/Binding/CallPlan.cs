using System.Reflection;

namespace Yumvale.Engine;

/// <summary>One checked call of a signal, ready to be tied to the objects of an instance.</summary>
/// <param name="Receiver">The draft of the object or component that is called.</param>
/// <param name="TakesSentValue">The argument is the value that the signal sends.</param>
internal sealed record CallPlan(object Receiver, MethodInfo Method, ValueMaker? Argument, bool TakesSentValue = false)
{
    private readonly object?[] defaults =
        [.. Method.GetParameters().Select(each => each.HasDefaultValue ? each.DefaultValue : null)];

    /// <summary>A setter goes by the name of its property.</summary>
    public static string NameOf(MethodInfo method) => method.IsSpecialName ? method.Name["set_".Length..] : method.Name;

    public void Wire(Signal signal, Instantiation? instance)
    {
        if ((Receiver is SceneManager manager ? manager.Find() : instance?.Find(Receiver)) is { } target)
        {
            var plain = defaults.Length == 0 && Method.ReturnType == typeof(void);
            var call = plain ? Method.CreateDelegate<Action>(target) : WithArguments(target, signal, instance);
            signal.Wire(new WiredCall(target, NameOf(Method), call));
        }
    }

    private Action WithArguments(Entity target, Signal signal, Instantiation? instance)
    {
        object?[] arguments = Argument == null ? [.. defaults] : [Argument(instance), .. defaults.AsSpan(1)];
        var sent = TakesSentValue ? signal.GetType().GetProperty(nameof(Signal<>.Value)) : null;
        return () =>
        {
            if (sent != null)
            {
                arguments[0] = sent.GetValue(signal);
            }

            (Method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null) as Task)?.Forget();
        };
    }
}
