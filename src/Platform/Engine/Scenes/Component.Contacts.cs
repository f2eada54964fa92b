using System.Reflection;

namespace Yumvale.Engine;

public abstract partial class Component
{
    /// <summary>A collider of another object began to touch one of this object's.</summary>
    protected virtual void OnContactEnter(Collider other) { }

    /// <summary>Every further fixed step of the contact, also at rest.</summary>
    protected virtual void OnContactStay(Collider other) { }

    /// <summary>They parted, or one of them was switched off.</summary>
    protected virtual void OnContactExit(Collider other) { }

    internal static bool IsOverridden(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Collider)])!.DeclaringType != typeof(Component);

    internal void Report(ContactPhase phase, Collider other)
    {
        try
        {
            switch (phase)
            {
                case ContactPhase.Enter: OnContactEnter(other); break;
                case ContactPhase.Stay: OnContactStay(other); break;
                case ContactPhase.Exit: OnContactExit(other); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
    }
}
