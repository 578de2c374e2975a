namespace PellamDev;

// Texts that each fit their own box can still meet: two boxes that overlap, or a box that reaches a panel's corner.
public static partial class ScreenCheck
{
    /// <summary>Two texts closer than this share of the smaller one's letters read as one, as "Level 150lv 30" does.</summary>
    const float LeastGapShare = 0.25f;

    /// <summary>The empty share of a line's height above and below its letters.</summary>
    const float LeadingShare = 0.1f;

    const float LineHeightShare = 1.2f;

    /// <summary>
    /// Where the panel's gold studs lie, in its picture's pixels from the two nearest edges: the upper ones 27 to 45 from
    /// the top, the lower ones 41 to 59 from the bottom, both 27 to 45 from the side.
    /// </summary>
    const string PanelArt = "ui/panel";
    const float StudNear = 27, StudFar = 45, LowerStudNear = 41, LowerStudFar = 59;

    /// <summary>Surfaces through which nothing beneath shows.</summary>
    static readonly HashSet<string> Opaque =
        [.. new[] { Surface.Panel, Surface.Card, Surface.GoldCard, Surface.GreenCard, Surface.PurpleCard }.Select(Ui.PathOf)];

    /// <summary>Each pair of shown texts on one screen that touch, and each text that runs into a panel's stud.</summary>
    static IEnumerable<string> Crowding(List<Label> shown)
    {
        var measurer = new Node("Measure").Add(new Label { ShrinkToFit = false, Wrap = false });
        var texts = shown.Select(label => (Label: label, Area: InkArea(label, measurer), Screen: ScreenOf(label)))
            .Where(text => text.Area is { IsEmpty: false } && !Covered(text.Label.Node, text.Area.Value)).ToList();
        for (var i = 0; i < texts.Count; i++)
        {
            var (label, area, screen) = texts[i];
            for (var j = i + 1; j < texts.Count; j++)
            {
                var other = texts[j];
                if (other.Screen == screen && Touch(area!.Value, other.Area!.Value, Math.Min(Em(label), Em(other.Label))))
                {
                    yield return $"Texts run together: \"{label.Text}\" in {label.Node} and \"{other.Label.Text}\" in {other.Label.Node}";
                }
            }

            foreach (var stud in StudsUnder(label.Node).Where(stud => stud.Overlaps(area!.Value)))
            {
                yield return $"Text runs into a panel's stud: \"{label.Text}\" in {label.Node}";
                break;
            }
        }
    }

    /// <summary>
    /// Where the letters of a shown text lie in the world, within what its scroll views show; null when none show or a
    /// panel drawn after it hides them.
    /// </summary>
    public static Rect? Ink(Label label) =>
        InkArea(label, new Node("Measure").Add(new Label { ShrinkToFit = false, Wrap = false })) is { } area && !Covered(label.Node, area)
            ? area : null;

    static bool Touch(Rect one, Rect other, float em)
    {
        var gap = LeastGapShare * em;
        return one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y && one.Min.X < other.Max.X + gap && other.Min.X < one.Max.X + gap;
    }

    /// <summary>The font size as shown, in world units.</summary>
    static float Em(Label label) => label.ShownFontSize * label.UnitsPerPixel * Scale(label.Node);

    static float Scale(Node node) => node.WorldRect.Height / Math.Max(node.Height, 1e-6f);

    /// <summary>
    /// Where the letters of the text lie in the world, within what its scroll views show; null when nothing shows. Each
    /// line is placed as it is drawn: the block at its <see cref="Label.Align"/> point, each line at the same share of its width.
    /// </summary>
    static Rect? InkArea(Label label, Label measurer)
    {
        var node = label.Node;
        if (label.Text.Length == 0 || node.Height <= 0)
        {
            return null;
        }

        var (box, scale, lines) = (node.WorldRect, Scale(node), label.Lines);
        var em = label.ShownFontSize * label.UnitsPerPixel * scale;
        var widest = lines.Count <= 1 ? label.PreferredSize.X * label.ShownFontSize / label.FontSize * scale : lines.Max(Width);
        var height = lines.Count * LineHeightShare * em;
        var anchor = box.Min + box.Size * label.Align;
        var block = new Rect(
            new Vector2(anchor.X - widest * label.Align.X, anchor.Y - height * label.Align.Y + LeadingShare * em),
            new Vector2(anchor.X + widest * (1 - label.Align.X), anchor.Y + height * (1 - label.Align.Y) - LeadingShare * em));
        for (var above = node; above != null; above = above.Parent)
        {
            block = above.ClipsChildren && above != node ? block.Intersect(above.WorldRect) : block;
        }

        return block.IsEmpty ? null : block;

        float Width(string line)
        {
            (measurer.FontSize, measurer.Heavy, measurer.RichText, measurer.Text) = (label.ShownFontSize, label.Heavy, label.RichText, line);
            return measurer.PreferredSize.X / measurer.UnitsPerPixel * label.UnitsPerPixel * scale;
        }
    }

    /// <summary>Whether a surface drawn after the node, such as a panel laid over a placeholder, hides the whole area.</summary>
    static bool Covered(Node node, Rect area)
    {
        for (var (child, above) = (node, node.Parent); above != null; (child, above) = (above, above.Parent))
        {
            var later = false;
            foreach (var sibling in above.Children)
            {
                if (later && sibling.ActiveInScene && Hides(sibling, area))
                {
                    return true;
                }

                later |= sibling == child;
            }
        }

        return false;
    }

    static bool Hides(Node node, Rect area) =>
        (node.Get<Image>() is { Enabled: true, Sprite: { } sprite } && Opaque.Contains(sprite.Path) && node.Alpha >= 1
            && node.WorldRect.Contains(area.Min) && node.WorldRect.Contains(area.Max))
        || node.Children.Any(child => child.ActiveInScene && Hides(child, area));

    /// <summary>The node under its canvas that holds the label: a popup, a tab, the battle's display.</summary>
    static Node? ScreenOf(Label label)
    {
        var canvas = label.Node.GetInParent<Canvas>()?.Node;
        var screen = label.Node;
        while (screen.Parent != null && screen.Parent != canvas)
        {
            screen = screen.Parent;
        }

        return screen;
    }

    /// <summary>The studs of the panels that a text lies on, in the world.</summary>
    static IEnumerable<Rect> StudsUnder(Node node)
    {
        for (var above = node; above != null; above = above.Parent)
        {
            if (above.Get<Image>() is not { Enabled: true, Sprite: { Path: PanelArt, Slice: { } slice } } panel)
            {
                continue;
            }

            // The corners shrink alike where the panel is smaller than its borders, as they are drawn.
            var area = above.WorldRect;
            var room = above.Size / slice.Total;
            var scale = Math.Min(panel.UnitsPerPixel, Math.Min(room.X, room.Y)) * Scale(above);
            var (near, far, lowNear, lowFar) = (StudNear * scale, StudFar * scale, LowerStudNear * scale, LowerStudFar * scale);
            foreach (var (x0, x1) in new[] { (area.Min.X + near, area.Min.X + far), (area.Max.X - far, area.Max.X - near) })
            {
                yield return new Rect(new Vector2(x0, area.Max.Y - far), new Vector2(x1, area.Max.Y - near));
                yield return new Rect(new Vector2(x0, area.Min.Y + lowNear), new Vector2(x1, area.Min.Y + lowFar));
            }
        }
    }
}
