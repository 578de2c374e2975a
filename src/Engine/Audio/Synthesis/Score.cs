namespace PellamEngine;

/// <summary>A piece of music: sections, played in the order of its form, in which each player has a line.</summary>
internal sealed class Score
{
    // Well under the effects, which must be heard over it.
    const float MusicLoudness = 0.11f;
    const float SoftHitGain = 0.45f;

    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; init; }

    public int BeatsPerBar { get; init; } = 4;

    public float Room { get; init; }

    public required string Form { get; init; }

    public required Dictionary<string, Player> Players { get; init; }

    public required Dictionary<string, Section> Sections { get; init; }

    float BarSeconds => BeatsPerBar * 60 / Tempo;

    IEnumerable<Section> InOrder => Notation.Tokens(Form).Select(name => Sections[name]);

    public Sound ToSound(string name)
    {
        var seconds = InOrder.Sum(section => Notation.Tokens(section.Chords).Length) * BarSeconds;
        return new Sound(name, seconds, isLoop: true, () => Render(seconds));
    }

    float[] Render(float seconds)
    {
        var mix = new Mixdown(seconds, loop: true);
        var firstBar = 0;
        foreach (var section in InOrder)
        {
            var chords = Notation.Tokens(section.Chords);
            foreach (var (name, line) in section.Lines)
            {
                Perform(mix, Players[name], Steps(line, chords, firstBar));
            }

            firstBar += chords.Length;
        }

        return mix.Finish(Room, MusicLoudness);
    }

    /// <summary>A bar is shared evenly by its tokens, and a line with fewer bars than the section repeats.</summary>
    List<Step> Steps(string line, string[] chords, int firstBar)
    {
        var bars = line.Split('|');
        var steps = new List<Step>();
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var tokens = Notation.Tokens(bars[bar % bars.Length]);
            var length = BarSeconds / tokens.Length;
            for (var i = 0; i < tokens.Length; i++)
            {
                if (tokens[i] == Notation.Hold)
                {
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                }
                else
                {
                    steps.Add(new Step(tokens[i], chords[bar], (firstBar + bar) * BarSeconds + i * length, length));
                }
            }
        }

        return steps;
    }

    static void Perform(Mixdown mix, Player player, List<Step> steps)
    {
        foreach (var step in steps)
        {
            var gain = player.Gain * (step.Token == Notation.SoftHit ? SoftHitGain : 1);
            foreach (var hertz in Notation.Pitches(step.Token, step.Chord, player.Octave))
            {
                mix.AddNote(player.Play, hertz, step.At, step.Length, gain);
            }
        }
    }

    /// <summary>An instrument in this piece. The octave is that of its chord degrees.</summary>
    internal sealed record Player(string Play, float Gain = 1, int Octave = 3);

    /// <summary>One chord for each bar, and a line for each player who has something to play.</summary>
    internal sealed record Section(string Chords, Dictionary<string, string> Lines);

    readonly record struct Step(string Token, string Chord, float At, float Length);
}
