/*
 * Builds HeroSupportDetailUI in two forms from the same parts: Stage, Description, Stats and
 * SkillBox each create widgets and store them in the panel's fields. Summary leaves out the
 * level-up and the item slots, while DetailPopup adds them together with the skill upgrade.
 * StarPreview puts a row of star tabs above a Summary. Widgets a form leaves out stay null or
 * empty, which the panel and the skill box allow for.
 */
namespace PellamGame;

/// <summary>The ally panel: as a summary for any screen, as the popup that improves an ally, and as the star preview.</summary>
public static class AllyPanelLayout
{
    const float Width = Popup.InnerWidth;
    /// <summary>
    /// Four chips and the three gaps between them fill the row exactly: 4 * ChipWidth + 30 = Width.
    /// </summary>
    const float ChipGap = 10, ChipWidth = (Width - 3 * ChipGap) / 4;

    /// <param name="onEquip">Adds the button that puts the ally on the wall or takes it off.</param>
    public static HeroSupportDetailUI Summary(Action<HeroSupportDetailUI>? onEquip = null)
    {
        var column = Column(14).Named("AllySummary");
        var panel = column.Node.Add<HeroSupportDetailUI>();
        // Without onEquip the button stays null and the panel skips it. The callback receives the
        // panel, so the caller can ask it which ally is shown.
        panel.btnEquip = onEquip == null ? null : Buttons.Confirm("equip", () => onEquip(panel)).Named("EquipAlly");
        return panel.With(Stage(panel), Description(panel), Stats(panel, HeroWidgets.StatTile),
            SkillBox(panel, sellsUpgrade: false), panel.btnEquip);
    }

    public static HeroSupportDetailUI DetailPopup() => Popup.Create<HeroSupportDetailUI>("ally_details", panel =>
    {
        // StatsY is (266 - 116) / 2 = 75, the offset that puts a row 116 high flush with the edge
        // of the area.
        const float AreaHeight = 266, StatsY = (AreaHeight - 116) / 2;
        // The slots and the particle must be set before the column below is built, since its stage
        // takes them as children.
        panel.slots = [Slot(ItemType.Weapon, 110), Slot(ItemType.Armor, 0), Slot(ItemType.Artifact, -110)];
        panel.upgradeParticle = HeroWidgets.Burst(Fx.Gold, 5);
        var levelUp = HeroWidgets.PricedButton(Tone.Green, "upgrade", panel.UpgradeHero, out panel.coinUpgrade, out panel.gemUpgrade);
        // The gains and the level-up button share one parent, so hiding lvUpObj removes both at
        // the last level. The gains use the same StatsY, gap and width as the stat chips, which
        // keeps each gain on its own chip.
        panel.lvUpObj = Overlay(
            Row(ChipGap,
                panel.lblLvUpDamage = HeroWidgets.Gain(ChipWidth),
                panel.lblLvUpRate = HeroWidgets.Gain(ChipWidth),
                panel.lblLvUpCrit = HeroWidgets.Gain(ChipWidth),
                panel.lblLvUpBlood = HeroWidgets.Gain(ChipWidth)).At(HeroWidgets.ChipTextX, StatsY + HeroWidgets.GainY),
            levelUp.Named("LevelUpAlly").Pinned(Side.Bottom));
        // lblUpgrade lies outside lvUpObj and near the same bottom edge, so it can take the
        // button's place when that is hidden.
        return Column(16,
            Stage(panel).With([.. panel.slots.Select(slot => slot.Node), panel.upgradeParticle]),
            Description(panel),
            Box(Width, AreaHeight, Stats(panel, HeroWidgets.StatChip).At(0, StatsY), panel.lvUpObj,
                panel.lblUpgrade = Texts.Heading().Pinned(Side.Bottom, 0, 36)),
            SkillBox(panel, sellsUpgrade: true));

        // Items are changed on the tab behind; here they are only shown.
        static ItemEquipController Slot(ItemType type, float y) =>
            EquipSlotLayout.Build(type, 104).Pinned(Side.Right, -22, y).Set(slot => slot.Node.IgnoresPointer = true);
    });

