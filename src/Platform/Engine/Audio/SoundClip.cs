using System.Buffers.Binary;

namespace Yumvale.Engine;

/// <summary>An Ogg Vorbis file. Only the sound device decodes it; its length comes from the file's first and last page.</summary>
public sealed class SoundClip(string name, string filePath)
{
    private const int LongestPage = 65307;
    private const int PageHeaderSize = 27;

    private float? length;

    public string Name => name;

    public string FilePath => filePath;

    /// <summary>Seconds at pitch 1. A file that cannot be read is reported once and has length 0.</summary>
    public float Length => length ??= Measure();

    public override string ToString() => name;

    [AssetReader("sound", "sounds", ".ogg")]
    private static SoundClip FromFile(string path) =>
        new(Path.ChangeExtension(path, null).Replace("sounds/", ""), ContentFiles.FullPath(path));

    private static int ReadRate(ReadOnlySpan<byte> head)
    {
        // The rate follows the marker, a version and the channel count.
        var marker = head.IndexOf("\u0001vorbis"u8);
        return marker < 0 || marker + 16 > head.Length ? 0 : BinaryPrimitives.ReadInt32LittleEndian(head[(marker + 12)..]);
    }

    private static long ReadSampleCount(ReadOnlySpan<byte> tail)
    {
        var page = tail.LastIndexOf("OggS\0"u8);
        return page < 0 || page + PageHeaderSize > tail.Length ? 0 : BinaryPrimitives.ReadInt64LittleEndian(tail[(page + 6)..]);
    }

    private float Measure()
    {
        try
        {
            using var file = File.OpenHandle(filePath);
            var size = RandomAccess.GetLength(file);
            var bytes = new byte[Math.Min(size, LongestPage)];
            var rate = ReadRate(bytes.AsSpan(0, RandomAccess.Read(file, bytes, 0)));
            var samples = ReadSampleCount(bytes.AsSpan(0, RandomAccess.Read(file, bytes, size - bytes.Length)));
            return rate > 0 && samples > 0 ? (float)samples / rate : throw new IOException("It is not an Ogg Vorbis file.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The sound {name} cannot be played: {error.Message}");
            return 0;
        }
    }
}
