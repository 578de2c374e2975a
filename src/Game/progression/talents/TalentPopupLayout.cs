/*
 * Builds the node trees of the two popups and fills their components' fields on the way, mostly
 * through out parameters and assignments inside the calls. Both share Showcase, Tile and
 * Description, so a change to one of these alters both popups. The talent's own data comes later,
 * from SetTalentData or from the slot and ShowTalentDetail.
 */
namespace PellamGame;

/// <summary>The talent detail popup and the draw panel.</summary>
public static class TalentPopupLayout
{
    const float Width = Popup.InnerWidth;
    const float TileSize = 260;

    public static Node Detail() => Popup.Create<PopupTalentDetail>("talent_detail", popup => Column(18,
        Showcase(popup.imgRarity = Tile(out popup.imgTalent)),
        Description(out popup.lblName, out popup.lblLevel, out popup.lblDetail))).Node;

    public static Node DrawPanel() => Popup.Custom<PopupGetNewTalent>(panel =>
    {
        // One node is both footer and draw button, so hiding the footer hides the button. It must
        // exist before the column below places it.
        panel.footerBtn = panel.btnDraw = Buttons.WithIcon(Tone.Green, "talent_ticket", "talent_draw", panel.GetTalent).Named("DrawAgain");
        var content = Column(18,
            Widgets.Counter("talent_ticket", out panel.lblNumbTicket, 230),
            Showcase(panel.slotRoll = Slot(panel)),
            Description(out panel.lblName, out panel.lblLevel, out panel.lblDetail),
            Box(Width, Buttons.Height, panel.footerBtn));
        var window = Popup.Window("talent_new", out _, content, panel.Closer());
        // Found by name: the panel hides this node during a draw, and a window without a "Close"
        // node would leave the field null.
        panel.closeObj = window.Find("Close")!;
        return window;
    }).Node;

    /// <summary>
    /// Returns the frame and gives the icon through the parameter; at 0.8 of 260 the icon is 208
    /// wide, which leaves a rim of 26.
    /// </summary>
    static Image Tile(out Image icon) => Picture("frames/rarity_0", TileSize).With(icon = Picture(null, TileSize * 0.8f));

    static Node Showcase(Node tile) => Box(Width, 380, Picture("ui/sunburst", 440).Faded(0.6f).Node.Spinning(), tile);

    static Node Description(out Label name, out Label level, out Label detail) => Column(14,
        Widgets.Plaque(null, out name),
        level = Texts.Value(300),
        Box(Width, 150, detail = Texts.Paragraph(null, Width - 60, 120, 40).Named("TalentEffect")).On(Surface.Inset));

    /// <summary>
    /// Takes the panel so that the reveal can report back to it. The cover comes last, over the
    /// tile and its marks, and at 268 it reaches 4 past each edge of the 260 tile, so nothing of
    /// the result shows early.
    /// </summary>
    static SlotRollPerkUI Slot(PopupGetNewTalent panel)
    {
        var slot = Box(TileSize, TileSize).Named("RevealSlot").Add(new SlotRollPerkUI { popupGetNewTalent = panel });
        slot.selectPerk = Buttons.Of(slot, slot.SelectPerk);
        return slot.With(
            slot.imgRarity = Tile(out slot.imgPerk),
            slot.lockObj = Widgets.Lock(110),
            slot.checkClaimObj = Widgets.Claimed(),
            slot.selectObj = Widgets.Selection(),
            slot.rollAnimOBj = Box(TileSize + 8, TileSize + 8).On(Surface.PurpleCard).Hidden().With(
                Picture("effects/rune_circle", TileSize - 24).Node.Spinning(2),
                Icon("talents", 150).Node.Pulsing(0.2f, 0.5f),
                Fx.Sparkle(Fx.Gold, 4)));
    }
}
