/*
 * Joins a rig's JSON file to its body plan and figure picture, and keeps the result by path. Find
 * is the way in; the constructor loads plan and figure, then has Fit turn each clip into a RigClip
 * whose motions point at slots of that figure's pose. Every Rig on the same path gets the same
 * instance, so what differs between rigs, such as attachments and tracks, lives in Rig.
 */
namespace PellamEngine;

/// <summary>A figure with its clips, read from assets/rigs and shared by every <see cref="Rig"/> that shows it.</summary>
[KeptBetweenRuns]
public sealed class RigData
{
    static readonly Dictionary<string, RigData?> ByPath = [];

    readonly Dictionary<string, RigClip> clips = [];

    RigData(string path, RigFile file)
    {
        var plan = BodyPlan.Named(file.plan);
        (Path, Scale, Skins, FacesUp) = (path, file.scale, file.skins, file.facing == "up");
        // Must be set, like FacesUp, before the loop below, since Fit reads both.
        Figure = new Figure(file.art ?? $"figures/{path}", plan);
        foreach (var name in plan.Clips.Keys.Where(name => !name.EndsWith(BodyPlan.FacingUp)).Union(file.clips.Keys))
        {
            clips[name] = Fit(name, file.clips.GetValueOrDefault(name) ?? new ClipFile(), plan);
        }
    }

    public string Path { get; }

    public IReadOnlyList<string> Skins { get; }

    public IReadOnlyCollection<string> ClipNames => clips.Keys;

    /// <summary>What the rest pose covers, in canvas pixels from the ground point.</summary>
    public Rect Bounds => new(Figure.Bounds.Min * Scale, Figure.Bounds.Max * Scale);

    internal Figure Figure { get; }

    internal float Scale { get; }

    internal bool FacesUp { get; }

    /// <summary>The rig at a path such as "enemies/goblin"; null when there is none.</summary>
    public static RigData? Find(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        if (!ByPath.TryGetValue(path, out var data))
        {
            var file = Resources.PathOf($"rigs/{path}.json");
            // A missing file is remembered as null, so one added later is not seen while the entry
            // lasts.
            ByPath[path] = data = File.Exists(file) ? new RigData(path, Json.Read<RigFile>(File.ReadAllText(file))) : null;
        }

        return data;
    }

    public bool Has(string clip) => clips.ContainsKey(clip);

    /// <summary>A clip's seconds at normal speed; 0 for an unknown one.</summary>
    public float Length(string clip) => Clip(clip)?.Seconds ?? 0;

    internal RigClip? Clip(string name) => clips.GetValueOrDefault(name);

    RigClip Fit(string name, ClipFile file, BodyPlan plan)
    {
        var origin = file.from ?? name;
        // A figure that faces up takes "walk@up" if the plan has it, otherwise plain "walk". An
        // origin that the plan lacks throws.
        var source = (FacesUp ? plan.Clips.GetValueOrDefault(origin + BodyPlan.FacingUp) : null) ?? plan.Clips[origin];
        // Motions of bones that the figure lacks are dropped. The slot is an index into the flat
        // pose: Turn (3) of bone 2 is 2 * 7 + 3 = 17.
        var motions =
            from entry in source.Motions
            let bone = Figure.IndexOf(entry.Key.Bone)
            where bone >= 0
            select (bone * RigClip.Channels + (int)entry.Key.Channel, entry.Value);
        // RigTrack steps through the events by index, so they must be sorted; equal shares keep
        // the file's order.
        return new RigClip(name, file.seconds ?? source.Seconds, [.. motions])
        {
            BlowAt = file.blowAt,
            Events = [.. file.events.OrderBy(cue => cue.at).Select(cue => (cue.name, cue.at))],
        };
    }

    sealed record EventFile(string name, float at);

    sealed class RigFile
    {
        public required string plan { get; init; }
        public string? art { get; init; }
        public string facing { get; init; } = "down";
        public float scale { get; init; } = 1;
        /// <summary>
        /// Order matters: setting Rig.Data puts on the first.
        /// </summary>
        public string[] skins { get; init; } = ["default"];
        public Dictionary<string, ClipFile> clips { get; init; } = [];
    }

    sealed class ClipFile
    {
        public string? from { get; init; }
        public float? seconds { get; init; }
        /// <summary>
        /// RigClip.Blend bends time so that the plan's blow lands at this share: with 0.3, share
        /// 0.15 shows the plan's 0.3.
        /// </summary>
        public float blowAt { get; init; } = RigClip.PlanBlow;
        public EventFile[] events { get; init; } = [];
    }
}
