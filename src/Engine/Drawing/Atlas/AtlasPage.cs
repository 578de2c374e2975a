namespace PellamEngine;

/// <summary>A rectangle of a page's pixels, counted from its first row.</summary>
public readonly record struct PixelRegion(int X, int Y, int Width, int Height)
{
    public int Area => Width * Height;
}

/// <summary>One texture of premultiplied RGBA pixels, filled with pictures shelf by shelf.</summary>
public sealed class AtlasPage
{
    /// <summary>Each picture's edge is repeated once around it, so that filtering never reads a neighbour.</summary>
    internal const int Border = 1;

    const int MaxChanges = 256;
    const int ShelfStep = 4;

    [KeptBetweenRuns]
    static byte[] transfer = [];

    readonly List<(int Top, int Height, int Used)> shelves = [];
    readonly List<PixelRegion> changes = [];
    int usedHeight;

    internal AtlasPage(int width, int height) => Pixels = new Raster(width, height);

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
            upload(this, region, region.Area == Width * Height ? Pixels.Bytes : Pack(region));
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
            changes.AddRange(shelves.Select(shelf => new PixelRegion(0, shelf.Top, shelf.Used, shelf.Height)));
        }

        return part with { X = room.X + Border, Y = room.Y + Border };
    }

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
        var tallest = height + height / 3 + ShelfStep;
        var index = shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= tallest && shelf.Used + width <= Width);
        if (index < 0)
        {
            if (width > Width || usedHeight + height > Height)
            {
                return null;
            }

            index = shelves.Count;
            shelves.Add((usedHeight, Math.Min(height + ShelfStep, Height - usedHeight), 0));
            usedHeight += shelves[index].Height;
        }

        var (top, shelfHeight, used) = shelves[index];
        shelves[index] = (top, shelfHeight, used + width);
        return new PixelRegion(used, top, width, height);
    }
}
