using System.Reflection;

namespace Yumvale.Engine;

/// <summary>The running components that override one hook, in the order they were enabled.</summary>
internal sealed class CallList(Hook hook)
{
    private const BindingFlags Hooks = BindingFlags.Instance | BindingFlags.NonPublic;

    private readonly List<Component> components = [];
    private readonly Dictionary<Type, bool> overrides = [];

    public void Offer(Component component)
    {
        if ((component.Listed & hook) != 0 || !IsOverriddenBy(component.GetType()))
            return;

        component.Listed |= hook;
        components.Add(component);
    }

    /// <summary>Calls them all, and drops those that stopped running. One enabled meanwhile is started first.</summary>
    public void Call()
    {
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsRunning && !component.HasStarted)
                Stage.StartNewcomers();

            if (component.IsRunning)
            {
                components[kept++] = component;
                component.Call(hook);
            }
            else
            {
                component.Listed &= ~hook;
            }
        }

        components.RemoveRange(kept, components.Count - kept);
    }

    public void Clear() => components.Clear();

    private bool IsOverriddenBy(Type type)
    {
        if (!overrides.TryGetValue(type, out var found))
            overrides[type] = found = type.GetMethod($"On{hook}", Hooks, Type.EmptyTypes)!.DeclaringType != typeof(Component);
        return found;
    }
}
