namespace PellamDev;

/// <summary>The sound device of a headless run: it notes what would be heard and synthesises nothing.</summary>
public sealed class SoundRecord : IAudioDevice
{
    // A long campaign asks for millions of sounds.
    const int MostRemembered = 4096;

    /// <summary>The latest effects that the game asked for, oldest first.</summary>
    public List<PlayedSound> Played { get; } = [];

    public IEnumerable<string> Names => Played.Select(played => played.Name);

    /// <summary>What is sounding or paused now, music included.</summary>
    public List<Voice> Voices { get; } = [];

    public IVoice Start(Sound sound, bool loop, VoiceMix mix)
    {
        Voices.Add(new Voice(this, sound) { Mix = mix });
        return Voices[^1];
    }

    internal void Note(PlayedSound played)
    {
        if (Played.Count == MostRemembered)
        {
            Played.RemoveRange(0, MostRemembered / 2);
        }

        Played.Add(played);
    }

    public sealed class Voice(SoundRecord record, Sound sound) : IVoice
    {
        public Sound Sound => sound;

        public VoiceMix Mix { get; set; }

        public void Stop() => record.Voices.Remove(this);
    }
}
