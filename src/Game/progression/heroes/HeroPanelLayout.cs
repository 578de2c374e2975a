/*
 * Builds the hero panel in three forms, each driven by a HeroUIController. ForMainHeroes and
 * ForAllies share Stage, Stats and Actions and differ in their extras and left button; Summary has
 * only the figure, description and stats. The controller is created first, and the helpers store
 * the nodes they build in its fields. It is returned ready to receive a hero, as nothing here sets
 * one. Parts that a form lacks leave their fields null, and the controller must allow for that.
 */
namespace PellamGame;

/// <summary>The hero panel: in full for the heroes tab, and as a summary for screens that only show a hero.</summary>
public static class HeroPanelLayout
{
    public const float Width = 1040, Height = 824;
    public const float StageHeight = 560;

    /// <summary>The slots and the skills stand in columns this far to either side of the stage's middle.</summary>
    public const float ColumnX = 426;

    /// <summary>
    /// Places 0, 1 and 2 of a column stand at 164, 0 and -164, with 164 - 140 = 24 between tiles.
    /// </summary>
    const float TileSize = 140, ColumnPitch = 164;
    /// <summary>
    /// Five chips and four gaps, 5 * 200 + 4 * 10 = 1040, fill the panel's width exactly. Change
    /// one and Width or the other has to follow.
    /// </summary>
    const float ChipWidth = 200, ChipGap = 10;
    const float StatsY = -212, ActionsY = -344;
    /// <summary>
    /// A side button reaches 372 + 296 / 2 = 520 from the middle, which is half of Width, so it
    /// ends flush with the panel's edge.
    /// </summary>
    const float SideButtonX = 372, SideButtonWidth = 296;

    /// <summary>The height over the stage's middle of the tile in a place, from 0, of a column.</summary>
    public static float ColumnY(int place) => ColumnPitch * (1 - place);

    public static HeroUIController ForMainHeroes()
    {
        var panel = Box(Width, Height).Named("HeroPanel").Add<HeroUIController>();
        panel._btnUseState = Buttons.Text(Tone.Blue, "Use", panel.UsedHeroAction, SideButtonWidth, 134).Named("UseHero");
        // The purchase buttons stand at the height of the action buttons and start hidden;
        // ShowOffer shows them for a main hero who is not owned.
        panel.listBtnBuy = HeroPackLayout.Build().At(0, ActionsY).Hidden();
        // The hero is looked up when the pack asks, not now, because the panel has none yet. One
        // must be set before the first call.
        panel.listBtnBuy.shownHero = () => panel.curHero!.charID;
        panel.notForSale = Texts.Paragraph("hero_not_for_sale", 320, 130, Texts.SmallSize).Colored(Palette.Muted)
            .Pinned(Side.BottomRight, 0, 4).Hidden();
        // Hidden until ShowOffer finds an unlock level above 0 for a missing hero.
        panel.btnUnlockLevel = Widgets.Counter("lock", out var unlockLevel, 190).Named("UnlockLevel").At(246, -130).Hidden();
        panel.lblLevelUnlock = unlockLevel;
        return panel.With(
            Stage(panel, Skills(panel, 3, icon => icon.SelectSkill()), panel.btnUnlockLevel),
            Stats(panel, HeroWidgets.StatChip, ChipWidth).At(0, StatsY),
            Actions(panel, panel._btnUseState),
            panel.listBtnBuy,
            panel.notForSale);
    }

    public static HeroUIController ForAllies(AlliesDetailControl tab)
    {
        // The purchase and unlock fields stay null on this panel, and ShowOffer skips them.
        var panel = Box(Width, Height).Named("AllyPanel").Add<HeroUIController>();
        // Allies show a single skill, in place 0 of the right column, which leaves places 1 and 2
        // for the star preview and the evolution button. A tap on the skill opens the details
        // instead of selecting it.
        var ways = Overlay(
            Skills(panel, 1, _ => tab.ShowDetail()),
            Buttons.Feature("star", "ally_stars", tab.ShowStarPreview, 104).Named("StarPreview").At(ColumnX, ColumnY(1)),
            Buttons.Feature("upgrade", "evolution", tab.ShowEvolution, 104).Named("AllyEvolution").At(ColumnX, ColumnY(2)));
        return panel.With(
            Stage(panel, ways),
            Stats(panel, HeroWidgets.StatChip, ChipWidth).At(0, StatsY),
            Actions(panel, Buttons.Text(Tone.Blue, "ally_details", tab.ShowDetail, SideButtonWidth, 134)));
    }

