using SkiaSharp;

namespace Yumvale.Services;

/// <summary>
/// The picture of a house ad for a surface of the scene: one of our dishes on its plate over a warm backdrop, in the dark
/// outline of the game, with the mark "Ad" in a corner and the unit id small beside it.
/// </summary>
internal static class HouseAdBoard
{
    private static readonly SKColor Outline = new(0x6B, 0x3A, 0x26);
    private static readonly SKColor Cream = new(0xFF, 0xF6, 0xE5);

    public static Sprite Paint(Vector2 pixels, string unitId, HouseAdCreative creative)
    {
        var (width, height) = (Math.Max(8, (int)MathF.Round(pixels.X)), Math.Max(8, (int)MathF.Round(pixels.Y)));
        var board = new Texture(width, height);
        var line = Math.Max(2, Math.Min(width, height) / 40f);
        board.Paint(canvas =>
        {
            var edge = new SKRect(line / 2, line / 2, width - line / 2, height - line / 2);
            var round = Math.Min(width, height) / 8f;
            using var fill = new SKPaint { Color = Skia(creative.Backdrop), IsAntialias = true };
            canvas.DrawRoundRect(edge, round, round, fill);
            Draw(canvas, creative.Plate, new SKRect(width * 0.1f, height * 0.14f, width * 0.9f, height * 0.9f));
            Draw(canvas, creative.Dish, new SKRect(width * 0.25f, height * 0.22f, width * 0.75f, height * 0.8f));
            using var stroke = new SKPaint { Color = Outline, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = line };
            canvas.DrawRoundRect(edge, round, round, stroke);
            Mark(canvas, Math.Min(width, height), line, unitId);
        });
        return new Sprite(board, name: "house-ad-board");
    }

    /// <summary>The tag "Ad" at the top left, and the unit id under it.</summary>
    private static void Mark(SKCanvas canvas, int shortSide, float line, string unitId)
    {
        var size = Math.Max(10, shortSide / 7f);
        using var face = SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold) ?? SKTypeface.Default;
        using var font = new SKFont(face, size);
        var tag = new SKRect(line * 2, line * 2, line * 2 + size * 1.9f, line * 2 + size * 1.3f);
        using var paint = new SKPaint { Color = Outline, IsAntialias = true };
        canvas.DrawRoundRect(tag, size * 0.4f, size * 0.4f, paint);
        paint.Color = Cream;
        canvas.DrawText("Ad", tag.MidX, tag.MidY + size * 0.36f, SKTextAlign.Center, font, paint);
        using var small = new SKFont(face, Math.Max(8, size * 0.4f));
        paint.Color = Outline;
        canvas.DrawText(unitId, tag.Left, tag.Bottom + small.Size * 1.3f, SKTextAlign.Left, small, paint);
    }

    /// <summary>One of our pictures, fitted into the box with its shape kept.</summary>
    private static void Draw(SKCanvas canvas, string name, SKRect box)
    {
        var sprite = AssetFiles.Named<Sprite>(name);
        var scale = Math.Min(box.Width / sprite.Size.X, box.Height / sprite.Size.Y);
        var pixels = sprite.Rasterise(scale);
        using var image = SKImage.FromPixelCopy(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul), pixels.Bytes);
        var (w, h) = (pixels.Width, pixels.Height);
        canvas.DrawImage(image, new SKRect(box.MidX - w / 2f, box.MidY - h / 2f, box.MidX + w / 2f, box.MidY + h / 2f), new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static SKColor Skia(Color color) =>
        new((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), (byte)(color.A * 255));
}
