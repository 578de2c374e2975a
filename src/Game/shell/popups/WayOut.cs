namespace PellamGame;

/// <summary>
/// Marks the button that leaves a popup or a screen: its close, back, cancel, later or no, or the claim of a popup that
/// has no other way out. The back key presses the marked button on top.
/// </summary>
public sealed class WayOut : Component
{
    public Button Button => Node.Require<Button>();
}

public static class WayOutMarks
{
    /// <summary>Lets the back key press this button.</summary>
    public static Button AsWayOut(this Button button)
    {
        if (button.Node.Get<WayOut>() == null)
        {
            button.Node.Add<WayOut>();
        }

        return button;
    }
}
