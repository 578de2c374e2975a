namespace PellamEngine;

/// <summary>An effect that the game asked for, with its world position if it has one.</summary>
public readonly record struct PlayedSound(string Name, float Volume, Vector2? Position);

/// <summary>Sound effects by name. However many are asked for, only a bearable number sound at once.</summary>
public static class Audio
{
    const int MostVoices = 14;
    const int MostVoicesOfOneSound = 3;

    // Copies of a sound that start closer together than this are heard as one louder sound.
    const float ShortestRepeatSeconds = 0.05f;

    // How far to the side a sound at the edge of the view is heard.
    const float EdgePan = 0.5f;

    static readonly List<Playback> Playing = [];

    /// <summary>Raised for every effect asked for while effects are on, also one that the voice limit leaves out.</summary>
    public static event Action<PlayedSound>? Played;

    /// <summary>The master switch for one-shots and <see cref="AudioSource"/>s. Music has its own controls.</summary>
    public static bool EffectsOn { get; set; } = true;

    internal static IAudioDevice? Device { get; set; }

    internal static bool Suspended { get; private set; }

    public static bool Exists(string name) => SoundLibrary.Effects.ContainsKey(name);

    /// <summary>Plays an effect once. An empty name plays nothing; an unknown one is logged.</summary>
    public static void Play(string? name, float volume = 1, Vector2? position = null) => Start(name, volume, position);

    internal static Playback? Start(string? name, float volume, Vector2? position, bool loop = false)
    {
        if (!EffectsOn || string.IsNullOrEmpty(name))
        {
            return null;
        }

        if (!SoundLibrary.Effects.TryGetValue(name, out var sound))
        {
            Log.Error($"There is no sound named \"{name}\".");
            return null;
        }

        Played?.Invoke(new PlayedSound(name, volume, position));
        if (!MakeRoomFor(sound))
        {
            return null;
        }

        var pan = Math.Clamp((position?.X ?? 0) / Camera.HalfWidth, -1, 1) * EdgePan;
        var playback = new Playback(sound, loop, new VoiceMix(Math.Clamp(volume, 0, 1) * CrowdGain(), pan));
        Playing.Add(playback);
        return playback;
    }

    internal static void Advance(float realSeconds)
    {
        foreach (var playback in Playing)
        {
            playback.Advance(realSeconds);
        }

        Playing.RemoveAll(static playback => playback.Ended);
        Music.Advance(realSeconds);
        Device?.EndFrame();
    }

    /// <summary>Holds everything while the window is minimised.</summary>
    internal static void Suspend(bool suspended)
    {
        Suspended = suspended;
        Advance(0);
    }

    internal static void End()
    {
        Playing.ForEach(playback => playback.Stop());
        Music.StopAll();
    }

    /// <summary>Where there are too many voices, the one nearest its end gives way. False when the new one must.</summary>
    static bool MakeRoomFor(Sound sound)
    {
        Playing.RemoveAll(static playback => playback.Ended);
        var copies = 0;
        foreach (var playback in Playing)
        {
            if (playback.Sound == sound && playback.Elapsed < ShortestRepeatSeconds)
            {
                return false;
            }

            copies += playback.Sound == sound ? 1 : 0;
        }

        return copies >= MostVoicesOfOneSound ? CutShort(sound) : Playing.Count < MostVoices || CutShort(null);
    }

    static bool CutShort(Sound? only)
    {
        Playback? nearestEnd = null;
        foreach (var playback in Playing)
        {
            if (!playback.Loop && (only == null || playback.Sound == only)
                && playback.SecondsLeft < (nearestEnd?.SecondsLeft ?? float.MaxValue))
            {
                nearestEnd = playback;
            }
        }

        nearestEnd?.Stop();
        return nearestEnd != null;
    }

    /// <summary>Sounds that start together are each quieter than the one before, which bounds their sum.</summary>
    static float CrowdGain()
    {
        var together = 0;
        foreach (var playback in Playing)
        {
            together += playback.Elapsed < ShortestRepeatSeconds ? 1 : 0;
        }

        return 1 / (1 + 0.5f * together);
    }
}