    /// <summary>Figure, description and stats, as wide as a popup's content.</summary>
    public static HeroUIController Summary()
    {
        // Five tiles and their four gaps share the popup's width: an inner width of 940 would give
        // (940 - 40) / 5 = 180 each.
        const float SummaryChip = (Popup.InnerWidth - 4 * ChipGap) / 5;
        var column = Column(14).Named("HeroSummary");
        // This form has no equipment slots, so SlotFor returns null here and ChangeEquipment does
        // nothing.
        var panel = column.Node.Add<HeroUIController>();
        return panel.With(
            Plate("hall/wide", Popup.InnerWidth, 460).With(
                panel._heroUI = HeroFigureLayout.Build(270).At(0, -168),
                NamePlate(panel).Pinned(Side.Top, 0, 14),
                HeroWidgets.StarBar(42, out panel._evolutionStars).Pinned(Side.Top, 0, -62),
                Widgets.Counter("upgrade", out panel._txtLevel, 270).Pinned(Side.BottomLeft, 36, 20),
                Widgets.Counter("power", out panel._txtCP, 250).Pinned(Side.BottomRight, -22, 20)),
            panel.lblHeroDes = Texts.Paragraph(null, Popup.InnerWidth - 20, 96, 32).Colored(Palette.Muted),
            Stats(panel, HeroWidgets.StatTile, SummaryChip));
    }

    /// <summary>
    /// Later children lie over earlier ones, so the extras come after the figure and the slots, and
    /// the burst comes last to play over them all.
    /// </summary>
    static Node Stage(HeroUIController panel, params Node[] extras) =>
        Plate("hall/stage", Width, StageHeight).Pinned(Side.Top).With(
            Fx.Sparkle(Fx.Gold, 4).At(0, -20),
            panel._heroUI = HeroFigureLayout.Build(320).At(0, -180),
            NamePlate(panel).Pinned(Side.Top, 0, 2),
            HeroWidgets.StarBar(44, out panel._evolutionStars).Pinned(Side.Top, 0, -72),
            Widgets.Counter("upgrade", out panel._txtLevel, 290).Named("HeroLevel").Pinned(Side.Bottom, -178, 18),
            Widgets.Counter("power", out panel._txtCP, 290).Named("HeroPower").Pinned(Side.Bottom, 188, 18),
            panel._itemEquipWeapon = Slot(ItemType.Weapon),
            panel._itemEquipArmor = Slot(ItemType.Armor),
            panel._itemEquipArtifact = Slot(ItemType.Artifact),
            Overlay(extras),
            panel.evolutionParticle = HeroWidgets.Burst(Color.Purple, 7).With(Fx.Confetti()));

    static Node NamePlate(HeroUIController panel) =>
        Widgets.Plaque(null, out panel._txtHeroName, 500).Named("HeroName")
            .With(panel._imgClassBagde = Picture(null, 88).Pinned(Side.Left, -34));

    /// <summary>
    /// The place is the item type's distance from Weapon, which puts the weapon on top at 164.
    /// Armor and Artifact fall into the places below only while they follow Weapon directly in the
    /// enum. The minus sign puts the slots on the left, opposite the skills.
    /// </summary>
    static ItemEquipController Slot(ItemType type) =>
        EquipSlotLayout.Build(type, TileSize).At(-ColumnX, ColumnY(type - ItemType.Weapon));

    /// <summary>
    /// Creates the skill list on the panel and fills it with count icons, down the right column.
    /// The column has three places, so a larger count would run on below it.
    /// </summary>
    static Node Skills(HeroUIController panel, int count, Action<SkillUIController> onTap)
    {
        panel.listSkillUI = Overlay().Add<ListSkillUIController>();
        for (var place = 0; place < count; place++)
        {
            // Declared inside the loop, so that each tap handler keeps its own icon. Skill ids
            // start at 1: place 0 holds skill 1.
            var icon = Box(TileSize, TileSize).Named($"Skill{place + 1}").Add(new SkillUIController { skillID = place + 1 });
            icon.With(
                icon.imgSkill = Picture(null, TileSize),
                icon.lockObj = Icon("lock", 72).Named("Lock"),
                icon.lblLevel = Texts.Value(TileSize - 20, 32).Pinned(Side.Bottom, 0, -4));
            Buttons.Of(icon, () => onTap(icon)).At(ColumnX, ColumnY(place)).Under(panel.listSkillUI);
            // Added in order of place, so entry i of the list has skill id i + 1.
            panel.listSkillUI.listSkill.Add(icon);
        }

        return panel.listSkillUI.Node;
    }

