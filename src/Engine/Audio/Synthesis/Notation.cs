using NWaves.Utils;

namespace PellamEngine;

/// <summary>Written notes: "F#4", "Bb3", a chord's degree such as "5", and "+" to sound them together.</summary>
internal static class Notation
{
    public const string Hold = "-";
    public const string Rest = ".";
    public const string Hit = "x";
    public const string SoftHit = "o";

    // Each letter stands at its number of semitones above C.
    const string Letters = "C D EF G A B";
    const int Octave = 12;

    // A chord's root is taken between F and the E above it, so that an accompaniment stays in one register.
    const int LowestRoot = 5;

    public static string[] Tokens(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A token's frequencies in hertz. A drum hit has the frequency 1, so a drum's own pitches are in hertz.</summary>
    public static IEnumerable<float> Pitches(string token, string chord = "C", int octave = 3) => token switch
    {
        Hold or Rest => [],
        Hit or SoftHit => [1],
        _ => token.Split('+').Select(note => (float)Scale.PitchToFreq(
            int.TryParse(note, out var degree) ? ChordNote(chord, degree, octave) : NamedNote(note))),
    };

    static int NamedNote(string note) => Semitone(note) + Octave * (note[^1] - '0' + 1);

    static int ChordNote(string chord, int degree, int octave)
    {
        var third = chord.EndsWith('m') ? 3 : 4;
        var aboveRoot = degree switch
        {
            1 => 0,
            3 => third,
            5 => 7,
            8 => Octave,
            10 => Octave + third,
            12 => Octave + 7,
            _ => throw new InvalidDataException($"A chord has no degree {degree}."),
        };
        var root = Semitone(chord);
        return (root < LowestRoot ? root + Octave : root) + Octave * (octave + 1) + aboveRoot;
    }

    static int Semitone(string name)
    {
        var natural = Letters.IndexOf(name[0]);
        if (natural < 0)
        {
            throw new InvalidDataException($"\"{name}\" is not a note.");
        }

        return natural + (name.Contains('#') ? 1 : 0) - (name.Contains('b') ? 1 : 0);
    }
}
