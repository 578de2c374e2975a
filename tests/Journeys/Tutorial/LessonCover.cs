using Tests.Engine;

namespace Tests.Journeys.Tutorial;

/// <summary>
/// What a lesson lays over a screen, measured against what it asks the player to read or press there: the control its
/// hand points at, with that control's words, and the header and close button of an open popup. The guide's chat box,
/// his Skip and Next buttons and the tags over a control cover none of those; the hand lies on its control but not on its
/// words; Skip stays off the guide's face; and Next, Skip and the tags cover no word of the screen that the chat box does
/// not hide already. What the guide says lies wholly on the screen, or wholly off it where he has stepped aside.
/// </summary>
static class LessonCover
{
    /// <summary>The share of the guide's picture, from its top, that holds his hat, face and beard.</summary>
    const float HeadShare = 0.68f;

    /// <summary>World units by which the guide's picture bobs up and down: all of that band is his.</summary>
    const float GuideBob = 8 / 96f;

    /// <summary>The share of the hand's square, around its middle, that its picture fills.</summary>
    const float HandShare = 0.7f;

    /// <summary>Once the guide's chat boxes have come to rest, fails naming each part of the lesson and what it covers.</summary>
    public static Journey AssertUncovered(this Journey game)
    {
        var faults = Faults(game.AtRest());
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        return game;
    }

    /// <summary>
    /// Waits until the guide's chat boxes have stopped moving, in their places or aside, for longer than the guide takes
    /// to see a popup that has opened over him.
    /// </summary>
    public static Journey AtRest(this Journey game)
    {
        Vector2[]? before = null;
        var since = 0f;
        return game.WaitUntil(() =>
        {
            var now = Lesson(game, "ChatBox").Select(chat => chat.Position).ToArray();
            if (before == null || !now.SequenceEqual(before))
            {
                (before, since) = (now, Time.Real);
            }

            return Time.Real - since > TutorialStep.LookSeconds;
        }, 5, "the guide to come to rest");
    }

    /// <summary>Where the words of a chat box lie; null when it says nothing that could be read.</summary>
    public static Rect? Said(Node chat) => Part(chat, "Chat")?.Get<Label>() is { } label ? ScreenCheck.Ink(label) : null;

    public static List<string> Faults(Journey game)
    {
        var chats = Lesson(game, "ChatBox").Where(chat => Part(chat, "Bubble") is { } bubble && bubble.ActiveInScene).ToList();
        var hidden = chats.SelectMany(chat => new[] { Part(chat, "Bubble")!.WorldRect, Bobbed(Part(chat, "Guide")!.WorldRect) }).ToList();
        var guides = chats.Select(chat => Part(chat, "Guide")!).ToList();
        var buttons = Lesson(game, "Skip").Concat(Lesson(game, "Next")).ToList();
        var tags = Lesson(game, "Tag").ToList();
        var parts = chats.SelectMany(chat => new[] { Part(chat, "Bubble")!, Part(chat, "Guide")! }).Concat(buttons).Concat(tags).ToList();
        var hands = Lesson(game, TutorialParts.HandName).ToList();
        var pointed = hands.Select(Pointed).OfType<Node>().Distinct().ToList();
        var headers = Scenes.FindAll<PopupController>().Where(popup => popup.Node.ActiveInScene && !popup.IsClosing)
            .SelectMany(popup => popup.Node.Descendants().Where(node => node.Name is "Ribbon" or "Close" && node.ActiveInScene)).ToList();

        var faults = new List<string>();
        foreach (var chat in chats)
        {
            if (Said(chat) is { } said && said.Overlaps(Camera.View) && !Within(said, Camera.View))
            {
                faults.Add($"The screen's edge cuts \"{Part(chat, "Chat")!.Get<Label>()!.Text}\" in {Describe(chat)}, of which "
                    + $"{Pixels(said.Intersect(Camera.View))} shows");
            }
        }

        foreach (var part in parts)
        {
            foreach (var asked in pointed.Where(node => !InLesson(node)).Concat(headers).Where(asked => part.WorldRect.Overlaps(asked.WorldRect)))
            {
                faults.Add($"{Describe(part)} covers {Describe(asked)}, {Pixels(part.WorldRect.Intersect(asked.WorldRect))}");
            }
        }

        foreach (var hand in hands)
        {
            var shape = HandShape(hand);
            foreach (var word in pointed.SelectMany(Words).Where(word => Overlaps(shape, word.Ink)))
            {
                faults.Add($"The hand covers \"{word.Label.Text}\" on {Describe(word.Label.Node)}");
            }
        }

        foreach (var (skip, guide) in buttons.Where(button => button.Name == "Skip").SelectMany(skip => guides.Select(guide => (skip, guide))))
        {
            var picture = guide.WorldRect;
            var head = new Rect(new Vector2(picture.Min.X, picture.Max.Y - picture.Height * HeadShare), picture.Max);
            if (skip.WorldRect.Overlaps(head))
            {
                faults.Add($"{Describe(skip)} covers the guide's face");
            }
        }

        var words = Journey.ShownLabels().Where(label => !InLesson(label.Node))
            .Select(label => (Label: label, Ink: ScreenCheck.Ink(label))).Where(word => word.Ink != null).ToList();
        foreach (var part in buttons.Concat(tags))
        {
            foreach (var (label, ink) in words)
            {
                var covered = part.WorldRect.Intersect(ink!.Value);
                if (!covered.IsEmpty && !hidden.Any(area => area.Contains(covered.Min) && area.Contains(covered.Max)))
                {
                    faults.Add($"{Describe(part)} covers \"{label.Text}\" in {Describe(label.Node)}");
                }
            }
        }

        return faults;
    }

