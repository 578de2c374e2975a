/*
 * Lays out the whole castle tab and wires its controls to CastleSlotUI and CastleController. Build
 * creates the page with both components first and passes them down to the helper methods, which
 * store the labels, pictures and nodes that they make in the components' fields. Layout and wiring
 * thus happen in one pass. The popup holder and the dragged portrait are made before the rows,
 * because the pickers and the bench need them.
 */
namespace PellamGame;

/// <summary>The castle tab, from the top: the castle and its level-up, the team's power, the slots, and the bench.</summary>
public static partial class CastleTabLayout
{
    const float Width = 1040, CastleHeight = 560;
    /// <summary>
    /// Offsets from the panel's middle. The details span 245 ± 235, so 10 to 480, and the castle
    /// picture, 420 wide, ends at -45.
    /// </summary>
    const float KeepX = -255, DetailsX = 245, DetailsWidth = 470;
    /// <summary>
    /// The skills are centred at 245 ± 120, so at 125 and 365; each is 220 wide, which leaves 20
    /// between them.
    /// </summary>
    const float StatsY = 156, StatPitch = 58, SkillsY = -20, SkillSpread = 120;

    public static Node Build()
    {
        var page = TabPage().Named("CastleTab");
        var slots = page.Add<CastleSlotUI>();
        var castle = page.Add(new CastleController { castleSlotUI = slots });

        // The page is off the screen's middle, and popups must not be.
        var popups = Box(ScreenWidth, ScreenHeight).Named("Popups").At(0, (TopBarHeight + HomeLayout.SubTabHeight - TabBarHeight) / 2);
        // Bench passes this portrait's PickUp to its lists, so it must exist before the rows are
        // built.
        var dragged = DraggedHero(castle);
        return page.With(
            Column(10,
                Castle(castle),
                Row(14,
                    Buttons.WithIcon(Tone.Blue, "team", "line_up", OpenLineUp, 270, 96).Named("OpenLineUp"),
                    Widgets.Plaque(null, out slots.txtTotalCP, 470).Named("TeamPower"),
                    Buttons.WithIcon(Tone.Purple, "spells", "spells", OpenSpellBook, 270, 96).Named("OpenSpellBook")),
                MainSlots(slots, OpenLineUp),
                AllySlots(castle, popups),
                Bench(slots, dragged)),
            dragged,
            popups);

        // Each tap builds a new screen; ShowLineUp marks it with _destroy and reloads the slots
        // when it closes.
        void OpenLineUp() => slots.ShowLineUp(TeamLineUpLayout.Build().Under(popups).Controller());

        // Built anew on each tap as well, with _destroy set before it opens, but the slots are not
        // reloaded afterwards.
        void OpenSpellBook() =>
            HeroDisplay.Open(SpellBookLayout.Book().Under(popups).Set(book => book.Controller()._destroy = true));
    }

    static Node Castle(CastleController castle)
    {
        // The free label, the coin price and the gem price share one row, each in a controller
        // field of its own.
        castle.btnUpgrade = Buttons.Faced(Tone.Green, DetailsWidth - 30, 130, castle.UpgradeCastle, Column(-4,
            Texts.Line("upgrade", 380),
            Row(20,
                castle.freeObj = Texts.Line("FREE", 200, 34).Colored(Palette.Gold),
                Widgets.PriceTag("coin", out castle.lblUpgradeCoin, 34),
                Widgets.PriceTag("gem", out castle.lblUpgradeGem, 34)))).GuardsItsPrice();
        // skillPos1 and skillPos2 are empty nodes that only mark places, at x 65 and 225, level
        // with the hidden bubble at x 125.
        return Box(Width, CastleHeight).On(Surface.Panel).With(
            Picture("ui/sunburst", 440).Faded(0.3f).Node.Spinning(40).At(KeepX, 10),
            castle.imgCastle = Picture(null, 420, 360).At(KeepX, 28),
            Box(210, 68).On(Surface.Pill).Named("CastleLevel").At(KeepX - 120, 216).With(Row(10,
                Texts.Line("level", 120, 34).Colored(Palette.Muted),
                castle.lblCastleLevel = Texts.Snug(44).Colored(Palette.Gold))),
            castle.lblInfo = Texts.Paragraph(null, 460, 80, Texts.SmallSize).Colored(Palette.Muted).At(KeepX, -196),
            Stats(castle).At(DetailsX, StatsY),
            Skill("castle_shield", castle.ShowSkillShieldData, out castle.imgSkillShield, out castle.lbbShield)
                .At(DetailsX - SkillSpread, SkillsY),
            Skill("castle_lava", castle.ShowSkillLarvarTrapData, out castle.imgSkillLarva, out castle.lblLarvaTrap)
                .At(DetailsX + SkillSpread, SkillsY),
            castle.btnUpgrade.Named("UpgradeCastle").At(DetailsX, -178),
            castle.upgradeParticle = HeroWidgets.Burst(Fx.Gold, 5).At(KeepX, 0),
            castle.skillPos1 = new Node().At(DetailsX - SkillSpread - 60, 150),
            castle.skillPos2 = new Node().At(DetailsX - 20, 150),
            castle.infoSkillObj = Box(560, 190).On(Surface.GoldCard).Named("SkillBubble").At(DetailsX - SkillSpread, 150).Hidden()
                .With(castle.lblSkillDetail = Texts.Paragraph(null, 510, 160, 32)));
    }

    static Node Stats(CastleController castle)
    {
        // A row gets 470 - 96 - 24 = 350, which keeps a strip on the right free for the gains.
        const float GainWidth = 96, RowWidth = DetailsWidth - GainWidth - 24;
        // The gap is 18 here and -2 between the stat rows, so both columns step by 58 when a gain
        // is 40 tall and a row 60.
        castle.upgradeInfoObj = Column(StatPitch - 40,
            castle.lblUpgradeHP = HeroWidgets.Gain(GainWidth),
            castle.lblUpgradeArmor = HeroWidgets.Gain(GainWidth),
            castle.lblUpgradeRegain = HeroWidgets.Gain(GainWidth)).Pinned(Side.Right, -8);
        return Box(DetailsWidth, 3 * StatPitch + 10).On(Surface.Inset).With(
            Column(StatPitch - 60,
                Widgets.StatRow("blood", "castle_hp", out castle.lblHP, RowWidth),
                Widgets.StatRow("armor", "armor", out castle.lblArmor, RowWidth),
                Widgets.StatRow("regen", "regen", out castle.lblRegain, RowWidth)).Pinned(Side.Left, 12),
            castle.upgradeInfoObj);
    }

    /// <summary>
    /// The out parameters are set while the box is built, so the caller stores and places a skill
    /// in one expression. The icon's name also names the node.
    /// </summary>
    static Node Skill(string icon, Action onClick, out Image picture, out Label caption) =>
        Buttons.Of(Box(220, 150,
            picture = Icon(icon, 108).Pinned(Side.Top),
            caption = Texts.Value(220, Texts.SmallSize).Pinned(Side.Bottom)), onClick).Named(icon);
}
