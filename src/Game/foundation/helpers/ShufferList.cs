/*
 * Shuffles a list in place, settling one position at a time from the end.
 */
namespace PellamGame.DataManager;

/// <summary>Shuffles lists.</summary>
public static class ShufferList
{
    public static void ShuffleMe<T>(this IList<T> list)
    {
        for (int last = list.Count - 1; last >= 1; last--)
        {
            // The + 1 lets an entry stay where it is, as an even shuffle needs.
            int other = Rng.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }
}
