/*
 * Checks the short sounds by rendering them to samples and measuring those. One test looks at each
 * sound alone, one compares them in pairs, and one adds up their loudness at the end of a round.
 */
using Cardlings.Music;
using static Cardlings.Tests.Listening;

namespace Cardlings.Tests;

public class EffectTests
{
    private static readonly SoundClip[] All =
    [
        Effects.Click, Effects.Select, Effects.Unselect, Effects.Correct,
        Effects.Wrong, Effects.LevelUp, Effects.Clear, Effects.Pop,
    ];

    [Fact]
    public void Effects_are_audible_and_start_and_end_without_a_click() => Assert.All(All, effect =>
    {
        var samples = Render(effect);
        Assert.InRange(Peak(samples), 0.15f, 0.5f);
        // The zeros stand for the silence around the clip, so that a jump at its first or last
        // sample is measured too.
        Assert.InRange(Roughness([0, 0, 0, 0, .. samples, 0, 0, 0, 0]), 0, 0.02f);
    });

    [Fact]
    public void No_two_effects_sound_alike()
    {
        var sounds = All.Select(effect => Render(effect)).ToArray();
        for (var a = 0; a < All.Length; a++)
        {
            for (var b = 0; b < a; b++)
                Assert.True(Likeness(sounds[a], sounds[b]) < 0.6, $"{All[a].Name} is like {All[b].Name}");
        }
    }

    // Each effect starts on some frame or other, so any of their crests may meet: add up the outlines, not the waves.
    [Fact]
    public void The_end_of_a_round_does_not_clip_over_the_loudest_moment_of_the_music()
    {
        const int SlicesPerSecond = 20;
        // Holds the summed peaks of 80 slices of 50 ms. A sound at 0.4 s starts in slice 8, and
        // one that rang on past 4 s would overrun the array.
        var outline = new float[4 * SlicesPerSecond];

        Play(Effects.Select, 0);
        Play(Effects.Correct, 0.4);
        Play(Effects.LevelUp, 0.5);
        Play(Effects.Clear, 0.5);
        for (var time = 0.9; time < 3.5; time += 0.15) Play(Effects.Pop, time);

        Assert.InRange(outline.Max() + 0.3f * Tunes.Hard.Max(tune => Peak(Render(tune))), 0, 1);

        void Play(SoundClip clip, double time)
        {
            var at = (int)Math.Round(time * SlicesPerSecond);
            foreach (var slice in Render(clip).Chunk(clip.SampleRate / SlicesPerSecond)) outline[at++] += Peak(slice);
        }
    }
}
