using Microsoft.Win32.SafeHandles;

namespace PellamGame;

// SQLite's index of the log (-shm), read through handles that stay open while the game's connection does. SQLite's locks
// on the index are this process's locks on that file, and the system lets go of every one of them as soon as the process
// closes any handle of it: a handle opened only to read the index and closed again would leave it unguarded, and the
// next connection of another program would take the index as abandoned and clear it beneath the game's own map of it,
// which ends the game.
internal sealed partial class SavePages
{
    static readonly Dictionary<string, List<(FileIdentity? File, SafeFileHandle Handle)>> heldIndexes = [];

    /// <summary>Reads the start of the index of the save's log into <paramref name="into"/>; the count read, or null without one.</summary>
    static int? ReadIndex(string save, Span<byte> into)
    {
        var path = save + "-shm";
        var found = FileIdentity.Of(path);
        lock (heldIndexes)
        {
            if (!heldIndexes.TryGetValue(path, out var held))
            {
                heldIndexes[path] = held = [];
            }

            // A handle on an index that is no longer at the path guards nothing that another program can reach.
            foreach (var stale in held.Where(entry => found == null || entry.File != found).ToList())
            {
                stale.Handle.Dispose();
                held.Remove(stale);
            }

            if (held.Count == 0)
            {
                if (found == null && OperatingSystem.IsLinux())
                {
                    return null;
                }

                held.Add((found, File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)));
            }

            return RandomAccess.Read(held[0].Handle, into, 0);
        }
    }

    /// <summary>Closes the handles on the index of the save's log, once the game's connection to the save is closed.</summary>
    internal static void LetGoOfIndex(string save)
    {
        lock (heldIndexes)
        {
            if (heldIndexes.Remove(save + "-shm", out var held))
            {
                held.ForEach(entry => entry.Handle.Dispose());
            }
        }
    }
}
