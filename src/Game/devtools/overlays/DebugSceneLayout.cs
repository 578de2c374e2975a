/*
 * Builds the debug scene and hands its panels and labels to a DebugSceneControl, which fills them
 * when it starts. Each panel carries a HeroDebugInfo editor, whose Save button passes the panel
 * back so that it can show the new values.
 */
namespace PellamGame;

/// <summary>The debug scene: one long list of hero panels and ally panels, an editor under each.</summary>
public static class DebugSceneLayout
{
    /// <summary>
    /// The row of fields is 2 * 400 = 800 wide, over two columns of 400; each figure is 370, which
    /// leaves a gap between them.
    /// </summary>
    const float HalfWidth = 400;

    public static void Build(Node scene, bool wholeCatalogue)
    {
        var hub = GameDataManager.GetInstance();
        // There is a panel for each catalogue entry even when wholeCatalogue is false. The control
        // then hides those beyond the end of the player's shorter list.
        var control = new DebugSceneControl
        {
            isDebug = wholeCatalogue,
            listHeroUI = [.. hub.GetListMainCharacter().listCharacters.Select((_, place) => HeroPanel().Named($"Hero {place + 1}"))],
            listAlliesUI = [.. hub.GetlistSupportCharacter().listCharacters.Select((_, place) => AllyPanel().Named($"Ally {place + 1}"))],
        };
        // The out arguments fill the control's labels while the grid is built, so the control has
        // to be created first.
        var totals = Grid(2, new Vector2(460, 60), 16,
            Widgets.StatRow("gem", "Gained", out control.lblTotalGem, 440),
            Widgets.StatRow("gem", "Spent", out control.lblTotalGemUsed, 440),
            Widgets.StatRow("coin", "Gained", out control.lblTotalCoins, 440),
            Widgets.StatRow("coin", "Spent", out control.lblTotalCoinsUsed, 440)).On(Surface.Inset, 20).Named("Totals");
        var panels = Column(60, [.. control.listHeroUI, .. control.listAlliesUI]).Padded(30);
        TestSceneLayout.Page(scene, "Hero editor", control.CloseAction, Column(16, totals, Scroll(980, 1500, panels)).At(0, -80))
            .Add(control);
    }

    static HeroUIController HeroPanel()
    {
        var panel = HeroPanelLayout.Summary();
        // The lambda keeps this one panel, so a save reloads the panel that the editor sits under.
        return panel.With(Editor(editor => editor.SaveNewData(panel)));
    }

    static HeroSupportDetailUI AllyPanel()
    {
        var panel = AllyPanelLayout.Summary();
        return panel.With(Editor(editor => editor.SaveAlliesNewData(panel)));
    }

    static Node Editor(Action<HeroDebugInfo> save)
    {
        var editor = new HeroDebugInfo();
        var fields = Box(2 * HalfWidth, 140, Row(10,
            editor.txtLevel = Field("Level"),
            editor.txtEvo = Field("Stars"),
            editor.txtSkill1 = Field("Skill 1"),
            editor.txtSkill2 = Field("Skill 2"),
            editor.txtSkill3 = Field("Skill 3")).At(0, -22));
        var figures = Grid(2, new Vector2(HalfWidth, 50), 12,
            Figure("Damage", out editor.lblDamages),
            Figure("Skill 1 coins", out editor.lblUpgradeSkill1),
            Figure("Level coins", out editor.lblUpgradeHeroCoins),
            Figure("Skill 2 coins", out editor.lblUpgradeSkill2),
            Figure("All coins", out editor.lblCoinsUsed),
            Figure("Skill 3 coins", out editor.lblUpgradeSkill3));
        // The fields are read when the button is pressed, not here. The editor joins the card's
        // node, below the panel.
        return Column(14, fields, figures, Buttons.Confirm("Save", () => save(editor))).On(Surface.Card, 24).Node.Add(editor);
    }

    /// <summary>
    /// Four characters allow at most 9999, so a typed number cannot overflow the int that it is
    /// parsed into.
    /// </summary>
    static TextField Field(string caption) => Widgets.Field(150).Named(caption + " field").Set(field => field.MaxLength = 4)
        .With(Texts.Note(caption, 150).Pinned(Side.Top, 0, 42));

    static Node Figure(string caption, out Label value) => Widgets.StatRow(null, caption, out value, HalfWidth - 30);
}
