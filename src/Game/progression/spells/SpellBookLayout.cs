/*
 * Builds the list of spells and the popup that shows one in full. Both are made with a single
 * cell, stored in the controller's listSpellUI, from which LoadUI fills in the rest once the panel
 * starts. That cell therefore has to be complete here, tap handler included. A tap in the list
 * opens the detail popup, while a tap on a small icon changes the spell in the open panel.
 */
namespace PellamGame;

/// <summary>The spell book and the spell detail popup.</summary>
public static class SpellBookLayout
{
    const float Width = Popup.InnerWidth;
    const float IconSize = 140;

    public static SpellUIManager Book() => Popup.Create<SpellUIManager>("spell_book", book =>
    {
        // The icon's offset of 20, its width of 140 and a gap of 24 put the text at 184.
        const float TextX = IconSize + 44;
        var cell = Box(Width, IconSize + 36).Named("SpellCell").On(Surface.PurpleCard).Add<SpellCellUI>();
        cell.With(
            cell.imgSpell = Picture(null, IconSize).Pinned(Side.Left, 20),
            cell.lblSpellName = Texts.Value(540, 44).Aligned(Side.Left).Pinned(Side.Left, TextX, 26),
            cell.lblLevel = Texts.Value(540, 34).Colored(Palette.Gold).Aligned(Side.Left).Pinned(Side.Left, TextX, -30),
            cell.lockObj = Shade().Named("Lock").With(Icon("lock", 80).Pinned(Side.Left, 46)),
            Icon("info", 72).Pinned(Side.Right, -30));
        // Must be in the list before the book starts, since LoadUI copies the first cell.
        book.listSpellUI.Add(cell);
        return Column(20,
            Texts.Paragraph("spell_book_hint", Width, size: 32).Colored(Palette.Muted),
            Column(12, Buttons.Of(cell, cell.SelectSpell)));
    });

    public static Node Detail() => Popup.Create<SpellDetailUI>("spells", panel => Column(18,
        Box(Width, 300, Picture("ui/sunburst", 340).Faded(0.5f).Node.Spinning(), panel.imgSpell = Picture(null, 220)),
        Widgets.Plaque(null, out panel.lblName),
        panel.lblLevel = Texts.Value(300),
        Box(Width, 220, panel.lblDetail = Texts.Paragraph(null, Width - 60, 190)).On(Surface.Inset),
        panel.lblUnlockStage = Texts.Value(Width, 34).Colored(Palette.Muted),
        Toggles.Exclusive(24, ShortCell(panel)))).Node;

    static Toggle ShortCell(SpellDetailUI panel)
    {
        // The cell gets its panel at creation, because SelectSpell passes the chosen spell
        // straight to it.
        var cell = Box(IconSize, IconSize).Named("SpellIcon").Add(new SpellShortCell { spellDetailUI = panel });
        panel.listSpellUI.Add(cell);
        cell.imgSpell = Picture(null, IconSize - 16).Faded(0.7f);
        // The ring is switched on for good: it is a child of the chosen picture and so shows only
        // along with it.
        cell.imgSpell2 = Picture(null, IconSize).With(Widgets.Selection().Set(ring => ring.SetActive(true)));
        return Toggles.Of(cell, on: cell.imgSpell2, off: cell.imgSpell).OnClick(cell.SelectSpell);
    }
}
