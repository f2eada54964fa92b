using System.Diagnostics.CodeAnalysis;

namespace Yumvale.Engine;

/// <summary>What scene objects and components share: an identity, and an end.</summary>
public abstract class Entity
{
    private static int lastId;

    /// <summary>Unique within a run.</summary>
    public int Id { get; } = NextId();

    /// <summary>True from the end of the frame in which it was told to <see cref="Destroy"/>.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Removes it at the end of this frame's updates: disabled first, then destroyed.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    /// <summary>Removes it inside this call.</summary>
    public abstract void DestroyNow();

    internal static int NextId() => Interlocked.Increment(ref lastId);
}

public static class EntityExtensions
{
    /// <summary>The reference is set and what it points at has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
