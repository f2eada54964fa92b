using System.Globalization;
using System.Xml;

namespace Yumvale.Engine;

/// <summary>The fixed edges of a nine-slice picture, in its pixels.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);

/// <summary>A picture: an SVG file, or a texture. One of its pixels is one local unit.</summary>
public sealed class Sprite : IPreparedAsset
{
    private readonly VectorPicture? vector;

    /// <summary>Shows a texture, centred. Without a size, one pixel of the texture is one unit.</summary>
    public Sprite(Texture texture, Vector2? size = null, string name = "")
    {
        (Texture, Name, Size) = (texture, name, size ?? texture.Size);
        Pivot = Size / 2;
    }

    private Sprite(string file, XmlReader root)
    {
        Name = System.IO.Path.GetFileNameWithoutExtension(file);
        if (Numbers(root, "width", 1) is not [> 0 and var width] || Numbers(root, "height", 1) is not [> 0 and var height])
            throw new FormatException("the svg element needs a width and a height in pixels");

        Size = new Vector2(width, height);
        Pivot = Numbers(root, "data-pivot", 2) is [var x, var y] ? new Vector2(x, height - y) : Size / 2;
        Border = Numbers(root, "data-border", 4) is { } edges ? new Border(edges[0], edges[1], edges[2], edges[3]) : default;
        vector = new VectorPicture(file, Size);
    }

    /// <summary>The file's name without folder and extension.</summary>
    public string Name { get; }

    /// <summary>Where it lies in the content folder, such as "art/food/egg.svg"; empty for a texture.</summary>
    public string Path { get; private init; } = "";

    /// <summary>The texture that it shows; null for a file.</summary>
    public Texture? Texture { get; }

    public Vector2 Size { get; }

    /// <summary>The point that sits on its object's origin, in pixels from the bottom left.</summary>
    public Vector2 Pivot { get; init; }

    public Border Border { get; init; }

    /// <summary>What it covers in local units.</summary>
    public Rect Bounds => new(-Pivot.X, -Pivot.Y, Size.X, Size.Y);

    /// <summary>A new texture of the picture, made inside this call, with so many pixels to each of its own.</summary>
    public Texture Rasterise(float scale = 1)
    {
        if (vector is not null)
            return vector.Rasterise(scale);

        var copy = new Texture(VectorPicture.PixelsFor(Size.X, scale), VectorPicture.PixelsFor(Size.Y, scale));
        var from = Texture!.Pixels;
        var to = copy.Pixels;
        for (var i = 0; i < to.Length; i++)
        {
            var (x, y) = (i % copy.Width * Texture.Width / copy.Width, i / copy.Width * Texture.Height / copy.Height);
            to[i] = from[y * Texture.Width + x];
        }

        return copy;
    }

    /// <summary>Makes the pixels for showing it at its own size. It does nothing in a run without a window.</summary>
    public void Prepare()
    {
        if (Display.Current is not null)
            vector?.Prepare();
    }

    /// <summary>Gives up the pixels made for it; they are made again when it is next drawn.</summary>
    public void Free()
    {
        vector?.Free();
        Texture?.Release();
    }

    public override string ToString() => Name;

    /// <summary>The best pixels at hand for showing it so many times its size; null while the first are being made.</summary>
    internal Texture? TextureAt(float zoom) => Texture ?? vector!.TextureAt(zoom);

    /// <summary>Reads only the root element; the drawing is read when pixels are first needed.</summary>
    [AssetReader("picture", "art", ".svg")]
    private static Sprite FromFile(string path)
    {
        var file = ContentFiles.FullPath(path);
        try
        {
            using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
            reader.MoveToContent();
            return new Sprite(file, reader) { Path = path };
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new ContentException(new ContentError(new(path, 1), error.Message));
        }
    }

    private static float[]? Numbers(XmlReader element, string attribute, int count)
    {
        if (element.GetAttribute(attribute) is not { } text)
            return null;

        var words = text.Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var numbers = Array.ConvertAll(words, word => float.TryParse(word, CultureInfo.InvariantCulture, out var n) ? n : float.NaN);
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw new FormatException($"{attribute}=\"{text}\" must be {count} number(s)");
    }
}
