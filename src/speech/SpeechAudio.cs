using static System.Buffers.Binary.BinaryPrimitives;

namespace Cardlings.Speech;

/// <summary>Reads the service's 16-bit audio, which comes either bare or as a WAV file.</summary>
internal static class SpeechAudio
{
    private const int BareSampleRate = 44100;
    private const int LowestSampleRate = 8000;
    private const int HighestSampleRate = 384000;

    /// <summary>The clip, or nothing if the header is damaged or there is no sample.</summary>
    public static SoundClip? Decode(string name, ReadOnlySpan<byte> bytes)
    {
        var isWav = bytes.Length >= 12 && bytes.StartsWith("RIFF"u8) && bytes[8..].StartsWith("WAVE"u8);
        var (samples, rate) = isWav ? ReadWav(bytes[12..]) : (ConvertByteToFloat(bytes), BareSampleRate);
        return samples.Length > 0 ? new SampledClip(name, samples, rate) : null;
    }

    private static (float[] Samples, int Rate) ReadWav(ReadOnlySpan<byte> chunks)
    {
        var format = Chunk(chunks, "fmt "u8);
        if (format.Length < 16) return ([], 0);
        var isPcm16 = ReadUInt16LittleEndian(format) == 1 && ReadUInt16LittleEndian(format[14..]) == 16;
        var channels = ReadUInt16LittleEndian(format[2..]);
        var rate = ReadInt32LittleEndian(format[4..]);
        if (!isPcm16 || channels == 0 || rate is < LowestSampleRate or > HighestSampleRate) return ([], 0);

        var samples = ConvertByteToFloat(Chunk(chunks, "data"u8));
        return (channels == 1 ? samples : [.. samples.Chunk(channels).Select(frame => frame.Average())], rate);
    }

    /// <summary>The body of the first chunk with a name; empty if it is missing or runs past the end.</summary>
    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> chunks, ReadOnlySpan<byte> name)
    {
        while (chunks.Length >= 8)
        {
            var length = ReadInt32LittleEndian(chunks[4..]);
            if (length < 0 || length > chunks.Length - 8) break;
            if (chunks.StartsWith(name)) return chunks.Slice(8, length);
            // A chunk of odd length is followed by a byte of padding.
            chunks = chunks[Math.Min(8 + length + length % 2, chunks.Length)..];
        }
        return [];
    }

    private static float[] ConvertByteToFloat(ReadOnlySpan<byte> array)
    {
        var samples = new float[array.Length / 2];
        for (var i = 0; i < samples.Length; i++) samples[i] = ReadInt16LittleEndian(array[(2 * i)..]) / 32768f;
        return samples;
    }
}
