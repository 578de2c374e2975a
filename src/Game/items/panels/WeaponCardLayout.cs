namespace PellamGame;

/// <summary>The weapon card in its three sizes, and the pieces they share.</summary>
public static class WeaponCardLayout
{
    const float PartSize = 104;

    /// <summary>
    /// The craft bench's parts stand apart by as much as two names written under them leave free: a name of two long words,
    /// such as the German "Bernstein Wanderer 3", fills its column, and the row reaches as far as the modules beside it allow.
    /// </summary>
    const float BenchPartName = 160, BenchPartGap = 28;

    /// <summary>Only the weapon's picture, for a cell or a slot that brings its own frame.</summary>
    public static ItemNFTUI Bare(float size)
    {
        var card = Box(size, size).Named("Weapon").Add<ItemNFTUI>();
        return card.With(Pictures(size, out card.swordImg, out card.bowImg, out card.staftImg));
    }

    /// <summary>The card with its information panel, as wide as a popup.</summary>
    public static ItemNFTUI Wide() => Wide(new Node("WeaponCard").Add<ItemNFTUI>(), out var content).Set(card =>
        card.Node.Add(new StackLayout(vertical: true)).With(content));

    /// <summary>Fills the fields of a card that lives on another node.</summary>
    public static ItemNFTUI Wide(ItemNFTUI card, out Node content)
    {
        const float textWidth = 610;
        var info = Info(card);
        var frame = card.imgBoder = Picture("frames/rarity_0", 230).With(
            Pictures(200, out card.swordImg, out card.bowImg, out card.staftImg),
            card.emtyObj = Icon("slot_weapon", 150).Hidden(),
            card.selectImg = Widgets.Selection(),
            card.equipObj = Picture(null, 76).Pinned(Side.BottomRight, -8, 8));
        var heading = Box(textWidth, 230,
            card.lblName = Texts.Value(380, 48).Named("Name").Aligned(Side.Left).Pinned(Side.TopLeft),
            card.lblLevel = Texts.Value(220).Named("Level").Colored(Palette.Gold).Aligned(Side.Right).Pinned(Side.TopRight, 0, -8),
            Stars(info, 50).Pinned(Side.TopLeft, 0, -66),
            info.lblDPS = Texts.Value(280, 34).Aligned(Side.Right).Pinned(Side.TopRight, 0, -68),
            Modules(info).Pinned(Side.BottomLeft));
        content = Column(14, Row(20, frame, heading), Row(10, Slots(slot => WidePart(card, slot))), Stats(info, 2, 380));
        return card;
    }

    /// <summary>The weapon on a stage with its parts below it and its values beside it.</summary>
    public static ItemNFTUI Showcase(float width, float height, float columnWidth)
    {
        var card = Box(width, height).Named("WeaponCard").Add<ItemNFTUI>();
        var info = Info(card);
        card.imgBoder = Picture("frames/rarity_0", 360).With(
            Pictures(326, out card.swordImg, out card.bowImg, out card.staftImg),
            card.equipObj = Picture(null, 96).Pinned(Side.BottomRight, -16, 16));
        var parts = Row(BenchPartGap, Slots(slot => PartButton(card, slot, Column(0, PartTile(info, slot), PartName(info, slot, BenchPartName)))));
        var values = Column(10,
            card.lblName = Texts.Value(columnWidth, 48).Named("Name"),
            Row(10, Stars(info, 46), card.lblLevel = Texts.Value(180, 34).Named("Level").Colored(Palette.Gold)),
            Stats(info, 1, columnWidth - 40),
            info.lblDPS = Texts.Value(columnWidth, 34),
            Modules(info));
        return card.With(Column(22, card.imgBoder, parts).Pinned(Side.Left, 10), values.Pinned(Side.TopRight));
    }

    /// <summary>One stack of layers for each weapon type; all start hidden.</summary>
    public static Node Pictures<T>(float size, out T sword, out T bow, out T staff) where T : WeaponLayers, new() =>
        Box(size, size,
            sword = Layers<T>(size, WeaponKind.Sword),
            bow = Layers<T>(size, WeaponKind.Bow),
            staff = Layers<T>(size, WeaponKind.Staff));

    public static Node Stars(WeaponStatsUI panel, float size) =>
        panel.starUI = Widgets.Stars(RarityWeights.Rarities, size, out var lit).Node.Add(new HeroStarUI(lit));

    public static Node Stats(WeaponStatsUI panel, int columns, float width) => Grid(columns, new Vector2(width, 56), 0,
            Widgets.StatRow("damage", "damage", out panel.lblDamage, width).Named("Damage"),
            Widgets.StatRow("rate", "rate", out panel.lblAtkSpeed, width),
            Widgets.StatRow("crit", "crit", out panel.lblCrit, width),
            Widgets.StatRow("blood", "blood", out panel.lblHP, width))
        .Set(grid => grid.Spacing = new Vector2(60, 2)).On(Surface.Inset, new Insets(20, 12));

    static NFFItemInfo Info(ItemNFTUI card) => card.nFFItemInfo = card.Node.Add(new NFFItemInfo { itemNFTUI = card });

    static IEnumerable<Node> Slots(Func<int, Node> build) => Enumerable.Range(1, WeaponKind.Slots).Select(build);

    static T Layers<T>(float size, int type) where T : WeaponLayers, new()
    {
        var layers = Box(size, size).Hidden().Add<T>();
        (layers.imgPart1, layers.imgPart2, layers.imgPart3) = (Picture(null, size), Picture(null, size), Picture(null, size));

        // The guard and the core cover the joints of the other two parts; an arrow lies on top of its bow.
        return type == WeaponKind.Bow
            ? layers.With(layers.imgPart1, layers.imgPart2, layers.imgPart3)
            : layers.With(layers.imgPart1, layers.imgPart3, layers.imgPart2);
    }

    static Node WidePart(ItemNFTUI card, int slot) => PartButton(card, slot, Box(280, 124).On(Surface.Card).With(
        PartTile(card.nFFItemInfo!, slot).Pinned(Side.Left, 10),
        PartName(card.nFFItemInfo!, slot, 152).Pinned(Side.Right, -10)));

    static Node PartButton(ItemNFTUI card, int slot, Node face) => Buttons.Of(face, () => card.SelectPart(slot)).Named($"Part {slot}");

    static Node PartTile(NFFItemInfo info, int slot) =>
        Picture("frames/rarity_0", PartSize).With(info.imgParts[slot - 1] = Picture(null, PartSize - 12));

    static Label PartName(NFFItemInfo info, int slot, float width) =>
        info.lblPartNames[slot - 1] = Texts.Paragraph(null, width, 84, Texts.SmallSize);

    static Node Modules(NFFItemInfo info)
    {
        info.listSkillModule = [.. Enumerable.Range(1, WeaponKind.Slots).Select(ModuleCell)];
        return Row(14, info.listSkillModule.Select(cell => cell.Node));
    }

    static ItemModuleSkillUI ModuleCell(int number)
    {
        var cell = Box(PartSize, PartSize).Named($"Module {number}").Add<ItemModuleSkillUI>();
        Buttons.Of(cell, cell.SelectModuleSkill);
        return cell.With(
            cell.imgSkill = Picture(null, PartSize),
            cell.lblLevel = Texts.Value(PartSize, Texts.SmallSize).Pinned(Side.Bottom, 0, -8));
    }
}