    static bool Within(Rect inner, Rect outer) => inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y
        && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    static Rect Bobbed(Rect guide) => new(guide.Min - new Vector2(0, GuideBob), guide.Max + new Vector2(0, GuideBob));

    static Node? Part(Node chat, string name) => chat.Descendants().FirstOrDefault(node => node.Name == name);

    static IEnumerable<Node> Lesson(Journey game, string name) => game.FindAll(name).Where(node => node.Name == name && InLesson(node));

    static bool InLesson(Node node) => node.GetInParent<Canvas>() is { Order: >= CanvasOrder.Tutorial and < CanvasOrder.Alerts };

    /// <summary>
    /// What a hand points at: the control that a lesson's mark lies on, a button of the lesson's own, or else the smallest
    /// control of the screen beneath the lessons that holds the fingertip.
    /// </summary>
    static Node? Pointed(Node hand)
    {
        var listener = PointerRouter.ListenerAt(hand.Position);
        if (listener?.Get<TutorialMark>() is { } mark)
        {
            return mark.Real;
        }

        if (listener != null && InLesson(listener) && !hand.Descendants().Prepend(hand).Contains(listener))
        {
            return listener;
        }

        return Scenes.FindAll<Control>()
            .Where(control => control.IsActiveAndEnabled && !InLesson(control.Node) && control.Node.WorldRect.Contains(hand.Position))
            .Select(control => control.Node).MinBy(node => node.WorldRect.Width * node.WorldRect.Height);
    }

    static IEnumerable<(Label Label, Rect Ink)> Words(Node control) => control.GetAllInChildren<Label>()
        .Where(label => Journey.ShownLabels().Contains(label) && label.Text.Trim().Length > 0)
        .Select(label => (Label: label, Ink: ScreenCheck.Ink(label))).Where(word => word.Ink != null).Select(word => (word.Label, word.Ink!.Value));

    /// <summary>The hand's picture as it is drawn, turned, drawn in towards its middle where the picture is clear.</summary>
    static Vector2[] HandShape(Node hand)
    {
        var picture = hand.Children.First(child => child.Get<Image>() != null);
        var corners = Drawn.Of(picture).Select(vertex => vertex.Position).Distinct().ToArray();
        var middle = corners.Aggregate(Vector2.Zero, (sum, corner) => sum + corner) / corners.Length;
        var toWorld = 1 / Camera.PixelsPerUnit;
        return [.. corners.Select(corner => (middle + (corner - middle) * HandShare - Camera.CanvasSize / 2) * toWorld)];
    }

    /// <summary>Whether a convex outline and a rectangle share any area, by the axes that could part them.</summary>
    static bool Overlaps(Vector2[] shape, Rect box)
    {
        Vector2[] corners = [box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)];
        var axes = shape.Select((corner, i) => shape[(i + 1) % shape.Length] - corner).Select(edge => new Vector2(-edge.Y, edge.X))
            .Append(Vector2.UnitX).Append(Vector2.UnitY);
        return axes.All(axis =>
        {
            var (aMin, aMax) = (shape.Min(point => Vector2.Dot(point, axis)), shape.Max(point => Vector2.Dot(point, axis)));
            var (bMin, bMax) = (corners.Min(point => Vector2.Dot(point, axis)), corners.Max(point => Vector2.Dot(point, axis)));
            return aMin < bMax && bMin < aMax;
        });
    }

    /// <summary>An area as the canvas's pixels from its middle, y up.</summary>
    static string Pixels(Rect area) =>
        FormattableString.Invariant($"({area.Min.X * Camera.PixelsPerUnit:0}, {area.Min.Y * Camera.PixelsPerUnit:0}) to ({area.Max.X * Camera.PixelsPerUnit:0}, {area.Max.Y * Camera.PixelsPerUnit:0}) px");

    static string Describe(Node node)
    {
        var path = new List<string>();
        for (var above = node; above != null && path.Count < 4; above = above.Parent)
        {
            path.Insert(0, above.Name);
        }

        return string.Join(" > ", path);
    }
}
