/*
 * Builds each tween from a getter, a setter, an end value and a length in seconds. The first
 * argument is the tween's owner: the scene object for rectangles, the component itself for
 * pictures and scroll views.
 */
namespace Yumvale.Engine;

/// <summary>Tweens of rectangles, fills and scroll positions. For opacity and colour see <see cref="ColorTweens"/>.</summary>
public static class UiTweens
{
    public static ValueTween SlideTo(this UiRect area, Vector2 anchoredPosition, float seconds) =>
        Tweens.Vector(area.Owner, () => area.AnchoredPosition, value => area.AnchoredPosition = value, anchoredPosition, seconds);

    /// <summary>
    /// Each write reads the position afresh and replaces X alone, so this can run beside SlideYTo
    /// without undoing it.
    /// </summary>
    public static ValueTween SlideXTo(this UiRect area, float end, float seconds) => Tweens.Value(
        area.Owner, () => area.AnchoredPosition.X, x => area.AnchoredPosition = area.AnchoredPosition with { X = x }, end, seconds);

    public static ValueTween SlideYTo(this UiRect area, float end, float seconds) => Tweens.Value(
        area.Owner, () => area.AnchoredPosition.Y, y => area.AnchoredPosition = area.AnchoredPosition with { Y = y }, end, seconds);

    /// <summary>
    /// Tweens Size, not FullSize, so on a stretched axis an end of 0 means exactly the anchors'
    /// span.
    /// </summary>
    public static ValueTween ResizeTo(this UiRect area, Vector2 size, float seconds) =>
        Tweens.Vector(area.Owner, () => area.Size, value => area.Size = value, size, seconds);

    public static ValueTween FillTo(this Picture picture, float end, float seconds) =>
        Tweens.Value(picture, () => picture.Fill, fill => picture.Fill = fill, end, seconds);

    public static ValueTween ScrollXTo(this ScrollView view, float end, float seconds) =>
        Tweens.Value(view, () => view.HorizontalPosition, share => view.HorizontalPosition = share, end, seconds);

    /// <summary>
    /// The view is the owner, which lets RecyclingList stop a running scroll with
    /// Tweens.Kill(Scroll).
    /// </summary>
    public static ValueTween ScrollYTo(this ScrollView view, float end, float seconds) =>
        Tweens.Value(view, () => view.VerticalPosition, share => view.VerticalPosition = share, end, seconds);
}
