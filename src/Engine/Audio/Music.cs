using System.Diagnostics.CodeAnalysis;

namespace PellamEngine;

/// <summary>The one playlist that plays. Its tracks follow each other for ever, each fading into the next.</summary>
public static class Music
{
    const float FadeSeconds = 1.5f;

    // Many battles are shorter than a track, so a playlist that is started again goes on with its next one.
    static readonly Dictionary<string, int> TracksPlayed = [];

    static Playback? current;
    static Playback? fading;

    /// <summary>The playlist that is playing or paused; null when stopped.</summary>
    public static string? Playlist { get; private set; }

    public static bool IsPaused { get; private set; }

    /// <summary>From 0 to 1. It outlasts the playlist.</summary>
    public static float Volume { get; set; } = 1;

    public static bool Exists(string playlist) => SoundLibrary.Playlists.ContainsKey(playlist);

    /// <summary>Starts a playlist in place of the present one. An unknown name is logged and changes nothing.</summary>
    public static void Start(string playlist)
    {
        if (!Exists(playlist))
        {
            Log.Error($"There is no playlist named \"{playlist}\".");
            return;
        }

        StopAll();
        Playlist = playlist;
        StartNextTrack();
    }

    public static void StopAll()
    {
        current?.Stop();
        fading?.Stop();
        current = fading = null;
        Playlist = null;
        IsPaused = false;
    }

    public static void Pause() => IsPaused = Playlist != null;

    public static void Resume() => IsPaused = false;

    internal static void Advance(float realSeconds)
    {
        if (current == null)
        {
            return;
        }

        if (current.SecondsLeft <= 0)
        {
            fading = current;
            StartNextTrack();
        }

        var faded = fading == null ? 1 : Math.Min(current.Elapsed / FadeSeconds, 1);
        Advance(current, faded, realSeconds);
        Advance(fading, (1 - faded) * (1 - faded), realSeconds);
        if (faded >= 1)
        {
            fading?.Stop();
            fading = null;
        }
    }

    static void Advance(Playback? track, float share, float realSeconds)
    {
        track?.Mix = new VoiceMix(Math.Clamp(Volume, 0, 1) * share, Paused: IsPaused);
        track?.Advance(realSeconds);
    }

    [MemberNotNull(nameof(current))]
    static void StartNextTrack()
    {
        var tracks = SoundLibrary.Playlists[Playlist!];
        var played = TracksPlayed.GetValueOrDefault(Playlist!);
        TracksPlayed[Playlist!] = played + 1;
        current = new Playback(tracks[played % tracks.Length], loop: true, new VoiceMix(Volume: 0));
    }
}
