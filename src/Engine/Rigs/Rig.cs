namespace PellamEngine;

/// <summary>
/// An animated cut-out figure standing on its node's origin, on the field or under a canvas. It has two tracks; track 1
/// overrides the bones that its clip moves. A clip that the figure lacks is ignored, and a finished one holds its last pose.
/// </summary>
public sealed partial class Rig : AnimatedRenderer
{
    readonly RigTrack[] tracks = new RigTrack[2];
    readonly List<Playing>[] queues = [[], []];
    RigData? data;
    int shownSince;

    /// <summary>Shows the rig at a path such as "enemies/goblin", looping <paramref name="clip"/> if one is given.</summary>
    public Rig(string? path = null, string? clip = "idle")
    {
        Data = RigData.Find(path);
        Play(clip, loop: true);
    }

    /// <summary>A clip's named event was reached. It fires in every round of a loop and is never skipped.</summary>
    public event Action<string>? EventReached;

    /// <summary>The clip of this name reached its end, or the end of a round.</summary>
    public event Action<string>? Completed;

    /// <summary>Setting it shows that figure in its rest pose and first skin.</summary>
    public RigData? Data
    {
        get => data;
        set
        {
            data = value;
            Skin = value?.Skins.FirstOrDefault();
            attachments.Clear();
            ResetPose();
        }
    }

    public string? Skin { get; private set; }

    /// <summary>The speed of both tracks; 0 freezes the figure.</summary>
    public float TimeScale { get; set; } = 1;

    public bool Has(string? clip) => Find(clip) != null;

    /// <summary>A clip's seconds at normal speed; 0 for an unknown one.</summary>
    public float Length(string? clip) => Find(clip)?.Seconds ?? 0;

    /// <summary>The name of the clip on a track, also once it has finished; null when there is none.</summary>
    public string? Current(int track = 0) => tracks[track].Current is { Clip.Name: not "" and var name } ? name : null;

    /// <summary>Plays a clip from its start, dropping the track's queue and the old clip's pending events.</summary>
    public void Play(string? clip, bool loop = false, float speed = 1, int track = 0)
    {
        if (Find(clip) is { } found)
        {
            Start(track, new Playing(found, loop, speed), fades: tracks[track].Current != null || track > 0);
        }
    }

    /// <summary>
    /// Plays a clip when the one before it ends (a loop: its round), or, given a delay, that long after that one's start.
    /// On an idle track it plays at once.
    /// </summary>
    public void Queue(string? clip, bool loop = false, float delay = 0, int track = 0)
    {
        if (Find(clip) is { } found)
        {
            Enqueue(track, new Playing(found, loop, Delay: delay));
        }
    }

    /// <summary>Queues a return to the rest pose.</summary>
    public void QueueEmpty(float delay = 0, int track = 0) => Enqueue(track, new Playing(RigClip.Empty, false, Delay: delay));

    /// <summary>Fades a track out now.</summary>
    public void Stop(int track = 0) => Start(track, null, fades: true);

    /// <summary>Empties both tracks and takes the rest pose at once.</summary>
    public void ResetPose()
    {
        for (var track = 0; track < tracks.Length; track++)
        {
            Start(track, null, fades: false);
        }
    }

    /// <summary>Puts on one of the figure's skins, taking off what was attached. False for a skin that it lacks.</summary>
    public bool SetSkin(string skin)
    {
        if (data?.Skins.Contains(skin) != true)
        {
            return false;
        }

        Skin = skin;
        attachments.Clear();
        return true;
    }

    internal void RaiseEvent(string name)
    {
        posed = false;
        EventReached?.Invoke(name);
    }

    internal void RaiseCompleted(string clip) => Completed?.Invoke(clip);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        (shownSince, flashLeft) = (Time.Frame, 0);
    }

    protected internal override void OnAnimate()
    {
        var delta = FrameSeconds;
        flashLeft -= Time.UnscaledDelta;
        FollowAim(delta);
        for (var track = 0; track < tracks.Length && delta * TimeScale > 0; track++)
        {
            tracks[track].Advance(delta * TimeScale, queues[track], this);
            posed = false;
        }
    }

    RigClip? Find(string? clip) => clip == null ? null : data?.Clip(clip);

    void Start(int track, Playing? playing, bool fades)
    {
        queues[track].Clear();

        // Nobody saw a hidden figure's last pose, so one taken from a pool does not rise from where it fell.
        tracks[track].Start(playing, fades && IsActiveAndEnabled && shownSince != Time.Frame);
        posed = false;
    }

    void Enqueue(int track, Playing playing)
    {
        if (tracks[track].Current == null)
        {
            Start(track, playing, fades: true);
        }
        else
        {
            queues[track].Add(playing);
        }
    }
}
