using System.Text;

namespace Yumvale.Engine;

/// <summary>Writes files of the data folder so that a full or read-only disk leaves what they held whole.</summary>
public static class DataFile
{
    public static bool IsDiskFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Replaces the file in one step: when writing fails, the old file stays as it was, and the failure is thrown.</summary>
    public static void Replace(string path, string text)
    {
        var pending = path + ".pending";
        try
        {
            using (var stream = File.Create(pending))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(pending, path, overwrite: true);
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            if (File.Exists(pending))
                File.Delete(pending);
            throw;
        }
    }

    /// <summary>Adds the text at the end of the file; when writing fails part way, the file is cut back to what it held.</summary>
    public static void Append(string path, string text)
    {
        // Unbuffered, so that nothing is left to be written after a failure.
        using var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 1);
        AppendTo(stream, text);
    }

    internal static void AppendTo(Stream stream, string text)
    {
        var length = stream.Seek(0, SeekOrigin.End);
        try
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
        }
        catch (IOException)
        {
            stream.SetLength(length);
            throw;
        }
    }
}
