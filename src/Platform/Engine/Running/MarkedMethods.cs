/*
 * Scans an assembly by reflection when first asked about it and keeps its static methods paired
 * with their attributes, so later requests only filter the stored array.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Yumvale.Engine;

/// <summary>Finds the static methods that offer themselves to the engine by an attribute.</summary>
internal static class MarkedMethods
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Assembly, (MethodInfo Method, Attribute Mark)[]> Found = new();

    public static IEnumerable<(MethodInfo Method, T Mark)> With<T>() where T : Attribute => Runtime.Assemblies.SelectMany(In<T>);

    /// <summary>
    /// The search runs at the call and only the filter is lazy, so Runtime.LookAhead fills the
    /// store though it drops the result.
    /// </summary>
    public static IEnumerable<(MethodInfo Method, T Mark)> In<T>(Assembly assembly) where T : Attribute =>
        Found.GetOrAdd(assembly, Search).Where(each => each.Mark is T).Select(each => (each.Method, (T)each.Mark));

    /// <summary>
    /// A method with two attributes yields two pairs.
    /// </summary>
    private static (MethodInfo, Attribute)[] Search(Assembly assembly) =>
    [
        .. assembly.GetTypes()
            .SelectMany(type => type.GetMethods(Statics))
            .SelectMany(method => method.GetCustomAttributes().Select(mark => (method, mark))),
    ];
}
