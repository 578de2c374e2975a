using SkiaSharp;

namespace PellamEngine;

/// <summary>A picture by path. It is only a handle: nothing is read until it is measured, nor rasterised until it is drawn.</summary>
[KeptBetweenRuns]
public sealed class Sprite
{
    static readonly Dictionary<string, Sprite?> ByPath = [];
    static readonly Dictionary<string, Func<string, string?>> Composers = [];

    internal Sprite(string path, Artwork art) => (Path, Art) = (path, art);

    /// <summary>A plain square, to be tinted and stretched.</summary>
    public static Sprite White { get; } = new("white", BitmapArtwork.Plain());

    public string Path { get; }

    /// <summary>In canvas pixels.</summary>
    public Vector2 Size => Art.Size;

    /// <summary>The borders that do not stretch, from <c>data-slice="left top right bottom"</c> on the file's root.</summary>
    public Insets? Slice => (Art as SvgArtwork)?.Slice;

    /// <summary>The upper left corner of a sheet's group in its file's coordinates, where y points down.</summary>
    public Vector2 PlaceInSheet => (Art as SvgArtwork)?.Corner ?? Vector2.Zero;

    internal Artwork Art { get; }

    /// <summary>
    /// The picture at a path such as "icons/coin"; null when there is none. "sheet+name" is the file of that name in a
    /// folder, or else the sheet's top-level group with that id, cropped to what it draws.
    /// </summary>
    public static Sprite? Find(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        if (!ByPath.TryGetValue(path, out var sprite))
        {
            ByPath[path] = sprite = Load(path) is { } art ? new Sprite(path, art) : null;
        }

        return sprite;
    }

    /// <summary>A picture whose SVG text is made when first needed. One key must always mean the same picture.</summary>
    public static Sprite FromSvg(string key, Func<string> compose) =>
        ByPath.GetValueOrDefault(key) ?? (ByPath[key] = new Sprite(key, new SvgArtwork(new SvgSource(key, compose))));

    /// <summary>A picture from the bytes of a PNG, JPEG or the like; null when they are none.</summary>
    public static Sprite? FromBytes(byte[] encoded) =>
        encoded.Length > 0 && SKImage.FromEncodedData(encoded) is { } image ? new Sprite("bitmap", new BitmapArtwork(image)) : null;

    /// <summary>
    /// As <see cref="FromBytes(byte[])"/>, and null for a picture of more than <paramref name="maxPixels"/> pixels. The size is
    /// read from the header, before anything is decoded.
    /// </summary>
    public static Sprite? FromBytes(byte[] encoded, long maxPixels)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        return codec != null && (long)codec.Info.Width * codec.Info.Height <= maxPixels ? FromBytes(encoded) : null;
    }

    /// <summary>Lets code answer for fileless paths with a prefix: it gets the whole path and gives SVG text or null.</summary>
    public static void RegisterComposer(string prefix, Func<string, string?> compose)
    {
        Composers[prefix] = compose;
        foreach (var (path, sprite) in ByPath)
        {
            if (sprite == null)
            {
                ByPath.Remove(path);
            }
        }
    }

    /// <summary>Finds the groups of a folder's sheets ahead of their use, for the cache on disk. Safe on any thread.</summary>
    public static void MeasureSheets(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(Resources.PathOf($"art/{folder}"), "*.svg", SearchOption.AllDirectories))
        {
            _ = new SvgSource(file, () => File.ReadAllText(file)).GroupBounds;
        }
    }

    public override string ToString() => Path;

    static SvgArtwork? Load(string path)
    {
        var file = Resources.PathOf($"art/{path.Replace('+', '/')}.svg");
        if (File.Exists(file))
        {
            return new SvgArtwork(new SvgSource(path, () => File.ReadAllText(file)));
        }

        foreach (var (prefix, compose) in Composers)
        {
            if (path.StartsWith(prefix, StringComparison.Ordinal) && compose(path) is { } text)
            {
                return new SvgArtwork(new SvgSource(path, () => text));
            }
        }

        var plus = path.LastIndexOf('+');
        return plus > 0 && Find(path[..plus])?.Art is SvgArtwork sheet ? sheet.Group(path[(plus + 1)..]) : null;
    }
}
