using System.Text.RegularExpressions;

namespace PellamDev;

public sealed partial class Journey
{
    const int SearchEveryFrames = 3;
    const float LeastVisibleAlpha = 0.05f;

    // The middle first; a control that is partly covered can still be pressed near an edge.
    static readonly Vector2[] PressPoints = [new(0.5f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.2f, 0.5f), new(0.8f, 0.5f)];

    /// <summary>
    /// The shown nodes that answer to a name, to a label's text (without its tags) or to a label's key.
    /// "Outer > Inner" finds Inner only within Outer.
    /// </summary>
    public List<Node> FindAll(string what)
    {
        var steps = what.Split(" > ");
        var found = Scenes.ActiveNodes().Where(node => AnswersTo(node, steps[0]));
        foreach (var step in steps.Skip(1))
        {
            found = found.SelectMany(node => node.Descendants()).Distinct().Where(node => AnswersTo(node, step));
        }

        return [.. found.Where(IsShown)];
    }

    public Node Find(string what) => FindAll(what).FirstOrDefault() ?? throw Failure($"\"{what}\" is not shown.");

    public bool Sees(string what) => FindAll(what).Count > 0;

    /// <summary>Whether any shown label contains this text.</summary>
    public bool SeesText(string part) => ShownLabels().Any(label => PlainText(label).Contains(part));

    /// <summary>The text of the first label on or under a node, without its tags.</summary>
    public string TextOf(string what) => PlainText(Find(what).GetInChildren<Label>() ?? throw Failure($"\"{what}\" has no label."));

    /// <summary>The texts of every label on or under a node, without their tags.</summary>
    public List<string> TextsOf(string what) => [.. Find(what).GetAllInChildren<Label>().Select(PlainText)];

    /// <summary>Whether a click would reach it now, without waiting or scrolling.</summary>
    public bool CanClick(string what) => FindAll(what).Any(node => PressPoint(node) != null);

    /// <summary>Every control that a click would reach now.</summary>
    public static IEnumerable<Control> ClickableControls() =>
        Scenes.FindAll<Control>().Where(control => IsShown(control.Node) && PressPoint(control.Node) != null);

    public static IEnumerable<Label> ShownLabels() =>
        Scenes.FindAll<Label>().Where(label => label.Enabled && label.Opacity > 0 && IsShown(label.Node));

    public static string PlainText(Label label) => label.RichText ? Tags().Replace(label.Text, "") : label.Text;

    /// <summary>Where a press would reach the control that a node is, or is in; null when none would.</summary>
    public static Vector2? PressPoint(Node node)
    {
        var listener = node.GetInParent<IPointerListener>() ?? node.GetInChildren<IPointerListener>();
        if (listener is not Component { IsActiveAndEnabled: true } target || listener is Control { Interactable: false })
        {
            return null;
        }

        var area = target.Node.GetInChildren<Collider>()?.Bounds ?? target.Node.WorldRect;
        return PressPoints.Select(share => (Vector2?)(area.Min + share * area.Size))
            .FirstOrDefault(point => Camera.View.Contains(point!.Value) && PointerRouter.ListenerAt(point.Value) == target.Node);
    }

    static bool AnswersTo(Node node, string name) =>
        node.Name == name || (node.Get<Label>() is { Enabled: true } label && (label.Key == name || PlainText(label) == name));

    static bool IsShown(Node node)
    {
        var alpha = 1f;
        for (var above = node; above != null; above = above.Parent)
        {
            alpha *= above.Get<Canvas>() is { Enabled: false } ? 0 : above.Alpha;
        }

        return node.ActiveInScene && alpha >= LeastVisibleAlpha;
    }

    [GeneratedRegex("</?(color|size|b|s|sup|sprite)\\b[^>]*>")]
    private static partial Regex Tags();
}
