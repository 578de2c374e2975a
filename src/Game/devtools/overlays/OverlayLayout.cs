using Zentrova.Debug;

namespace PellamGame;

/// <summary>What developers see over the game: the cheat button, the battle's damage figures and the frame time.</summary>
public static class OverlayLayout
{
    /// <summary>With the cheat panel just above, under the scene cover.</summary>
    public const int Order = CanvasOrder.Cover - 6;

    public static Node Build(bool inBattle)
    {
        // In a battle the pointer is busy, so only a hold opens the panel there.
        var button = Buttons.Square(Tone.Purple, "settings", null, 88).Named("CheatButton").Faded(0.7f);
        button.Node.Add(inBattle
            ? new ButtonCheat { _panelType = CheatPanelType.Ingame, _action = ButtonAction.Hold }
            : new ButtonCheat { _panelType = CheatPanelType.UI, _action = ButtonAction.Click });
        return Canvas.Create("DeveloperOverlays", Order).With(
            button.Pinned(Side.Left, 6, inBattle ? -170 : -470),
            inBattle ? DamageFigures().Pinned(Side.TopLeft, 120, -260) : null);
    }

    public static Node FrameTime()
    {
        const int Width = 400, Top = 150, Height = (int)ScreenHeight * 2 / 100;
        var label = Texts.Value(Width, Height).Sized(Width, Height).Aligned(Side.TopLeft).Pinned(Side.TopRight, 0, -Top);
        EditorHelper.TextStyle(Color.Green, FontStyle.Normal).ApplyTo(label);
        return Canvas.Create(nameof(FPSDisplay), Order).With(label).Node.Add(new FPSDisplay { label = label });
    }

    static Node DamageFigures()
    {
        const float Width = 360;
        var figures = new HeroDPSDebug();
        var rows = Column(-10,
            Widgets.StatRow(null, "Damage/s", out figures.lblDPS, Width),
            Widgets.StatRow(null, "Total", out figures.lbTotalDamage, Width),
            Widgets.StatRow(null, "Time", out figures.lblTime, Width));
        return rows.On(Surface.Inset, 16).Named("DamageFigures").Faded(0.85f).Node.Add(figures);
    }
}
