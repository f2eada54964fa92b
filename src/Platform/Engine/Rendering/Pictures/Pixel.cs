namespace Yumvale.Engine;

/// <summary>A colour as textures and vertices store it: a byte a channel, alpha multiplied in.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    public static Pixel From(Color color)
    {
        var clamped = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        var bytes = (clamped with { W = 1 }) * clamped.W * 255 + new Vector4(0.5f);
        return new((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }
}
