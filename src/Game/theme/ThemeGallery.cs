/*
 * Builds a sample screen from the shared layout helpers, with fixed sample values in place of game
 * data. Build makes an alert, a window of widgets and a currency counter, fills the labels that
 * the helpers hand back through out parameters, and puts it all under the given scene on one
 * canvas. Figure and Tile make the repeated cells, and the Next button opens the alert through
 * Announce.
 */
namespace PellamGame;

/// <summary>Every shared widget on one screen, for judging a change of look at a glance.</summary>
public static class ThemeGallery
{
    public const string SceneName = "ThemeGallery";

    const float FigureHeight = 190;

    public static void Build(Node scene)
    {
        // Made before the window, because Announce captures it and is handed to the Next button
        // there.
        var alert = AlertLayout.Alert();
        var bar = Widgets.Bar(Tone.Blue, 760).Set(slider => (slider.Value, slider.Caption.Text) = (0.65f, "65 / 100"));
        var stars = Widgets.Stars(3, 110, out var lit);
        // The filled stars start hidden, so lighting two of the three shows both looks.
        lit[0].SetActive(true);
        lit[1].SetActive(true);

        var window = Popup.Window("Victory", out _, Column(26,
            Row(40, Figure("heroes/elf_archer_front", "idle"), stars, Figure("enemies/gnoll", "move")),
            Widgets.Plaque("Rewards"),
            Row(8, Enumerable.Range(1, 6).Select(Tile)).On(Surface.Inset, 16),
            bar,
            Toggles.Exclusive(8, Toggles.Tab("Heroes", 280, "heroes"), Toggles.Tab("Allies", 280), Toggles.Tab("Items", 280)),
            Widgets.StatRow("damage", "Damage", out var damage),
            Texts.Paragraph("Heroes on the wall hold off <color=yellow>one hundred</color> stages of waves.", 800),
            Row(40, Toggles.Switch().Named("Switch"), Toggles.CheckBox(), Buttons.Square(Tone.Blue, "pause", null),
                Buttons.Feature("quests", "Quests", null).With(Widgets.Badge().Set(badge => badge.SetActive(true)))),
            Row(32, Buttons.Priced(Tone.Gold, "Upgrade", "coin", null, out var price), Buttons.WithIcon(Tone.Purple, "video", "Free", null)),
            Row(32, Buttons.Plain("Home", null).Set(button => button.Interactable = false), Buttons.Confirm("Next", Announce))), null);
        var counter = Widgets.Counter("coin", out var coins).Pinned(Side.TopLeft, 40, -30);
        (damage.Text, price.Text, coins.Text) = ("1,248", "1.5K", "12.4K");
        Canvas.Create("Gallery", CanvasOrder.Scene).With(Wallpaper(), counter, window, alert).Under(scene);

        void Announce()
        {
            alert.Controller().ShowPopup();
            alert.ShowAlert("Pellam Keep", "The button works.");
        }
    }

    /// <summary>
    /// The figure's node sits 95 below the centre of the 190 high box, on its lower edge, and the
    /// rig is fitted to the full height.
    /// </summary>
    static Node Figure(string rig, string clip) =>
        Box(170, FigureHeight, new Node("Figure").At(0, -FigureHeight / 2).Add(new Rig(rig, clip) { FitHeight = FigureHeight }));

    /// <summary>
    /// Rarity 3 takes frames/rarity_3 and items/3 and reads x3; Build asks for 1 to 6.
    /// </summary>
    static Node Tile(int rarity)
    {
        var tile = Widgets.Tile(130, out var picture, out var amount);
        (tile.Sprite, picture.Sprite, amount.Text) = (Art($"frames/rarity_{rarity}"), Art($"items/{rarity}"), $"x{rarity}");
        return tile;
    }
}
