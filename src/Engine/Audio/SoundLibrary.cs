/*
 * Loads instruments, effects and playlists from JSON, each behind its own Lazy, so a table is read
 * when first asked for and then shared. Working out an effect's length can look up an instrument,
 * so reading Effects may read the instruments too. Recipes and scores are parsed here in full, but
 * their samples are made only by Sound.Render.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Instruments = System.Collections.Generic.Dictionary<string, PellamEngine.SoundLayer[]>;

namespace PellamEngine;

/// <summary>Everything in assets/sound, read on first use. That folder's README explains the files.</summary>
[KeptBetweenRuns]
public static class SoundLibrary
{
    /// <summary>
    /// A misspelt property in a sound file throws a JsonException instead of silently leaving its
    /// default in place.
    /// </summary>
    static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter<Waveform>() },
    };

    static readonly Lazy<Instruments> AllInstruments = new(() => Read<Instruments>("instruments.json"));
    static readonly Lazy<Dictionary<string, Sound>> AllEffects = new(ReadEffects);
    static readonly Lazy<Dictionary<string, Sound[]>> AllPlaylists = new(ReadPlaylists);

    public static IReadOnlyDictionary<string, Sound> Effects => AllEffects.Value;

    public static IReadOnlyDictionary<string, Sound[]> Playlists => AllPlaylists.Value;

    public static IEnumerable<Sound> All => Effects.Values.Concat(Playlists.Values.SelectMany(tracks => tracks));

    internal static SoundLayer[] Instrument(string name) =>
        AllInstruments.Value.GetValueOrDefault(name) ?? throw new InvalidDataException($"There is no instrument named \"{name}\".");

    /// <summary>
    /// Names share one space across the effect files: ToDictionary throws if two files define the
    /// same effect.
    /// </summary>
    static Dictionary<string, Sound> ReadEffects() =>
        Directory.EnumerateFiles(Resources.PathOf("sound/effects"), "*.json")
            .SelectMany(Read<Dictionary<string, SoundRecipe>>)
            .ToDictionary(entry => entry.Key, entry => entry.Value.ToSound(entry.Key));

    /// <summary>
    /// A track listed in two playlists is read twice and becomes two Sound objects.
    /// </summary>
    static Dictionary<string, Sound[]> ReadPlaylists() =>
        Read<Dictionary<string, string[]>>("playlists.json").ToDictionary(
            playlist => playlist.Key,
            playlist => Array.ConvertAll(playlist.Value, track => Read<Score>($"music/{track}.json").ToSound(track)));

    static T Read<T>(string file) =>
        JsonSerializer.Deserialize<T>(File.ReadAllBytes(Path.Combine(Resources.PathOf("sound"), file)), Strict)!;
}
