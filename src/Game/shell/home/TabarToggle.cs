/*
 * Follows the Toggle on its own node: OnStart notes the resting position, applies the present
 * state at once, and only then listens for changes.
 */
namespace PellamGame;

/// <summary>Colours a tab toggle's children "title", "img" and "Select", and nudges the tab down while it is on.</summary>
public sealed class TabarToggle : Component
{
    const float MoveSeconds = 0.25f;

    public Color _bgActiveColor = Color.White;
    public Color _bgInactiveColor = Color.White;
    public Color _iconActiveColor = Color.White;
    public Color _iconInactiveColor = Palette.Muted;
    public Color _textActiveColor = Color.White;
    public Color _textInactiveColor = Palette.Muted;
    public int MoveY = -10;

    /// <summary>
    /// The resting position, which must be read before the first tween. Moves aim at this point or
    /// at 10 below it, not at an offset from the current position, so quick switching cannot make
    /// the tab drift.
    /// </summary>
    Vector2 starPos;

    public void UpdateState(bool isOn)
    {
        Tint("title", isOn ? _textActiveColor : _textInactiveColor);
        Tint("img", isOn ? _iconActiveColor : _iconInactiveColor);
        Tint("Select", isOn ? _bgActiveColor : _bgInactiveColor);
        Node.KillTweens();
        Node.TweenLocalMove(starPos + new Vector2(0, isOn ? MoveY : 0), MoveSeconds);
    }

    protected override void OnStart()
    {
        var toggle = Node.Require<Toggle>();
        starPos = Node.LocalPosition;
        UpdateState(toggle.IsOn);
        toggle.AddListener(UpdateState);
    }

    /// <summary>
    /// Takes the first descendant of that name, and passes over a missing one or one without a
    /// Renderer.
    /// </summary>
    void Tint(string child, Color color) => Node.Descendants(includeInactive: true)
        .FirstOrDefault(node => node.Name == child)?.Get<Renderer>()?.Color = color;
}
