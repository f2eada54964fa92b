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
    public void Call() => Visit(null);

    /// <summary>Copies those still running into the list instead of calling them, likewise.</summary>
    public void CopyRunning(List<Component> into)
    {
        into.Clear();
        Visit(into);
    }

    public void Clear() => components.Clear();

    private void Visit(List<Component>? into)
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
                if (into is null)
                    component.Call(hook);
                else
                    into.Add(component);
            }
            else
            {
                component.Listed &= ~hook;
            }
        }

        components.RemoveRange(kept, components.Count - kept);
    }

    private bool IsOverriddenBy(Type type)
    {
        if (!overrides.TryGetValue(type, out var found))
            overrides[type] = found = type.GetMethod($"On{hook}", Hooks, Type.EmptyTypes)!.DeclaringType != typeof(Component);
        return found;
    }
}
