namespace PellamEngine;

/// <summary>A rectangle of a page's pixels, counted from its first row.</summary>
public readonly record struct PixelRegion(int X, int Y, int Width, int Height)
{
    public int Area => Width * Height;
}

/// <summary>One texture of premultiplied RGBA pixels, filled from its first row: each picture goes where it lies lowest.</summary>
public sealed class AtlasPage
{
    /// <summary>Each picture's edge is repeated once around it, so that filtering never reads a neighbour.</summary>
    internal const int Border = 1;

    const int MaxChanges = 256;
    const int ColumnWidth = 8;

    [KeptBetweenRuns]
    static byte[] transfer = [];

    readonly List<PixelRegion> changes = [];

    /// <summary>How many rows are taken in each column of the page.</summary>
    readonly int[] filled;

    internal AtlasPage(int width, int height) => (Pixels, filled) = (new Raster(width, height), new int[ColumnsFor(width)]);

    public int Width => Pixels.Width;

    public int Height => Pixels.Height;

    /// <summary>The host's copy on the graphics card. It is disposed when the page is dropped.</summary>
    public IDisposable? Texture { get; set; }

    internal Raster Pixels { get; }

    /// <summary>Hands over each region changed since the last call, with its rows packed at the start of the array.</summary>
    public void UploadChanges(Action<AtlasPage, PixelRegion, byte[]> upload)
    {
        foreach (var region in changes)
        {
            upload(this, region, region.Y == 0 && region.Width == Width ? Pixels.Bytes : Pack(region));
        }

        changes.Clear();
    }

    /// <summary>Copies a region of some pixels into the page; null when there is no room.</summary>
    internal PixelRegion? Add(Raster source, PixelRegion part)
    {
        if (Reserve(part.Width + 2 * Border, part.Height + 2 * Border) is not { } room)
        {
            return null;
        }

        for (var y = 0; y < room.Height; y++)
        {
            var row = source.Row(part.Y + Math.Clamp(y - Border, 0, part.Height - 1)).Slice(part.X, part.Width);
            var target = Pixels.Row(room.Y + y).Slice(room.X, room.Width);
            row.CopyTo(target[Border..]);
            (target[0], target[^1]) = (row[0], row[^1]);
        }

        changes.Add(room);
        if (changes.Count > MaxChanges)
        {
            changes.Clear();
            changes.Add(new PixelRegion(0, 0, Width, filled.Max()));
        }

        return part with { X = room.X + Border, Y = room.Y + Border };
    }

    static int ColumnsFor(int width) => (width + ColumnWidth - 1) / ColumnWidth;

    byte[] Pack(PixelRegion region)
    {
        var rowBytes = region.Width * Raster.BytesPerPixel;
        if (transfer.Length < rowBytes * region.Height)
        {
            transfer = new byte[rowBytes * region.Height];
        }

        for (var y = 0; y < region.Height; y++)
        {
            Array.Copy(Pixels.Bytes, ((region.Y + y) * Width + region.X) * Raster.BytesPerPixel, transfer, y * rowBytes, rowBytes);
        }

        return transfer;
    }

    PixelRegion? Reserve(int width, int height)
    {
        var columns = ColumnsFor(width);
        var (best, bestRow) = (-1, Height - height + 1);
        for (var first = 0; first * ColumnWidth + width <= Width; first++)
        {
            var row = 0;
            for (var column = first; column < first + columns && row < bestRow; column++)
            {
                row = Math.Max(row, filled[column]);
            }

            if (row < bestRow)
            {
                (best, bestRow) = (first, row);
            }
        }

        if (best < 0)
        {
            return null;
        }

        filled.AsSpan(best, columns).Fill(bestRow + height);
        return new PixelRegion(best * ColumnWidth, bestRow, width, height);
    }
}