    /// <summary>
    /// The delegate decides the look, chip or tile, while the order is fixed here: each index into
    /// HeroWidgets.Stats must match the label beside it. The gains in LevelUp follow the same
    /// order.
    /// </summary>
    static Node Stats(HeroUIController panel, HeroWidgets.StatCell cell, float chipWidth) => Row(ChipGap,
        cell(HeroWidgets.Stats[0], chipWidth, out panel.lblDamage),
        cell(HeroWidgets.Stats[1], chipWidth, out panel.lblAttachSpeed),
        cell(HeroWidgets.Stats[2], chipWidth, out panel.lblCrit),
        cell(HeroWidgets.Stats[3], chipWidth, out panel.lblAmor),
        cell(HeroWidgets.Stats[4], chipWidth, out panel.lblBlood));

    static Node Actions(HeroUIController panel, Button leftButton)
    {
        // The burst belongs on the stage, whose middle is above the panel's: (824 - 560) / 2 = 132
        // higher.
        var burst = HeroWidgets.Burst(Fx.Gold, 5).At(0, (Height - StageHeight) / 2);
        // This button shares its spot with the level-up button, which is why each group has its
        // own field on the panel to be shown or hidden by.
        var starUp = HeroWidgets.PricedButton(
            Tone.Purple, "star_up", panel.EvolutionHero, out panel.goldEvolution, out panel.gemEvolution);

        // The title lies under the upgrade button, and comes to light when the last star has no level left.
        var title = Box(400, 100, panel.lblUpgradeTitle = Texts.Value(360, 44).Colored(Palette.Gold)).On(Surface.Inset)
            .At(0, ActionsY);
        panel.upgradeHeroController = LevelUp(burst);
        return panel.listBtnUpgrade = Overlay(
            leftButton.At(-SideButtonX, ActionsY),
            panel.btnLevelUp = Overlay(title, panel.upgradeHeroController),
            panel.btnEvolution = Box(0, 0, starUp.Named("StarUp")).Pulsing(0.04f).At(0, ActionsY),
            burst);
    }

    /// <summary>
    /// The burst is only remembered here, to be played on an upgrade. Actions puts it in the tree,
    /// after the buttons, so that it lies over them.
    /// </summary>
    static UpgradeHeroController LevelUp(Node burst)
    {
        var levelUp = Overlay().Add(new UpgradeHeroController { upgradeParticle = burst });
        levelUp.btnUpgrade = HeroWidgets.PricedButton(
            Tone.Green, "upgrade", levelUp.UpgradeHero, out levelUp.goldUpgrade, out levelUp.gemUpgrade);
        // The button's face carries two labels, the number of levels and their total price, which
        // are kept in fields because both change with the hero.
        levelUp.btnUpgradeMax = Buttons.Faced(Tone.Gold, SideButtonWidth, 134, levelUp.UpgradeMaxLevel, Column(-4,
            levelUp.lblUpgradeMaxLevels = Texts.Value(SideButtonWidth - 44),
            Widgets.PriceTag("coin", out levelUp.lblUpgradeMaxPrice, 34))).GuardsItsPrice();
        // The gains use the chips' width and gap and the order of Stats, so each lines up with the
        // stat it raises. Changing the one row means changing the other.
        return levelUp.With(
            Row(ChipGap,
                levelUp.lblIncreaseDamage = HeroWidgets.Gain(ChipWidth),
                levelUp.lblIncreaseRate = HeroWidgets.Gain(ChipWidth),
                levelUp.lblIncreaseCrit = HeroWidgets.Gain(ChipWidth),
                levelUp.lblIncreaseArmor = HeroWidgets.Gain(ChipWidth),
                levelUp.lblIncreaseBlood = HeroWidgets.Gain(ChipWidth)).At(HeroWidgets.ChipTextX, StatsY + HeroWidgets.GainY),
            levelUp.btnUpgrade.Named("LevelUp").At(0, ActionsY),
            levelUp.btnUpgradeMax.Named("LevelUpMax").At(SideButtonX, ActionsY));
    }
}
