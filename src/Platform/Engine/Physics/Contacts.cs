namespace Yumvale.Engine;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>Tells the components of an object, once a fixed step, which colliders its own touch. No body is needed.</summary>
internal static class Contacts
{
    private static readonly Dictionary<Type, bool> Listens = [];
    private static List<(Collider Own, Collider Other)> current = [];
    private static List<(Collider Own, Collider Other)> previous = [];

    /// <summary>All contacts are found before any is reported, so a hook may move, hide or destroy whatever it likes.</summary>
    public static void Step()
    {
        (previous, current) = (current, previous);
        current.Clear();
        foreach (var own in Physics.Colliders)
        {
            foreach (var other in HasListener(own.Owner) ? Physics.Overlap(own) : [])
            {
                if (own.IsTrigger || other.IsTrigger)
                    current.Add((own, other));
            }
        }

        foreach (var pair in previous)
        {
            if (!current.Contains(pair))
                Report(pair.Own, pair.Other, ContactPhase.Exit);
        }

        for (var i = 0; i < current.Count; i++)
        {
            var (own, other) = current[i];
            var known = previous.Contains(current[i]);
            if (own.IsRunning && other.IsRunning)
                Report(own, other, known ? ContactPhase.Stay : ContactPhase.Enter);
            else if (!known)
                current.RemoveAt(i--);
        }
    }

    private static void Report(Collider own, Collider other, ContactPhase phase)
    {
        var components = own.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // An exit also reaches a hidden object, which would otherwise still believe in the contact when shown again.
            if (components[i].IsRunning || (phase == ContactPhase.Exit && components[i] is { Enabled: true, IsDestroyed: false }))
                components[i].Report(phase, other);
        }
    }

    private static bool HasListener(SceneObject owner)
    {
        for (var i = 0; i < owner.Components.Count; i++)
        {
            var type = owner.Components[i].GetType();
            if (!Listens.TryGetValue(type, out var listens))
                Listens[type] = listens = OverridesAHook(type);
            if (listens)
                return true;
        }

        return false;
    }

    private static bool OverridesAHook(Type type) =>
        Enum.GetNames<ContactPhase>().Any(phase => Component.IsOverridden(type, $"OnContact{phase}"));

    [RunHook(RunStage.Reset)]
    private static void Reset()
    {
        current.Clear();
        previous.Clear();
    }
}
