using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace PellamDesktop;

/// <summary>
/// The sound card. Sounds are synthesised on other threads, so a voice may begin a moment after it was started.
/// With no sound card the voices never begin.
/// </summary>
internal sealed class Speakers : IAudioDevice
{
    internal const string NoDeviceNote = "There is no sound device; the game runs silent.";

    /// <summary>Stands for samples that were handed to the sound card.</summary>
    static readonly Lazy<Task<byte[]>> Handed = new(Task.FromResult<byte[]>([]));

    readonly ConcurrentDictionary<Sound, Lazy<Task<byte[]>>> synthesised = [];
    readonly Dictionary<Sound, SoundEffect> loaded = [];
    readonly Dictionary<Sound, Queue<Voice>> resting = [];
    readonly ConcurrentQueue<Sound> made = [];
    bool open;

    /// <summary>Looks for the sound card, which takes a while, and starts making every sound ahead of its use.</summary>
    public void Open()
    {
        SoundLibraryNoise.Quiet();
        try
        {
            SoundEffect.Initialize();
        }
        catch (Exception exception) when (exception is NoAudioHardwareException or DllNotFoundException)
        {
            // The one line that the terminal shows of the sound device, now that the libraries keep quiet.
            Log.Info(NoDeviceNote);
            Console.Error.WriteLine(NoDeviceNote);
            return;
        }

        open = true;
        Task.Run(async () =>
        {
            foreach (var sound in SoundLibrary.All)
            {
                await Samples(sound);
            }
        });
    }

    public IVoice Start(Sound sound, bool loop, VoiceMix mix)
    {
        if (!resting.TryGetValue(sound, out var voices))
        {
            resting[sound] = voices = [];
        }

        // MonoGame counts a stopped voice as playing until the next frame, and would count it twice if it began again before.
        var voice = voices.TryPeek(out var oldest) && oldest.StoppedInFrame != Time.Frame ? voices.Dequeue() : new Voice(this, sound);
        voice.Loop = loop;
        voice.Mix = mix;
        return voice;
    }

    /// <summary>Sixteen-bit samples, written straight into the bytes that the sound card is given.</summary>
    static byte[] Synthesise(Sound sound)
    {
        var samples = sound.Render();
        var bytes = new byte[samples.Length * sizeof(short)];
        var pcm = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
        for (var i = 0; i < samples.Length; i++)
        {
            pcm[i] = (short)(samples[i] * short.MaxValue);
        }

        return bytes;
    }

    /// <summary>
    /// Hands a made sound a frame to the sound card, so that its samples do not wait in memory for its first playing.
    /// Music takes megabytes.
    /// </summary>
    public void EndFrame()
    {
        if (made.TryPeek(out var sound) && Samples(sound).IsCompleted)
        {
            made.TryDequeue(out _);
            Ready(sound);
        }
    }

    Task<byte[]> Samples(Sound sound) => synthesised.GetOrAdd(sound, key => new Lazy<Task<byte[]>>(() => Task.Run(() =>
    {
        var samples = Synthesise(key);
        made.Enqueue(key);
        return samples;
    }))).Value;

    /// <summary>Null while the sound cannot be played yet.</summary>
    SoundEffect? Ready(Sound sound)
    {
        if (open && !loaded.ContainsKey(sound) && Samples(sound) is { IsCompletedSuccessfully: true } samples)
        {
            loaded[sound] = new SoundEffect(samples.Result, Sound.SampleRate, AudioChannels.Mono);

            // The sound card has copied them.
            synthesised[sound] = Handed;
        }

        return loaded.GetValueOrDefault(sound);
    }

    /// <summary>The engine sets the mix in every frame, which is when a waiting voice gets its chance to begin.</summary>
    sealed class Voice(Speakers speakers, Sound sound) : IVoice
    {
        SoundEffectInstance? instance;
        bool begun;

        public bool Loop { get; set; }

        public int StoppedInFrame { get; private set; }

        public VoiceMix Mix
        {
            get;
            set
            {
                if (!begun && !value.Paused && speakers.Ready(sound) is { } effect)
                {
                    begun = true;
                    instance ??= effect.CreateInstance();
                    instance.IsLooped = Loop;
                    Adjust(instance, value);
                    instance.Play();
                }
                else if (begun && value != field)
                {
                    Adjust(instance!, value);
                }

                field = value;
            }
        }

        /// <summary>A battle starts dozens of voices a second, so a stopped one is kept for the sound's next playing.</summary>
        public void Stop()
        {
            instance?.Stop();
            (begun, StoppedInFrame) = (false, Time.Frame);
            speakers.resting[sound].Enqueue(this);
        }

        static void Adjust(SoundEffectInstance instance, VoiceMix mix)
        {
            instance.Volume = mix.Volume;
            instance.Pan = mix.Pan;

            // In octaves.
            instance.Pitch = Math.Clamp(MathF.Log2(mix.Pitch), -1, 1);
            if (mix.Paused && instance.State == SoundState.Playing)
            {
                instance.Pause();
            }
            else if (!mix.Paused && instance.State == SoundState.Paused)
            {
                instance.Resume();
            }
        }
    }
}
