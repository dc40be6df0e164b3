/*
 * Writes the 44 bytes of a RIFF header, then the samples in the order the waveform holds them;
 * sizes are worked out first, so nothing is patched in afterwards.
 */
using System.Text;

namespace Veldrun.Sound;

/// <summary>Writes a waveform as an uncompressed WAV file.</summary>
public static class WavFile
{
    /// <summary>
    /// What follows the size field besides samples: 4 bytes for WAVE, 8 + 16 for the format chunk,
    /// 8 to open the data chunk.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short PcmFormat = 1;

    /// <summary>Writes the file, and makes its folder if need be.</summary>
    public static void Write(string path, Waveform waveform)
    {
        new FileInfo(path).Directory?.Create();
        using var writer = new BinaryWriter(File.Create(path), Encoding.ASCII);
        var frameBytes = waveform.Channels * sizeof(short);
        var dataBytes = waveform.Frames * frameBytes;

        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(PcmFormat);
        // The casts set the field widths: the format has two bytes here, and an int would shift
        // all that follows.
        writer.Write((short)waveform.Channels);
        writer.Write(Waveform.SampleRate);
        writer.Write(Waveform.SampleRate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in waveform.Samples) writer.Write(sample);
    }
}
