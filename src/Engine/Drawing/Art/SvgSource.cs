using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace PellamEngine;

/// <summary>An SVG file. Its size and borders come from the root tag; the rest is parsed only on a cache miss.</summary>
internal sealed partial class SvgSource(string name, Func<string> read)
{
    /// <summary>Clear canvas pixels around a group, so that its edge is smooth when it turns.</summary>
    const float GroupMargin = 2;

    /// <summary>How far a group may reach beyond its file's view box, in canvas pixels.</summary>
    const float Overhang = 256;

    Header? header;
    Dictionary<string, SKRect>? groupBounds;

    public SKRect ViewBox => Root.ViewBox;

    public Insets? Slice => Root.Slice;

    public string Fingerprint => Root.Fingerprint;

    /// <summary>The top-level groups that draw something, by id.</summary>
    public Dictionary<string, SKRect> GroupBounds => groupBounds ??= LoadGroupBounds();

    Header Root => header ??= ReadHeader();

    /// <summary>Draws the whole file, or one group of it, in the file's coordinates.</summary>
    public void Draw(SKCanvas canvas, string? group) => Draw(canvas, XElement.Parse(read()), group);

    public override string ToString() => name;

    static float[] Numbers(string? list) => Array.ConvertAll(
        list?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [],
        number => float.Parse(number, CultureInfo.InvariantCulture));

    static string? GroupId(XElement element) => element.Name.LocalName == "g" ? (string?)element.Attribute("id") : null;

    /// <summary>A group and, of the file's other elements, only those it refers to: parsing them all for each group is slow.</summary>
    static XElement[] WithDefinitions(XElement root, string group)
    {
        var byId = root.Descendants().ToLookup(element => (string?)element.Attribute("id"));
        List<XElement> needed = [root.Elements().First(element => GroupId(element) == group)];
        for (var i = 0; i < needed.Count; i++)
        {
            var values = needed[i].DescendantsAndSelf().Attributes().Select(attribute => attribute.Value);
            var referred = values.SelectMany(value => Reference().Matches(value)).SelectMany(match => byId[match.Groups[1].Value]);
            needed.AddRange([.. referred.Except(needed)]);
        }

        var styles = root.Descendants(root.Name.Namespace + "style");
        return [new XElement(root.Name.Namespace + "defs", styles, needed.Skip(1)), needed[0]];
    }

    [GeneratedRegex("""(?:^|url\(['"]?)#([^)'"]+)""")]
    private static partial Regex Reference();

    void Draw(SKCanvas canvas, XElement root, string? group)
    {
        var frame = ViewBox;
        if (group != null)
        {
            root = new XElement(root.Name, root.Attributes(), WithDefinitions(root, group));
            frame.Inflate(Overhang, Overhang);
        }

        root.SetAttributeValue("viewBox", FormattableString.Invariant($"{frame.Left} {frame.Top} {frame.Width} {frame.Height}"));
        root.SetAttributeValue("width", frame.Width);
        root.SetAttributeValue("height", frame.Height);
        using var svg = new SKSvg();
        canvas.Translate(frame.Left, frame.Top);
        svg.FromSvg(root.ToString(SaveOptions.DisableFormatting))?.Playback(canvas);
    }

    Header ReadHeader()
    {
        var text = read();
        using var reader = XmlReader.Create(new StringReader(text));
        reader.MoveToContent();
        if (Numbers(reader.GetAttribute("viewBox")) is not [var x, var y, > 0 and var width, > 0 and var height])
        {
            throw new InvalidDataException($"The picture {name} has no viewBox.");
        }

        Insets? slice = Numbers(reader.GetAttribute("data-slice")) is [var left, var top, var right, var bottom]
            ? new Insets(left, top, right, bottom)
            : (Insets?)null;
        return new Header(SKRect.Create(x, y, width, height), slice, ArtCache.Fingerprint(text));
    }

    Dictionary<string, SKRect> LoadGroupBounds()
    {
        var key = $"{Fingerprint} groups";
        var stored = ArtCache.Read(key);
        if (stored == null)
        {
            ArtCache.Write(key, stored = Encoding.UTF8.GetBytes(MeasureGroups()));
        }

        var bounds = new Dictionary<string, SKRect>();
        foreach (var line in Encoding.UTF8.GetString(stored).Split('\n'))
        {
            if (line.Split('\t') is [var id, var sides] && Numbers(sides) is [var left, var top, var right, var bottom])
            {
                bounds[id] = new SKRect(left, top, right, bottom);
            }
        }

        return bounds;
    }

    /// <summary>A line for each group: its id, a tab and its four sides.</summary>
    string MeasureGroups()
    {
        var root = XElement.Parse(read());
        var ids = root.Elements().Where(element => element.HasElements).Select(GroupId).OfType<string>();
        return string.Join('\n', ids.AsParallel().AsOrdered().Select(id =>
        {
            // With a search tree the recorder works out what the drawing covers, without making a pixel.
            using var recorder = new SKPictureRecorder();
            Draw(recorder.BeginRecording(SKRect.Inflate(ViewBox, Overhang, Overhang), useRTree: true), root, id);
            using var picture = recorder.EndRecording();
            var box = SKRectI.Ceiling(SKRect.Inflate(picture.CullRect, GroupMargin, GroupMargin), outwards: true);
            return picture.CullRect.IsEmpty ? "" : FormattableString.Invariant($"{id}\t{box.Left} {box.Top} {box.Right} {box.Bottom}");
        }));
    }

    sealed record Header(SKRect ViewBox, Insets? Slice, string Fingerprint);
}
