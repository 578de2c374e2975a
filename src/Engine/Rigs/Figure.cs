using System.Globalization;
using System.Xml.Linq;

namespace PellamEngine;

/// <summary>One joint of a figure. Its pivot is in canvas pixels from the ground point, y up; a marker has no picture.</summary>
internal sealed class Bone(int parent, Vector2 pivot, string? picturePath)
{
    public int Parent => parent;

    public Vector2 Pivot => pivot;

    /// <summary>Cut from the figure when first drawn, which a run without a window never pays for.</summary>
    public Sprite? Picture => field ??= Sprite.Find(picturePath);
}

/// <summary>The skeleton that a figure's picture describes: each top-level group is a bone, turning about its data-pivot.</summary>
internal sealed class Figure
{
    /// <summary>The bone that every figure has without drawing it. It carries all but the shadow.</summary>
    const string Root = "root";

    const string Body = "body";

    readonly List<Bone> bones = [new Bone(-1, Vector2.Zero, null)];
    readonly Dictionary<string, int> indices = new() { [Root] = 0 };
    readonly Vector2 origin;

    public Figure(string art, BodyPlan plan)
    {
        var svg = XDocument.Load(Resources.PathOf($"art/{art}.svg")).Root!;
        origin = Point(svg.Attribute("data-origin")) ?? Vector2.Zero;
        var view = Numbers(svg.Attribute("viewBox")!);
        Bounds = new Rect(FromFile(new(view[0], view[1] + view[3])), FromFile(new(view[0] + view[2], view[1])));

        var groups = svg.Elements().Where(element => element.Name.LocalName == "g" && element.Attribute("id") != null).ToList();
        var byName = groups.ToDictionary(NameOf);
        DrawOrder = [.. groups.Select(group => Enter(NameOf(group)))];

        // A bone that the figure lacks hands its children to its own parent.
        int Enter(string name)
        {
            if (name == "" || indices.ContainsKey(name))
            {
                return IndexOf(name);
            }

            var group = byName.GetValueOrDefault(name);
            var parent = Enter(group?.Attribute("data-parent")?.Value ?? plan.Parents.GetValueOrDefault(name, Body));
            if (group == null)
            {
                return parent;
            }

            var pivot = FromFile(Point(group.Attribute("data-pivot")) ?? origin);
            bones.Add(new Bone(parent, pivot, group.HasElements ? $"{art}+{name}" : null));
            return indices[name] = bones.Count - 1;
        }
    }

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<Bone> Bones => bones;

    /// <summary>Indices of the bones, back to front.</summary>
    public int[] DrawOrder { get; }

    /// <summary>The whole picture, in canvas pixels from the ground point.</summary>
    public Rect Bounds { get; }

    /// <summary>-1 for a bone that it lacks.</summary>
    public int IndexOf(string bone) => indices.GetValueOrDefault(bone, -1);

    /// <summary>Where a part of the picture lies in the rest pose.</summary>
    public Rect AreaOf(Sprite part) => Rect.Around(FromFile(part.PlaceInSheet + part.Size / 2), part.Size);

    Vector2 FromFile(Vector2 point) => new(point.X - origin.X, origin.Y - point.Y);

    static string NameOf(XElement group) => group.Attribute("id")!.Value;

    static Vector2? Point(XAttribute? attribute) => attribute == null ? null : new Vector2(Numbers(attribute));

    static float[] Numbers(XAttribute attribute) => Array.ConvertAll(
        attribute.Value.Split([',', ' '], StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, CultureInfo.InvariantCulture));
}
