using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cardlings.Music;

/// <summary>A clip that is nothing but its notes, mixed afresh whenever it is read.</summary>
internal sealed class SynthClip(string name, int sampleCount, Note[] notes) : SoundClip(name, sampleCount, Rate)
{
    public const int Rate = 44100;

    // Sound is always made in the same chunks, however it is asked for, so that rounding never depends on the reader.
    private const int Chunk = 256;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Read(int offset, Span<float> samples)
    {
        Span<Vector<float>> mix = stackalloc Vector<float>[Chunk / Vector<float>.Count];
        while (!samples.IsEmpty)
        {
            var skipped = offset % Chunk;
            var count = Math.Min(Chunk - skipped, samples.Length);
            MixChunk(offset - skipped, mix);
            MemoryMarshal.Cast<Vector<float>, float>(mix).Slice(skipped, count).CopyTo(samples);
            samples = samples[count..];
            offset += count;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MixChunk(int start, Span<Vector<float>> mix)
    {
        mix.Clear();
        foreach (var note in notes)
        {
            var age = start - note.Start;

            // A note that is yet to come may still ring from the last time round; that is what closes a loop.
            if (age <= -Chunk) age += SampleCount;
            if (age < note.Length) note.AddTo(mix, age);
        }
    }
}
