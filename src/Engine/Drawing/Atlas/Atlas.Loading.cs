namespace PellamEngine;

// Pictures are rasterised side by side on other threads. One that takes longer than its frame can wait joins a later frame.
internal static partial class Atlas
{
    static readonly List<AtlasEntry> Missing = [];
    static readonly List<(AtlasEntry Entry, Task<Raster> Pixels)> Loading = [];

    /// <summary>Starts on all that this frame lacked, and stores what is ready. If anything was, entries may have moved.</summary>
    public static bool LoadMissing(TimeSpan patience)
    {
        if (Missing.Count > 0 || (Loading.Count > 0 && patience == Timeout.InfiniteTimeSpan))
        {
            StartMissing();

            // Unlike Wait, this leaves a failure in its task.
            Task.WaitAny([Task.WhenAll(Loading.Select(load => load.Pixels))], patience);
        }

        if (!Loading.Exists(static load => load.Pixels.IsCompleted))
        {
            return false;
        }

        StoreLoaded();
        return true;
    }

    static void Request(AtlasEntry entry)
    {
        if (!entry.Requested)
        {
            entry.Requested = true;
            Missing.Add(entry);
        }
    }

    static void StartMissing()
    {
        // Glyphs are quick, and text must not wait behind a drawing.
        foreach (var entry in Missing.OrderBy(entry => entry.Art is SvgArtwork))
        {
            Loading.Add((entry, Task.Run(() => entry.Art.Rasterise(entry.Density).Restyle(entry.Style))));
        }

        Missing.Clear();
    }

    static void StoreLoaded()
    {
        var loaded = Loading.FindAll(load => load.Pixels.IsCompleted);
        Loading.RemoveAll(loaded.Contains);
        foreach (var (entry, pixels) in loaded.OrderByDescending(load => load.Pixels.IsFaulted ? 0 : load.Pixels.Result.Height))
        {
            if (pixels.IsFaulted)
            {
                Log.Crash(new InvalidDataException($"The picture {entry.Art} cannot be drawn.", pixels.Exception.InnerException));
            }
            else
            {
                Store(entry, pixels.Result);
            }
        }

        DropLargePagesOverBudget();
    }
}
