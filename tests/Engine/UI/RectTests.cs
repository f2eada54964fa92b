/*
 * Checks the arithmetic that turns anchors, pivot, offsets and size into one rectangle, and the
 * way back from a screen point to a point on it. Sizes and positions inside the canvas are in
 * pixels, while WorldCorners answers in world units of 100 pixels, so an expected corner is the
 * pixel value divided by 100. Near compares such corners with a small tolerance.
 */
namespace Yumvale.Tests;

public class RectTests
{
    [Fact]
    public void Anchors_pivot_and_offsets_describe_one_rectangle()
    {
        using var run = new TestRun();
        var panel = Ui.Rect(Ui.Canvas().Owner, "Panel", new Vector2(400, 200));
        var corner = Ui.Rect(panel.Owner, "Corner", new Vector2(100, 50));
        (corner.AnchorMin, corner.AnchorMax, corner.Pivot) = (Vector2.One, Vector2.One, Vector2.One);
        corner.AnchoredPosition = new Vector2(-10, -10);

        // The panel's top right is (200, 100), and 10 in from it is (190, 90). The pivot is the
        // corner's own top right, so its lower left is (100, 50) further in, at (90, 40).
        Assert.Equal(new Vector2(190, 90), corner.Owner.LocalPosition.AsVector2());
        Assert.Equal((new Vector2(-110, -60), new Vector2(-10, -10)), (corner.OffsetMin, corner.OffsetMax));
        Near(new Vector3(0.9f, 0.4f, 0), corner.WorldCorners()[0]);
        Near(new Vector3(1.9f, 0.9f, 0), corner.WorldCorners()[2]);

        (corner.AnchorMin, corner.AnchorMax) = (Vector2.Zero, Vector2.One);
        (corner.OffsetMin, corner.OffsetMax) = (new Vector2(10, 20), new Vector2(-30, -40));
        // With stretched anchors the offsets count from the panel's edges: x runs from -200 + 10
        // to 200 - 30, y from -100 + 20 to 100 - 40.
        Assert.Equal(new Rect(-190, -80, 360, 140).Size, corner.FullSize);
        Near(new Vector3(-1.9f, -0.8f, 0), corner.WorldCorners()[0]);
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(1)]
    public void A_bar_filled_by_its_right_anchor_grows_from_the_left(float share)
    {
        using var run = new TestRun();
        var track = Ui.Rect(Ui.Canvas().Owner, "Track", new Vector2(500, 60));
        var bar = Ui.Rect(track.Owner, "Fill", Vector2.Zero);
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot) = (Vector2.Zero, new Vector2(share, 1), new Vector2(0, 0.5f));

        // The bar has no size of its own, so the anchors alone give its width: 0.25 of 500 is 125.
        Assert.Equal(new Vector2(500 * share, 60), bar.FullSize);
        Near(new Vector3(-2.5f, -0.3f, 0), bar.WorldCorners()[0]);

        track.Size = new Vector2(800, 60);
        run.Frames();
        Assert.Equal(800 * share, bar.Width, 3);
        Near(new Vector3(-4, -0.3f, 0), bar.WorldCorners()[0]);
    }

    [Theory]
    [InlineData(0, 100, 100)]
    [InlineData(60, 100, 200)]
    [InlineData(180, 100, -100)]
    public void A_screen_point_lands_on_the_plane_of_a_turned_rectangle(float yDegrees, float screenX, float localX)
    {
        using var run = new TestRun();
        var card = Ui.Rect(Ui.Canvas().Owner, "Card", new Vector2(300, 300));
        card.Owner.LocalAngles = new Vector3(0, yDegrees, 0);

        // At 60 degrees the card looks half as wide, so 100 on the screen is 200 on the card, past
        // its half width of 150. At 180 degrees left and right swap, which gives -100.
        var local = card.ScreenToLocal(Ui.Middle + new Vector2(screenX, 50));
        Assert.Equal(localX, local.X, 2);
        Assert.Equal(50, local.Y, 2);
        Assert.Equal(localX <= 150, card.ContainsScreenPoint(Ui.Middle + new Vector2(screenX, 50)));
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");
}
