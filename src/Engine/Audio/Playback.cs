namespace PellamEngine;

/// <summary>A sound under way: its voice on the device, if there is a device, and how far it has come.</summary>
internal sealed class Playback(Sound sound, bool loop, VoiceMix mix)
{
    readonly IVoice? voice = Audio.Device?.Start(sound, loop, mix with { Paused = Audio.Suspended });

    public Sound Sound => sound;

    public bool Loop => loop;

    public VoiceMix Mix { get; set; } = mix;

    public float Elapsed { get; private set; }

    public float SecondsLeft => sound.Seconds - Elapsed;

    public bool Ended { get; private set; }

    public void Advance(float seconds)
    {
        if (Ended)
        {
            return;
        }

        var heard = Mix with { Paused = Mix.Paused || Audio.Suspended };
        voice?.Mix = heard;
        Elapsed += heard.Paused ? 0 : seconds * heard.Pitch;
        if (!loop && SecondsLeft <= 0)
        {
            Stop();
        }
    }

    public void Stop()
    {
        if (!Ended)
        {
            Ended = true;
            voice?.Stop();
        }
    }
}
