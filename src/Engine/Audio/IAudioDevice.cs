namespace PellamEngine;

/// <summary>Where sound goes. The engine decides what plays and keeps the time; a device only makes it heard.</summary>
public interface IAudioDevice
{
    IVoice Start(Sound sound, bool loop, VoiceMix mix);

    /// <summary>Called once a frame on the game's thread, after the voices' mixes are set.</summary>
    void EndFrame()
    {
    }
}

/// <summary>One sound being played. The engine stops every voice that it started, also one that has run out.</summary>
public interface IVoice
{
    VoiceMix Mix { get; set; }

    void Stop();
}

/// <summary>Volume is 0 to 1, pan −1 (left) to 1, and pitch a multiple of the normal speed.</summary>
public readonly record struct VoiceMix(float Volume, float Pan = 0, float Pitch = 1, bool Paused = false);
