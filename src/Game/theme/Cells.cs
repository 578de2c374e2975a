namespace PellamGame;

/// <summary>Fills a list of cells that grows as needed.</summary>
internal static class Cells
{
    /// <summary>Shows one cell for each entry, copying the first when there are too few, and hides the rest.</summary>
    public static void Fill<TCell, TEntry>(List<TCell> cells, IReadOnlyList<TEntry> entries, Action<TCell, TEntry> fill)
        where TCell : Component => Fill(cells, entries, () => cells[0].Clone(cells[0].Node.Parent), fill);

    /// <summary>Shows one cell for each entry, making those that are missing and hiding the rest.</summary>
    public static void Fill<TCell, TEntry>(
        List<TCell> cells, IReadOnlyList<TEntry> entries, Func<TCell> make, Action<TCell, TEntry> fill)
        where TCell : Component
    {
        while (cells.Count < entries.Count)
        {
            cells.Add(make());
        }

        foreach (var (index, cell) in cells.Index())
        {
            cell.SetActive(index < entries.Count);
            if (index < entries.Count)
            {
                fill(cell, entries[index]);
            }
        }
    }
}
