/*
 * Builds the tree behind CheatPanel's template: the panel component first, then a grid of buttons
 * chosen by where the game is, then the window around them. The choice is made once, while Build
 * runs, so a panel that exists already keeps its buttons.
 */
using Zentrova.Debug;

namespace PellamGame;

/// <summary>The cheat panel: in a battle its cheat, elsewhere the ways into the developers' scenes.</summary>
public static class CheatPanelLayout
{
    static readonly Vector2 Cell = new(420, Buttons.Height);

    public static Node Build()
    {
        var panel = Canvas.Create(nameof(CheatPanel), OverlayLayout.Order + 1).Node.Add<CheatPanel>();
        // The panel must exist by now, because Entry binds its Hide method.
        List<Node> entries = [Entry(Tone.Purple, "Frame time", CheatPanel.ToggleFrameTime)];
        if (DeveloperTools.InBattle)
        {
            entries.Add(Entry(Tone.Green, "Reset skills", panel.ResetSkills));
        }
        else
        {
            entries.Add(Scenes.Current == SceneNames.Home
                ? Entry(Tone.Gold, "30-day calendar", CheatPanel.ShowThirtyDayCalendar)
                : Entry(Tone.Green, "Home screen", DeveloperTools.GoHome));
            entries.AddRange(DeveloperTools.OwnScenes.Select(scene =>
                Entry(Tone.Blue, scene.Caption, () => DeveloperTools.GoTo(scene.Name))));
        }

        return panel.With(Backdrop(), Popup.Window("Developer", out _, Grid(2, Cell, 20, entries), panel.Hide));

        // Joined delegates run in order, so the panel hides before the action runs.
        Node Entry(Tone tone, string caption, Action action) => Buttons.Text(tone, caption, panel.Hide + action, Cell.X);
    }
}
