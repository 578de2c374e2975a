namespace PellamEngine;

/// <summary>A plan's clip fitted to one figure, with that figure's length and events.</summary>
internal sealed class RigClip(string name, float seconds, (int Slot, Motion Motion)[] motions)
{
    /// <summary>The share of a plan's clip at which the blow falls.</summary>
    public const float PlanBlow = 0.6f;

    /// <summary>A pose is this many numbers for each bone, one for each <see cref="Channel"/>.</summary>
    public const int Channels = (int)Channel.Alpha + 1;

    /// <summary>Moves nothing and takes no time: the rest pose.</summary>
    public static readonly RigClip Empty = new("", 0, []);

    public string Name => name;

    public float Seconds => seconds;

    public float BlowAt { get; init; } = PlanBlow;

    /// <summary>In the order of their shares of the clip.</summary>
    public (string Name, float At)[] Events { get; init; } = [];

    /// <summary>Moves the channels that this clip keys a share <paramref name="weight"/> of the way to its own values.</summary>
    public void Blend(Span<float> pose, float share, float weight)
    {
        var planShare = share <= BlowAt
            ? share / BlowAt * PlanBlow
            : float.Lerp(PlanBlow, 1, (share - BlowAt) / (1 - BlowAt));
        foreach (var (slot, motion) in motions)
        {
            pose[slot] = float.Lerp(pose[slot], motion.At(planShare), weight);
        }
    }
}
