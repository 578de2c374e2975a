namespace PellamEngine;

// Where pixels are kept. Every change of page costs a draw call, so small pictures share one page for as long as they can:
// when it is full, those drawn lately move to a new one and the rest are forgotten. A large picture has a page of its own.
internal static partial class Atlas
{
    const int TidyEveryFrames = 300;
    const int ForgetAfterFrames = 3600;
    const int SettleFrames = 30;
    const int SmallestPage = 2048;
    const int LargestPage = 4096;

    /// <summary>A picture is large from this share of a shared page.</summary>
    const float LargeShare = 1f / 40;

    /// <summary>The share of a new shared page that is given to pictures which are not in the present frame.</summary>
    const float KeptShare = 0.5f;

    /// <summary>Pixels that large pictures may hold, counted in shared pages.</summary>
    const float LargeBudget = 1.5f;

    static readonly List<AtlasPage> Shared = [];
    static int repackedInFrame;
    static int? sceneBeganAfter;

    /// <summary>The pixels held in all pages.</summary>
    public static long PixelsHeld =>
        Entries.Select(entry => entry.Page).Union(Shared).Sum(page => (long?)page?.Width * page?.Height ?? 0);

    static int PageSide => Math.Clamp((int)(pixelScale * LargestPage), SmallestPage, LargestPage);

    static int PageArea => PageSide * PageSide;

    public static void BeginScene() => sceneBeganAfter = frame;

    static bool IsShared(AtlasEntry entry) => entry.Page != null && Shared.Contains(entry.Page);

    static void Store(AtlasEntry entry, Raster raster)
    {
        (entry.Area, entry.Requested) = (raster.Area, false);
        var whole = new PixelRegion(0, 0, raster.Width, raster.Height);
        if (whole.Area > PageArea * LargeShare || Math.Max(whole.Width, whole.Height) > PageSide / 2)
        {
            var page = new AtlasPage(whole.Width + 2 * AtlasPage.Border, whole.Height + 2 * AtlasPage.Border);
            entry.MoveTo(page, page.Add(raster, whole)!.Value);
        }
        else if (!TryShare(entry, raster, whole))
        {
            if (Shared.Count > 0 && repackedInFrame != frame)
            {
                Repack();
            }

            Share(entry, raster, whole);
        }
    }

    static bool TryShare(AtlasEntry entry, Raster source, PixelRegion part)
    {
        foreach (var page in Shared)
        {
            if (page.Add(source, part) is { } region)
            {
                entry.MoveTo(page, region);
                return true;
            }
        }

        return false;
    }

    static void Share(AtlasEntry entry, Raster source, PixelRegion part)
    {
        if (!TryShare(entry, source, part))
        {
            // Kept pictures may come from a larger page, made for a larger window.
            var side = Math.Max(PageSide, Math.Max(part.Width, part.Height) + 2 * AtlasPage.Border);
            Shared.Add(new AtlasPage(side, side));
            TryShare(entry, source, part);
        }
    }

    static void Repack()
    {
        repackedInFrame = frame;
        ForgetOldest(IsShared, PageArea * KeptShare);
        var kept = Entries.Where(IsShared).OrderByDescending(entry => entry.Region.Height).ToList();
        Shared.ForEach(page => page.Texture?.Dispose());
        Shared.Clear();
        kept.ForEach(entry => Share(entry, entry.Page!.Pixels, entry.Region));
    }

    /// <summary>Repacking takes a frame's time, so room is made while a new scene is still covered and not in mid-battle.</summary>
    static void DropLastScene()
    {
        Forget(static entry => entry.LastFrame <= sceneBeganAfter && IsShared(entry));
        Repack();
    }

    static void DropLargePagesOverBudget() => ForgetOldest(entry => entry.Page != null && !IsShared(entry), PageArea * LargeBudget);

    /// <summary>Keeps, of some entries, those of the present frame and as many of the latest as fit in a number of pixels.</summary>
    static void ForgetOldest(Func<AtlasEntry, bool> among, float pixels)
    {
        var oldest = new HashSet<AtlasEntry>();
        foreach (var entry in Entries.Where(among).OrderByDescending(entry => entry.LastFrame))
        {
            if ((pixels -= entry.Region.Area) < 0 && entry.LastFrame != frame)
            {
                oldest.Add(entry);
            }
        }

        Forget(oldest.Contains);
    }

    static void Forget(Predicate<AtlasEntry> unwanted)
    {
        foreach (var entry in Entries)
        {
            if (unwanted(entry))
            {
                entry.Art.Entries.Remove(entry);
                if (!IsShared(entry))
                {
                    entry.Page?.Texture?.Dispose();
                }
            }
        }

        Entries.RemoveAll(unwanted);
    }

    static void Tidy()
    {
        Forget(static entry => frame - entry.LastFrame > ForgetAfterFrames && !entry.Requested && !IsShared(entry));
        if (Shared.Count < 2)
        {
            return;
        }

        // A crowded screen has spilled over; go back to one page once what is in use fits again.
        var inUse = 0;
        foreach (var entry in Entries)
        {
            inUse += frame - entry.LastFrame < TidyEveryFrames && IsShared(entry) ? entry.Region.Area : 0;
        }

        if (inUse < PageArea * KeptShare)
        {
            Repack();
        }
    }
}
