namespace PellamDev;

public sealed partial class Journey
{
    const int DragFrames = 12;

    /// <summary>
    /// Clicks a control (see <see cref="FindAll"/>). As a player would, it waits for the control to come within reach and
    /// to take presses (a price that has just changed is read first), and turns the wheel when a list holds it out of view.
    /// </summary>
    public Journey Click(string what, float patience = UsualPatience) => Click(() => FindAll(what), $"\"{what}\"", patience);

    public Journey Click(Node control, float patience = UsualPatience) => Click(() => [control], control.ToString(), patience);

    /// <summary>Clicks at a world point, whatever is there.</summary>
    public Journey ClickAt(Vector2 world) => Press(world).Release();

    public Journey MoveTo(Vector2 world)
    {
        Input.SendMove(world);
        return Step();
    }

    public Journey Press(Vector2 world)
    {
        Input.SendMove(world);
        Input.SendPress();
        return Step();
    }

    public Journey Release()
    {
        Input.SendRelease();
        return Step(2);
    }

    public Journey Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            MoveTo(Vector2.Lerp(from, to, frame / (float)DragFrames));
        }

        return Release();
    }

    /// <summary>Drags from the middle of a node to a world point.</summary>
    public Journey Drag(string what, Vector2 to) => Drag(Find(what).WorldRect.Centre, to);

    public Journey Wheel(Vector2 world, float notches)
    {
        Input.SendMove(world);
        Input.SendWheel(notches);
        return Step();
    }

    public Journey Key(Key key)
    {
        Input.SendKey(key);
        return Step(2);
    }

    /// <summary>Clicks a text field and replaces what it holds.</summary>
    public Journey Type(string field, string text)
    {
        Click(field);
        var length = Find(field).GetInChildren<TextField>()?.Text.Length ?? 0;
        foreach (var character in new string('\b', length) + text)
        {
            Input.SendCharacter(character);
        }

        return Step();
    }

    Journey Click(Func<List<Node>> candidates, string description, float patience)
    {
        // A control that is still sliding in would move from under the press, so it must stand nearly still first.
        const float StillDistance = 0.1f;
        Vector2? earlier = null;
        Vector2? point = null;
        return Poll(Reached, patience, SearchEveryFrames, $"{description} to click")
            ? ClickAt(point!.Value)
            : throw Failure(WhyNot(candidates(), description) + Waits.WhyEnded);

        bool Reached()
        {
            var nodes = candidates();
            var (target, at) = nodes.Select(node => (node, at: PressPoint(node))).FirstOrDefault(found => found.at != null);
            (earlier, point) = (point, at);
            if (point == null)
            {
                nodes.FirstOrDefault(TurnWheelTowards);
            }

            return point is { } now && earlier is { } before && Vector2.Distance(now, before) < StillDistance
                && ControlOf(target)?.TakesPressesNow != false;
        }
    }

    static Control? ControlOf(Node node) => node.GetInParent<Control>() ?? node.GetInChildren<Control>();

    static bool TurnWheelTowards(Node node)
    {
        for (var list = node.GetInParent<ScrollView>(); list != null; list = list.Node.Parent?.GetInParent<ScrollView>())
        {
            var window = list.Node.WorldRect;
            var away = node.WorldRect.Centre - window.Centre;
            var outside = list.Vertical ? Math.Abs(away.Y) > window.Height / 2 : Math.Abs(away.X) > window.Width / 2;
            if (outside && PointerRouter.InterfaceAt(window.Centre)?.IsWithin(list.Node) == true)
            {
                Input.SendMove(window.Centre);
                Input.SendWheel(Math.Sign(list.Vertical ? away.Y : -away.X) * 0.4f);
                return true;
            }
        }

        return false;
    }

    static string WhyNot(List<Node> nodes, string description) => nodes switch
    {
        [] => $"{description} is not shown.",
        [var node, ..] when node.GetInParent<Control>() is { Interactable: false } => $"{description} is disabled.",
        [var node, ..] when ControlOf(node) is { TakesPressesNow: false } => $"{description} takes no presses yet.",
        [var node, ..] => $"A click on {description} would land on {PointerRouter.InterfaceAt(node.WorldRect.Centre)?.ToString() ?? "nothing"}.",
    };
}
