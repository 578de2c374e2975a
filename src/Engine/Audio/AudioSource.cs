namespace PellamEngine;

/// <summary>A sound that belongs to a node: it can loop and change as it plays, and it stops when switched off.</summary>
public sealed class AudioSource : Component
{
    [NotCopied]
    Playback? playback;

    public string SoundName { get; set; } = "";

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>A multiple of the normal speed.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsPlaying => playback is { Ended: false };

    /// <summary>Starts the sound from its beginning. Does nothing while the source or its node is switched off.</summary>
    public void Play()
    {
        Stop();
        if (IsActiveAndEnabled)
        {
            playback = Audio.Start(SoundName, Volume, Node.Position, Loop);
        }
    }

    public void Stop()
    {
        playback?.Stop();
        playback = null;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnLateUpdate()
    {
        // A loop would drone on behind the pause menu.
        playback?.Mix = playback.Mix with
        {
            Volume = Audio.EffectsOn ? Math.Clamp(Volume, 0, 1) : 0,
            Pitch = Math.Max(Pitch, 0),
            Paused = Loop && Time.Scale == 0,
        };
    }

    protected internal override void OnDisable() => Stop();
}
