using System.Reflection;

namespace Yumvale.Engine;

/// <summary>
/// Messages by name, as a platform library sends them: one text for a public method of that name on the components of an
/// object found by its name. Delivered inside the call, so on the sender's thread: the main one.
/// </summary>
public static class Messages
{
    private static readonly Dictionary<(Type, string), MethodInfo?> Methods = [];

    /// <summary>
    /// Calls <paramref name="method"/>(text) on every running component of the first active object named
    /// <paramref name="objectName"/> that has it. False, with a warning, when nothing took it; what a method throws is logged.
    /// </summary>
    public static bool Send(string objectName, string method, string text)
    {
        var taken = false;
        if (Stage.Find(objectName) is { } target)
        {
            foreach (var component in target.Components.ToArray())
                taken |= component.IsRunning && Deliver(component, method, text);
        }

        if (!taken)
            Log.Warning($"[Messages] Nothing took \"{method}\" on \"{objectName}\".");
        return taken;
    }

    private static bool Deliver(Component component, string method, string text)
    {
        var key = (component.GetType(), method);
        if (!Methods.TryGetValue(key, out var found))
            Methods[key] = found = component.GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.Public, [typeof(string)]);
        if (found == null)
            return false;

        try
        {
            found.Invoke(component, [text]);
        }
        catch (TargetInvocationException error)
        {
            Log.Exception(error.InnerException ?? error, component);
        }

        return true;
    }
}
