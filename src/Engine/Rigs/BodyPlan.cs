/*
 * Turns a plan's JSON into bone parents and sampled motions, loading a name on first use through
 * Named and keeping it for later callers. A plan may extend another: the constructor loads that
 * one first, copies its tables and lays its own entries over them. Read makes the Motion curves,
 * which RigData then fits to a figure.
 */
namespace PellamEngine;

/// <summary>The bones and clips that figures of one build share, read from assets/rigs/plans (see assets/rigs/README.md).</summary>
[KeptBetweenRuns]
internal sealed class BodyPlan
{
    /// <summary>The ending of a clip's name that marks its form for figures seen from behind.</summary>
    public const string FacingUp = "@up";

    static readonly Dictionary<string, BodyPlan> ByName = [];

    BodyPlan(string name)
    {
        var file = Json.Read<PlanFile>(File.ReadAllText(Resources.PathOf($"rigs/plans/{name}.json")));
        var basis = file.extends == null ? null : Named(file.extends);
        // Copied, because the basis stays cached and other plans may start from it.
        Parents = new(basis?.Parents ?? []);
        Clips = new(basis?.Clips ?? []);
        foreach (var (bone, parent) in file.bones)
        {
            Parents[bone] = parent;
        }

        foreach (var (clipName, clip) in file.clips)
        {
            Clips[clipName] = Read(clip);
            // A redefined clip drops the inherited facing-up form, which RigData would otherwise
            // prefer to the new one. A file's own "walk@up" must therefore come after its "walk",
            // or it is removed here too.
            Clips.Remove(clipName + FacingUp);
        }
    }

    public Dictionary<string, string> Parents { get; }

    public Dictionary<string, Clip> Clips { get; }

    public static BodyPlan Named(string name) => ByName.GetValueOrDefault(name) ?? (ByName[name] = new BodyPlan(name));

    Clip Read(ClipFile file)
    {
        // The clip to start from must be inherited or stand earlier in the file, or the look-up
        // throws.
        var basis = file.like == null ? null : Clips[file.like];
        var clip = new Clip(file.seconds ?? basis?.Seconds ?? 1, new(basis?.Motions ?? []));
        foreach (var (target, values) in file.keys)
        {
            // Without one share for each value, the keys are spread evenly: three values fall at
            // 0, 0.5 and 1.
            var shares = values.Length == file.at.Length ? file.at : [.. values.Select((_, key) => key / (values.Length - 1f))];
            var bone = target[..target.IndexOf('.')];
            var channel = Enum.Parse<Channel>(target[(bone.Length + 1)..], ignoreCase: true);
            clip.Motions[(bone.Replace('*', 'r'), channel)] = new Motion(shares, values, 1);
            if (bone.Contains('*'))
            {
                // Sideways shifts and turns flip on the left: "arm*.turn" at 30 gives armr 30 and
                // arml -30.
                var mirror = channel is Channel.X or Channel.Turn ? -1 : 1;
                clip.Motions[(bone.Replace('*', 'l'), channel)] = new Motion(shares, values, mirror);
            }
        }

        return clip;
    }

    public sealed record Clip(float Seconds, Dictionary<(string Bone, Channel Channel), Motion> Motions);

    sealed class PlanFile
    {
        public string? extends { get; init; }
        public Dictionary<string, string> bones { get; init; } = [];
        public OrderedDictionary<string, ClipFile> clips { get; init; } = [];
    }

    sealed class ClipFile
    {
        public string? like { get; init; }
        public float? seconds { get; init; }
        public float[] at { get; init; } = [];
        public Dictionary<string, float[]> keys { get; init; } = [];
    }
}
