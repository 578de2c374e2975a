using SkiaSharp;

namespace PellamEngine;

public sealed partial class Rig
{
    /// <summary>The size of a bone's own picture; null for a marker, or a bone that the figure lacks.</summary>
    public Vector2? PartSize(string bone) => data?.Figure.IndexOf(bone) is >= 0 and var index
        ? data.Figure.Bones[index].Picture?.Size
        : null;

    /// <summary>
    /// Paints everything that the figure now wears, its own parts and the attached ones, onto one sheet, and draws from
    /// that sheet until a bone is given another picture. Null, with nothing changed, when the parts do not fit.
    /// </summary>
    public Sprite? Repack(int side, int gap)
    {
        var parts = WornParts().Select(part => (part.Bone, part.Pose, Pixels: part.Sprite.Art.Rasterise(1)))
            .OrderByDescending(part => part.Pixels.Height).ToList();
        if (Shelve(parts.Select(part => part.Pixels), side, gap) is not { Count: > 0 } places)
        {
            return null;
        }

        var sheet = new Raster(places.Max(place => place.Right), places.Max(place => place.Bottom)).Paint(canvas =>
        {
            foreach (var (part, place) in parts.Zip(places))
            {
                using var picture = SKImage.FromPixelCopy(part.Pixels.Info, part.Pixels.Bytes);
                canvas.DrawImage(picture, place.Left, place.Top, SKSamplingOptions.Default);
            }
        });
        var image = SKImage.FromPixelCopy(sheet.Info, sheet.Bytes);
        foreach (var (part, place) in parts.Zip(places))
        {
            attachments[part.Bone] = (new Sprite("repacked part", new BitmapArtwork(image.Subset(place))), part.Pose);
        }

        return new Sprite("repacked figure", new BitmapArtwork(image));
    }

    /// <summary>Places in rows, for pictures that come tallest first.</summary>
    static List<SKRectI>? Shelve(IEnumerable<Raster> pictures, int side, int gap)
    {
        var places = new List<SKRectI>();
        var (left, top) = (0, 0);
        foreach (var picture in pictures)
        {
            if (left > 0 && left + picture.Width > side)
            {
                (left, top) = (0, places.Max(place => place.Bottom) + gap);
            }

            places.Add(SKRectI.Create(left, top, picture.Width, picture.Height));
            left += picture.Width + gap;
        }

        return places.TrueForAll(place => place.Right <= side && place.Bottom <= side) ? places : null;
    }

    IEnumerable<(int Bone, Sprite Sprite, Matrix3x2 Pose)> WornParts()
    {
        foreach (var index in data?.Figure.DrawOrder ?? [])
        {
            var isAttached = attachments.TryGetValue(index, out var attached);
            if ((isAttached ? attached.Sprite : data!.Figure.Bones[index].Picture) is { } sprite)
            {
                yield return (index, sprite, isAttached ? attached.Pose : Matrix3x2.CreateTranslation(data!.Figure.AreaOf(sprite).Min));
            }
        }
    }
}
