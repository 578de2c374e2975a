/*
 * Builds the skill popup and stores its nodes in the fields of SkillDetailUI, which fills them
 * when a skill is opened. Build works out where the arrow can stand and lays the window, the
 * anchors and the arrow over each other. Content makes the inside of the window, from the stat
 * rows down to the upgrade block.
 */
namespace PellamGame;

/// <summary>The skill popup. It stands to the left of the hero panel's skill icons and points at the tapped one.</summary>
public static class SkillDetailLayout
{
    const float Width = 830, Inner = Width - 100;
    const float WindowX = -100, WindowTop = 340;
    const float ArrowX = 326;

    /// <summary>Light enough to leave the tapped icon in sight.</summary>
    const float BackdropAlpha = 0.6f;

    /// <param name="besideIcons">Off for a screen without the hero panel, where the window stands in the middle.</param>
    public static Node Build(bool besideIcons = true) => Popup.Custom<SkillDetailUI>(popup =>
    {
        // Turns the middle of the hero panel's stage from a distance below the screen's top into a
        // height above its centre. ColumnY then adds each icon's own offset.
        var stageY = ScreenHeight / 2 - TopBarHeight - HeroesTabLayout.PanelTop - HeroPanelLayout.StageHeight / 2;
        // Empty boxes that only mark positions. SkillDetailUI copies their LocalPosition to the
        // arrow, so they must keep the same parent as the arrow.
        popup.arroPos = [.. Enumerable.Range(0, 3).Select(place => Box(0, 0).At(ArrowX, stageY + HeroPanelLayout.ColumnY(place)))];
        popup.iconArrow = Icon("arrow_right", 76);
        var window = Popup.Window(null, out popup.lblName, Content(popup), popup.Closer(), Width);
        return Overlay([window.Pinned(Side.Top, besideIcons ? WindowX : 0, -WindowTop), .. popup.arroPos, popup.iconArrow]);
    }).Set(popup => popup.Node.Find("Backdrop")!.Alpha = BackdropAlpha).Node;

    static Node Content(SkillDetailUI popup)
    {
        // Keeps each figure with its row and label, so that the popup can hide or fill them
        // together. The row's width is 730 less the card's inset of 24 on both sides, which is
        // 682.
        popup.valueRows =
            [.. SkillValue.All.Select(value => (value, Widgets.StatRow(value.Icon, value.Key, out var text, Inner - 48), text))];
        popup.goldUpgrade = Widgets.PriceTag("coin", out _, 44).Named("Coins");
        popup.gemUpgrade = Widgets.PriceTag("gem", out _, 44).Named("Gems");
        popup.btnUpgrade = Buttons.Confirm("upgrade", popup.UpgradeSkill, 400).Named("UpgradeSkill")
            .GuardsItsPrice(popup.goldUpgrade, popup.gemUpgrade);
        // A child of the button, so it disappears whenever the button does.
        popup.btnUpgrade.With(popup.handTutUpgrade = Icon("hand", 120).Pinned(Side.BottomRight, 0, -70).Hidden());
        // The description gets what the picture's 180 and the gap's 24 leave of 730, which is 526.
        return Column(22,
            Row(24,
                (popup.imgSkill = Picture(null, 180))
                    .With(popup.lblLevel = Texts.Value(160, 40).Named("SkillLevel").Pinned(Side.Bottom)),
                popup.lblDes = Texts.Paragraph(null, Inner - 204, 200, 34).Aligned(Side.Left)),
            Column(6, popup.valueRows.Select(row => row.Row)).On(Surface.Inset, new Insets(24, 16)),
            popup.lblRequest = Texts.Paragraph(null, Inner).Colored(Color.Orange),
            popup.upgradeObj = Column(14,
                popup.lblUpgradeDetail = Texts.Heading(null, Inner),
                Row(30, popup.goldUpgrade, popup.gemUpgrade),
                popup.btnUpgrade));
    }
}
