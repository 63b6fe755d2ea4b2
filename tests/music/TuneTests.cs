/*
 * Checks the music by rendering it: level, seam of the loop, block size and pitch. Small scores
 * written in the tests isolate one property each, where a whole tune would hide it. The last test
 * feeds faulty notation to a song and reads the error.
 */
using Cardlings.Music;
using static Cardlings.Tests.Listening;

namespace Cardlings.Tests;

public class TuneTests
{
    private static readonly SoundClip[] All = [Tunes.Menu, .. Tunes.Easy, .. Tunes.Normal, .. Tunes.Hard];

    public static TheoryData<string> Names => [.. All.Select(tune => tune.Name)];

    [Theory, MemberData(nameof(Names))]
    public void A_tune_is_long_enough_at_full_level_and_loops_without_a_click(string name)
    {
        var tune = All.Single(tune => tune.Name == name);
        var samples = Render(tune);

        Assert.True(tune.SampleCount >= 20 * tune.SampleRate);
        Assert.InRange(Peak(samples), 0.75f, 0.85f);
        // The first 100 samples are repeated after the last, so the seam of the loop is measured
        // like any other place.
        Assert.InRange(Roughness([.. samples, .. samples[..100]]), 0, 0.02f);
    }

    [Fact]
    public void A_note_that_outlasts_a_loop_rings_on_into_its_start()
    {
        var score = new Score("Last note", stepSeconds: 0.5).Play(Voice.Bell, 1, ". . . A4");
        var (once, loop) = (Render(score.Once()), Render(score.Loop(steps: 4)));

        // The loop lasts 4 steps of 0.5 s and A4 starts at 1.5 s, so what the single rendering has
        // beyond 2 s is the ringing. The loop opens with rests, so its start must hold just that.
        var tail = once[loop.Length..];
        Assert.True(Peak(tail) > 0.1f);
        Assert.InRange(Peak([.. tail.Zip(loop, (expected, heard) => heard - expected)]), 0, 1e-4f);
    }

    /// <summary>
    /// The comparison with blocks of 1024 is exact, so where one read ends and the next begins must
    /// not alter a single sample.
    /// </summary>
    [Theory, InlineData(37), InlineData(1000), InlineData(100_000)]
    public void The_size_of_the_blocks_makes_no_difference(int block) => Assert.All(
        [Tunes.Hard[0], Effects.Clear, Effects.Pop],
        clip => Assert.True(Render(clip).AsSpan().SequenceEqual(Render(clip, block)), clip.Name));

    [Theory, InlineData("A4", 440), InlineData("C4", 261.63), InlineData("F#5", 739.99), InlineData("Bb2", 116.54)]
    public void A_written_note_sounds_at_its_pitch(string note, double hertz)
    {
        var pure = new Voice(attack: 0.001f, release: 0.001f, new Partial(Ratio: 1, Level: 1, Decay: 1));
        var samples = Render(new Score(note, stepSeconds: 1).Play(pure, 1, note).Once());

        // A voice with a single partial rises through zero once per cycle, so one second of A4
        // gives about 440 crossings.
        var cycles = samples.Zip(samples.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0);
        Assert.InRange(cycles, hertz - 1, hertz + 2);
    }

    [Theory]
    [InlineData("C5 - E5 | G5 - - -", "C - | G -", "C5 - E5")]
    [InlineData("C5 - - - -", "C -", "5 steps")]
    [InlineData("C5 . - E5", "C -", "nothing to hold")]
    [InlineData("C5 - H5 -", "C -", "\"H\"")]
    [InlineData("C5 - E -", "C -", "octave")]
    [InlineData("C5 - - -", "Csus -", "Csus")]
    [InlineData("C5 - - -", "C - | G -", "2 bars")]
    public void Bad_notation_is_refused_with_the_reason(string melody, string chords, string reason)
    {
        var song = new Song("Slip", beatsPerMinute: 100, beatsPerBar: 4, stepsPerBeat: 1)
        {
            Level = 1,
            Lead = Voice.Bell,
            Accompaniment = [new(Voice.Bass, Level: 1, Lowest: "F2", "root - fifth -")],
            Phrases = [new(melody, chords)],
        };

        // The error has to come from ToClip, as building the song happens outside the assertion.
        // Four beats of one step make a bar, so five steps are refused.
        Assert.Contains(reason, Assert.Throws<FormatException>(song.ToClip).Message);
    }
}