    public static PopupAlliesDetailControl StarPreview() => Popup.Create<PopupAlliesDetailControl>("ally_star_preview", popup =>
    {
        // One tab for each star from 1 to MostStars, in order, so the tab of star n is at index n
        // - 1. SetAlliesData relies on this when it switches on index 0.
        popup._twAlliesEvolution =
        [
            .. Enumerable.Range(1, HeroWidgets.MostStars).Select(star => Toggles.Tab(null, 136).Named($"Star{star}")
                .With(Row(4, Texts.Snug().Saying($"{star}"), Icon("star", 52))).OnClick(() => popup.OnSelectAlliesStar(star))),
        ];
        return Column(18, Toggles.Exclusive(8, popup._twAlliesEvolution), popup.heroSupportDetailUI = Summary());
    });

    /// <summary>
    /// Fills the figure, name, stars and level, which SetHeroData uses without a null check; both
    /// forms of the panel therefore need a stage.
    /// </summary>
    static Node Stage(HeroSupportDetailUI panel) => Plate("hall/wide", Width, 460).With(
        panel._heroUI = HeroFigureLayout.Build(270).At(0, -168),
        Widgets.Plaque(null, out panel.lblHeroName, 500).Pinned(Side.Top, 0, 14),
        HeroWidgets.StarBar(42, out panel._evolutionStars).Pinned(Side.Top, 0, -62),
        Widgets.Counter("upgrade", out panel.lvlLevel, 190).Named("AllyLevel").Pinned(Side.BottomLeft, 36, 20));

    static Label Description(HeroSupportDetailUI panel) =>
        panel.lblDes = Texts.Paragraph(null, Width - 20, 88, 32).Colored(Palette.Muted);

    /// <summary>
    /// The caller's cell function decides between tiles and chips. Index 3 of HeroWidgets.Stats is
    /// passed over, so the fourth cell takes index 4; each index must stay paired with the label
    /// that ShowStats fills.
    /// </summary>
    static Node Stats(HeroSupportDetailUI panel, HeroWidgets.StatCell cell) => Row(ChipGap,
        cell(HeroWidgets.Stats[0], ChipWidth, out panel.lblDamage),
        cell(HeroWidgets.Stats[1], ChipWidth, out panel.lblAttachSpeed),
        cell(HeroWidgets.Stats[2], ChipWidth, out panel.lblCrit),
        cell(HeroWidgets.Stats[4], ChipWidth, out panel.lblBlood));

    static SkillAlliesUI SkillBox(HeroSupportDetailUI panel, bool sellsUpgrade)
    {
        const float ButtonWidth = 240, TextX = 186;
        // The text gives up 186 + 24 = 210 of the width, and 240 more when the button needs room:
        // Width - 210 or Width - 450.
        var textWidth = Width - TextX - 24 - (sellsUpgrade ? ButtonWidth : 0);
        // The component is made first because the upgrade button below is bound to its
        // UpgradeSkill method.
        var box = panel.allieSkillUI = Box(Width, 220).Named("AllySkill").On(Surface.Card).Add<SkillAlliesUI>();
        if (sellsUpgrade)
        {
            box.btnUpgrade = HeroWidgets.PricedButton(
                Tone.Blue, "upgrade", box.UpgradeSkill, out box.goldUpgrade, out box.gemUpgrade, ButtonWidth)
                .Named("UpgradeAllySkill").Pinned(Side.Right, -18);
        }

        return box.With(
            (box.imgSkill = Picture(null, 150)).Pinned(Side.Left, 20).With(
                box.lockObj = Widgets.Lock(),
                box.lblLevel = Texts.Value(130, 32).Named("SkillLevel").Pinned(Side.Bottom)),
            box.lblName = Texts.Value(textWidth).Colored(Palette.Gold).Aligned(Side.Left).Pinned(Side.TopLeft, TextX, -28),
            box.lblDes = Texts.Paragraph(null, textWidth, 104, 32).Aligned(Side.TopLeft).Pinned(Side.TopLeft, TextX, -82),
            box.lblRequest = Texts.Value(Width - 60, Texts.SmallSize).Colored(Color.Orange).Pinned(Side.Bottom, 0, 6),
            box.btnUpgrade);
    }
}
