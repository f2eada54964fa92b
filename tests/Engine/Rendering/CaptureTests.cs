/*
 * Checks that a capture is cut to the screen, has the size of what is left, and reads from the
 * bottom row up. FakeDisplay stands in for a window by making itself the current display, and
 * colours its rows by height so that a flipped or shifted picture shows. Without a display, the
 * capture is filled with the camera's clear colour.
 */
namespace Yumvale.Tests;

public sealed class CaptureTests
{
    [Fact]
    public void ACaptureIsOfTheAreaAskedForAndReadsBottomUp()
    {
        using var run = new TestRun();
        using var window = new FakeDisplay();

        // The screen ends at 1920, so only 20 of the 100 rows asked for remain. The red values
        // then run from 1900 % 256 = 108 at the bottom to 127 at the top.
        var picture = Display.Capture(new Rect(10, 1900, 4, 100));

        Assert.Equal((4, 20), (picture.Width, picture.Height));
        Assert.Equal(new Rect(10, 1900, 4, 20), window.Asked);
        Assert.Equal(1900 % 256, picture.RowFromBottom(0)[3].R);
        Assert.Equal(1919 % 256, picture.RowFromBottom(19)[0].R);
    }

    [Fact]
    public void WithoutAWindowACaptureIsOfTheBackground()
    {
        using var run = new TestRun();

        var picture = Display.Capture(new Rect(-5, 0, 10, 3));

        Assert.Equal((5, 3), (picture.Width, picture.Height));
        Assert.Equal(Pixel.From(Camera.ClearColor), picture.RowFromBottom(2)[4]);
    }

    /// <summary>A window whose every row is coloured by its design y, stored top row first as a real one stores it.</summary>
    private sealed class FakeDisplay : Display, IDisposable
    {
        public FakeDisplay() => Current = this;

        public Rect Asked { get; private set; }

        /// <summary>
        /// Current is static, so it must be cleared or later tests would capture from this window.
        /// </summary>
        public void Dispose() => Current = null;

        protected override Texture Photograph(Rect area, int width, int height)
        {
            Asked = area;
            var picture = new Texture(width, height);
            // Row 0 is the top of the picture, so it gets the highest y: 1900 + 20 - 1 = 1919.
            for (int row = 0; row < height; row++)
                picture.Pixels.Slice(row * width, width).Fill(new Pixel((byte)((int)area.Y + height - 1 - row), 0, 0, 255));
            return picture;
        }
    }
}
