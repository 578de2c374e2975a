/*
 * Renders the library's sounds to samples and holds them to limits on loudness, length, peaks and
 * edges. It also checks that the names and written notes which lead to sounds can be resolved.
 * Effects and playlist tracks share AssertClean, which chooses its edge check by whether the sound
 * loops.
 */
namespace Tests.Engine;

/// <summary>Measures the rendered audio of everything in assets/sound.</summary>
public class SoundAssetTests
{
    [Fact]
    public void Effects_are_evenly_loud_and_neither_clip_nor_click()
    {
        Assert.All(SoundLibrary.Effects.Values, effect =>
        {
            var samples = effect.Render();
            Assert.InRange(Mixdown.Loudness(samples), 0.07f, 0.22f);
            AssertClean(effect, samples);
        });
    }

    [Fact]
    public void Every_name_that_the_sound_manager_knows_has_a_sound()
    {
        // Reflection picks up the public string constants, leaving out those whose names end in
        // Key, so a newly added constant is checked without a change here.
        var names = typeof(SoundManager).GetFields().Where(field => field.IsLiteral && !field.Name.EndsWith("Key"))
            .Select(field => field.GetValue(null)).OfType<string>();

        // Assert.All passes on an empty sequence, so this guards against a filter that matches
        // nothing.
        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.True(Audio.Exists(name) || Music.Exists(name)));
    }

    [Theory]
    [InlineData("HomeMusic")]
    [InlineData("InGameMusic")]
    public void A_playlist_holds_long_seamless_loops_that_never_fall_silent(string playlist)
    {
        var tracks = SoundLibrary.Playlists[playlist];
        Assert.True(tracks.Length >= 2);
        Assert.All(tracks, track =>
        {
            var samples = track.Render();
            Assert.True(samples.Length >= 45 * Sound.SampleRate);
            // Measuring two seconds at a time keeps a silent stretch from hiding in the average of
            // a long track.
            Assert.All(samples.Chunk(2 * Sound.SampleRate), passage => Assert.InRange(Mixdown.Loudness(passage), 0.03f, 0.12f));
            AssertClean(track, samples);
        });
    }

    /// <summary>
    /// Numbers count scale steps from the chord's root: over Bb, 1 is 233.1 Hz and 10 is the third
    /// an octave up, 587.3 Hz.
    /// </summary>
    [Theory]
    [InlineData("A4", "C", new[] { 440f })]
    [InlineData("Bb3+F#4", "C", new[] { 233.1f, 370f })]
    [InlineData("1+3+5", "Am", new[] { 220f, 261.6f, 329.6f })]
    [InlineData("1+10", "Bb", new[] { 233.1f, 587.3f })]
    [InlineData("1", "D", new[] { 293.7f })]
    public void Written_notes_are_in_tune(string token, string chord, float[] hertz) =>
        Assert.Equal(hertz, Notation.Pitches(token, chord).Select(pitch => MathF.Round(pitch, 1)));

    static void AssertClean(Sound sound, float[] samples)
    {
        Assert.True(samples.Max(Math.Abs) < 0.9f, $"{sound.Name} clips.");
        if (sound.IsLoop)
        {
            // The jump from the last sample back to the first may be hardly larger than the steps
            // between neighbours just before the end. Needs at least 201 samples.
            var lastSteps = Enumerable.Range(samples.Length - 200, 200).Max(i => Math.Abs(samples[i] - samples[i - 1]));
            Assert.True(Math.Abs(samples[0] - samples[^1]) <= lastSteps + 0.002f, $"{sound.Name} clicks where it repeats.");
        }
        else
        {
            Assert.True(Math.Abs(samples[0]) < 0.002f && Math.Abs(samples[^1]) < 0.002f, $"{sound.Name} is cut off.");
        }
    }
}
