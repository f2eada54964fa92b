namespace Yumvale.Tests;

/// <summary>Small interfaces built in code. A screen canvas has its origin at the middle of the screen, one unit to a pixel.</summary>
internal static class Ui
{
    public static readonly Vector2 Middle = Screen.Size / 2;

    public static Canvas Canvas(CanvasMode mode = CanvasMode.Screen)
    {
        var canvas = new SceneObject("Canvas").Add<Canvas>();
        canvas.Mode = mode;
        canvas.FollowCamera();
        return canvas;
    }

    public static UiRect Rect(SceneObject parent, string name, Vector2 size, Vector2? at = null)
    {
        var area = new SceneObject(name, parent).Add<UiRect>();
        (area.Size, area.AnchoredPosition) = (size, at ?? Vector2.Zero);
        return area;
    }

    public static T Add<T>(SceneObject parent, string name, Vector2 size, Vector2? at = null) where T : Component, new() =>
        Rect(parent, name, size, at).Owner.Add<T>();
}
