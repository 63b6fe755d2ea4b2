namespace Cardlings.Music;

/// <summary>A few bars of melody and their chords. A bar of chords has two steps: "C - | F G".</summary>
internal sealed record Phrase(string Melody, string Chords);

/// <summary>One bar of accompaniment in the words of <see cref="Chord.Keys"/>, repeated over every chord.</summary>
internal sealed record Pattern(Voice Voice, float Level, string Lowest, string Bar);

/// <summary>A tune as it is written down, and how that becomes notes.</summary>
internal sealed class Song(string name, int beatsPerMinute, int beatsPerBar, int stepsPerBeat)
{
    // A chord's notes follow one another by a hair, as under a hand. It also keeps their peaks apart.
    private const double StrumSteps = 0.04;

    public required Voice Lead { get; init; }

    public required Pattern[] Accompaniment { get; init; }

    public required Phrase[] Phrases { get; init; }

    /// <summary>Chosen so that the tune peaks near 0.8; measuring that at start-up would mean playing it all.</summary>
    public required float Level { get; init; }

    private int StepsPerBar => beatsPerBar * stepsPerBeat;

    public SoundClip ToClip()
    {
        var score = new Score(name, 60.0 / beatsPerMinute / stepsPerBeat);
        var start = 0;
        foreach (var phrase in Phrases)
        {
            var melody = new Line(phrase.Melody, StepsPerBar);
            var chords = new Line(phrase.Chords, 2);
            if (melody.Bars != chords.Bars)
                throw new FormatException($"\"{phrase.Chords}\" has {chords.Bars} bars, its melody {melody.Bars}.");

            foreach (var mark in melody.Marks)
                score.Strike(Lead, Level * Stress(mark), Pitch.Key(mark.Word), start + mark.Step, mark.Steps);
            foreach (var pattern in Accompaniment) Accompany(score, start, pattern, chords);
            start += melody.Bars * StepsPerBar;
        }
        return score.Loop(start);
    }

    private void Accompany(Score score, int start, Pattern pattern, Line chords)
    {
        var marks = new Line(pattern.Bar, StepsPerBar).Marks;
        var lowest = Pitch.Key(pattern.Lowest);
        for (var bar = 0; bar < chords.Bars; bar++)
        {
            foreach (var mark in marks)
            {
                var step = bar * StepsPerBar + mark.Step;
                if (chords.At(2 * step / StepsPerBar) is not { } chord) continue;

                // The bass has to announce a new chord, even where its pattern would have moved on to the fifth.
                var isNew = chord.Step * StepsPerBar == 2 * step;
                var keys = new Chord(chord.Word).Keys(isNew && mark.Word == "fifth" ? "root" : mark.Word, lowest);
                var level = Level * pattern.Level * Stress(mark);
                for (var i = 0; i < keys.Length; i++)
                    score.Strike(pattern.Voice, level, keys[i], start + step + i * StrumSteps, mark.Steps);
            }
        }
    }

    // Notes that are all equally loud sound like a machine.
    private float Stress(Mark mark) =>
        mark.Step % StepsPerBar == 0 ? 1 : mark.Step % stepsPerBeat == 0 || mark.Steps > 1 ? 0.92f : 0.78f;
}
