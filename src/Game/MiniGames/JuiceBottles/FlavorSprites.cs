namespace Pancove.Scripts.LevelScripts.Level71;

/// <summary>Reads a per-flavour list, which the template may have left short.</summary>
internal static class FlavorSprites
{
    public static T? For<T>(List<T?> list, Juice juice) where T : class =>
        (int)juice >= 0 && (int)juice < list.Count ? list[(int)juice] : null;
}
