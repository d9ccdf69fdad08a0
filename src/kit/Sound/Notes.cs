using System.Text.RegularExpressions;

namespace Pacifolium.Kit;

/// <summary>Note names in equal temperament: "A4" is 440 Hz, "C4" the middle C, "F#5" and "Bb3" sharp and flat.</summary>
public static partial class Notes
{
    private const string Octave = "C D EF G A B";
    private const int SemitonesToA4 = 57;

    public static float Hertz(string note)
    {
        if (!Spelling().IsMatch(note))
            throw new FormatException($"\"{note}\" is not a note such as C4, F#5 or Bb3.");
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * Ratio(Octave.IndexOf(note[0]) + accidental + 12 * (note[^1] - '0') - SemitonesToA4);
    }

    /// <summary>The pitch at which a source plays its clip so many semitones higher.</summary>
    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    public static float Cents(float hertz, float fromHertz) => 1200 * MathF.Log2(hertz / fromHertz);

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex Spelling();
}
