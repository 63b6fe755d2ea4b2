/*
 * Cuts lines into runs and pairs each with a Face that can show it. Runs keeps the current face
 * while it can and otherwise asks FaceFor, which tries the faces already found for the language,
 * then the system's own match, and at last the language's first face. What is found or missing is
 * remembered without a lock, so one thread at a time may use an instance.
 */
using System.Text;
using SkiaSharp;

namespace Cardlings.Desktop;

/// <summary>Finds, among the system's fonts, one for each letter.</summary>
internal sealed class Fonts(Log log)
{
    private const string Family = "Noto Sans";

    /// <summary>
    /// Kept by language because the system's match depends on it: Japanese and Chinese may want
    /// different fonts for the same character.
    /// </summary>
    private readonly Dictionary<string, List<Face>> byLanguage = [];
    private readonly Dictionary<string, Face> byFamily = [];
    private readonly HashSet<(Rune, string)> missing = [];
    private readonly HashSet<string> reportedLanguages = [];

    /// <summary>Splits a line into stretches that one face can show.</summary>
    public IEnumerable<(string Text, Face Face)> Runs(string line, string language)
    {
        // Positions in UTF-16 units, as slicing needs, so a rune outside the basic plane moves the
        // end by two.
        var (start, end) = (0, 0);
        Face? current = null;
        foreach (var letter in line.EnumerateRunes())
        {
            // Staying with a face while it has the letters keeps marks on their bases and punctuation in style.
            var face = current?.Has(letter) == true ? current : FaceFor(letter, language);
            if (current is not null && face != current)
            {
                yield return (line[start..end], current);
                start = end;
            }
            current = face;
            end += letter.Utf16SequenceLength;
        }
        // An empty line never gets a face and yields no run, so it measures zero.
        if (current is not null) yield return (line[start..], current);
    }

    private Face FaceFor(Rune letter, string language)
    {
        if (!byLanguage.TryGetValue(language, out var faces))
            byLanguage[language] = faces = [FaceOf(SKTypeface.FromFamilyName(Family, SKFontStyle.Bold))];
        if (faces.Find(face => face.Has(letter)) is { } known) return known;
        // Spares a search of the system's fonts each time a missing letter is measured or drawn
        // again.
        if (missing.Contains((letter, language))) return faces[0];

        if (SKFontManager.Default.MatchCharacter(Family, SKFontStyle.Bold, [language], letter.Value) is { } fallback)
        {
            faces.Add(FaceOf(fallback));
            return faces[^1];
        }
        missing.Add((letter, language));
        if (reportedLanguages.Add(language))
            log.Error($"No installed font has the letters of the language \"{language}\"; they are shown as boxes.");
        return faces[0];
    }

    private Face FaceOf(SKTypeface typeface)
    {
        if (!byFamily.TryGetValue(typeface.FamilyName, out var face))
            byFamily[typeface.FamilyName] = face = new Face(typeface);
        return face;
    }
}
