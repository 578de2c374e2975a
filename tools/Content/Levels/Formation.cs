namespace PellamContent;

/// <summary>Turns a formation sketch into cells of the spawn grid.</summary>
static class Formation
{
    public const int MiddleColumn = 10;
    const int ColumnsPerLetter = 2;
    const char Empty = '.';

    /// <summary>
    /// The sketch's places without end: front row first, each row from the middle outwards, then the whole sketch
    /// again behind itself. A wave takes as many as it has enemies.
    /// </summary>
    public static IEnumerable<(int Column, int Row, int Role)> Places(string[] sketch)
    {
        if (sketch.All(line => line.All(letter => letter == Empty)))
        {
            throw new InvalidDataException("A formation has no places.");
        }

        for (int row = 0; ; row++)
        {
            string line = sketch[row % sketch.Length];
            int middle = line.Length / 2;
            foreach (int place in Enumerable.Range(0, line.Length).OrderBy(place => Math.Abs(place - middle)))
            {
                if (line[place] != Empty)
                {
                    yield return (MiddleColumn + (place - middle) * ColumnsPerLetter, row, line[place] - 'a');
                }
            }
        }
    }
}
