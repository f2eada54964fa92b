/*
 * Streams a wave to oggenc as raw 16-bit mono samples through its standard input, then checks the
 * exit code.
 */
using System.Diagnostics;

namespace Yumvale.SoundGenerator;

/// <summary>Compresses waves with the oggenc program. The same wave always gives the same bytes.</summary>
internal static class OggFile
{
    public static void Write(string path, Wave wave, params string[] options)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string[] arguments =
        [
            "--quiet", "--raw", "--raw-chan=1", $"--raw-rate={Wave.Rate}", "--serial=1", .. options, $"--output={path}", "-",
        ];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        // Disposing the writer flushes the buffer and ends the encoder's input; otherwise the
        // encoder would wait for more and WaitForExit would not return.
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            foreach (double sample in wave.Samples)
            {
                // Samples must lie between -1 and 1 to fit a short: 0.6 becomes 19660.
                input.Write((short)Math.Round(sample * short.MaxValue));
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
        {
            throw new IOException($"oggenc could not write {path}.");
        }
    }
}
