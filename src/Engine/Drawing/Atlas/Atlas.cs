namespace PellamEngine;

/// <summary>
/// Holds the pixels of what is being drawn, at the density at which it is drawn. Densities come in steps of √2 from the
/// window's own. A picture in mid-zoom makes do with a step that is at hand, and gets its own when it comes to rest.
/// </summary>
[KeptBetweenRuns]
internal static partial class Atlas
{
    const int LowestStep = -6;
    const int HighestStep = 4;

    /// <summary>A picture may be drawn this share of a step larger than its pixels, about a tenth of its size.</summary>
    const float StepTolerance = 0.3f;

    /// <summary>How much a stand-in may be enlarged.</summary>
    const float StandInReach = 1.45f;

    const int RestFrames = 8;

    /// <summary>No picture gets a longer side, in pixels; every graphics card takes textures of 4096.</summary>
    const float MaxSide = 4000;

    /// <summary>Enlarging stops short of a page of its own: what is blown up so far is a glow, and there may be many.</summary>
    const float EnlargedShare = 0.95f * LargeShare;

    static readonly float[] Steps =
        [.. Enumerable.Range(LowestStep, HighestStep - LowestStep + 1).Select(step => MathF.Pow(2, step / 2f))];

    static readonly List<AtlasEntry> Entries = [];

    static int frame;
    static float pixelScale;
    static bool still;

    /// <summary>A <paramref name="stillPicture"/> takes no stand-ins, so it does not depend on what was drawn before.</summary>
    public static void BeginFrame(float scale, bool stillPicture)
    {
        (pixelScale, still) = (scale, stillPicture);
        if (++frame % TidyEveryFrames == 0)
        {
            Tidy();
        }

        if (frame - SettleFrames == sceneBeganAfter)
        {
            DropLastScene();
        }
    }

    /// <summary>Pixels for an artwork drawn at so many times its size; null while it has none at all.</summary>
    public static AtlasEntry? Find(Artwork art, float enlarged, DrawStyle style)
    {
        style &= ~DrawStyle.Additive;
        var wanted = Want(art, enlarged, style);
        if (wanted.Page != null)
        {
            return wanted;
        }

        if (!still && frame - wanted.WantedSince < RestFrames && Nearest(wanted) is { } nearest)
        {
            if (nearest.Density * StandInReach >= wanted.Density)
            {
                nearest.LastFrame = frame;
                return nearest;
            }

            // What grows from small is most likely on its way to full size.
            wanted = Want(art, Math.Max(enlarged, 1), style);
        }

        Request(wanted);
        var standIn = still ? null : Nearest(wanted);
        standIn?.LastFrame = frame;
        return standIn;
    }

    static AtlasEntry Want(Artwork art, float enlarged, DrawStyle style)
    {
        var density = DensityFor(art, enlarged);
        foreach (var entry in art.Entries)
        {
            if (entry.Density == density && entry.Style == style)
            {
                entry.WantedSince = entry.LastFrame < frame - 1 ? frame : entry.WantedSince;
                entry.LastFrame = frame;
                return entry;
            }
        }

        var added = new AtlasEntry(art, density, style) { WantedSince = frame, LastFrame = frame };
        art.Entries.Add(added);
        Entries.Add(added);
        return added;
    }

    static float DensityFor(Artwork art, float enlarged)
    {
        var step = Math.Clamp((int)MathF.Ceiling(2 * MathF.Log2(enlarged) - StepTolerance), LowestStep, HighestStep);
        var size = art.Size;
        var mostEnlarged = Math.Max(pixelScale, MathF.Sqrt(PageArea * EnlargedShare / (size.X * size.Y)));
        var limit = Math.Min(mostEnlarged, MaxSide / Math.Max(size.X, size.Y));
        return Math.Min(pixelScale * Steps[step - LowestStep], Math.Min(limit, art.MaxDensity));
    }

    /// <summary>The least dense version that is dense enough, or else the densest.</summary>
    static AtlasEntry? Nearest(AtlasEntry wanted)
    {
        AtlasEntry? best = null;
        foreach (var entry in wanted.Art.Entries)
        {
            if (entry.Page != null && entry.Style == wanted.Style && (best == null || Misfit(entry) < Misfit(best)))
            {
                best = entry;
            }
        }

        return best;

        float Misfit(AtlasEntry entry) => entry.Density >= wanted.Density ? -1 / entry.Density : 1 / entry.Density;
    }
}
