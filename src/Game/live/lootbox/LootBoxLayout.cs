/*
 * Builds the shop's rows, the free-box notice and the loot-box popup, and stores their nodes in
 * the components that drive them. BuyButtons serves both a shop row and the popup; the caller's
 * action decides what a press does, and LootBoxItemUI.ShowPrices later picks the currency shown.
 * The popup is two layers from Content: Offer, with the box and its buttons, and Stage, hidden
 * until PopupLootBoxInfo opens a box. The chest and cards come from BoxStageLayout.
 */
namespace PellamGame;

/// <summary>The shop's loot-box cells and the loot-box popup.</summary>
public static class LootBoxLayout
{
    const float RowWidth = 1020, RowHeight = 284;
    const float RowButtonWidth = 232, ButtonHeight = 144;
    /// <summary>
    /// Shared by the offered box and the chest on the stage, so that the box stays put when the
    /// stage covers the offer.
    /// </summary>
    const float BoxY = 300;
    /// <summary>
    /// Must match ShakeSeconds in PopupLootBoxInfo, which times the change to the open picture.
    /// </summary>
    const float ShakeSeconds = 1.6f;
    const int CardsPerRow = 5;

    static List<TreaSureModel> Boxes => LootBoxManager.GetInstance().GetListLootBoxes().listTreaSureModel;
    /// <summary>
    /// Find takes the first match in list order, so reordering the boxes can move the free opens to
    /// another one. Null when no box fits.
    /// </summary>
    static TreaSureModel? CoinBox => Boxes.Find(box => !box.IsSoldForGems());
    static TreaSureModel? GemBox => Boxes.Find(box => box.IsSoldForGems());

    /// <summary>One cell for each box. The first coin box and the first gem box have the daily free opens.</summary>
    public static Node ShopCells()
    {
        // For a coin box followed by two gem boxes the kinds are Coins, Gem and Other. The cells
        // keep the order of Boxes and hold no box yet.
        LootBoxItemUI[] cells = [.. Boxes.Select(box => ShopCell(KindOf(box)).Named($"LootBox{box.id}"))];
        return Column(14, cells.Select(cell => cell.Node)).Node.Add(new ShopLootBoxController { listLootboxItemUI = cells });

        static LootBoxType KindOf(TreaSureModel box) =>
            box == CoinBox ? LootBoxType.Coins : box == GemBox ? LootBoxType.Gem : LootBoxType.Other;
    }

    public static LootBoxItemUI ShopCell(LootBoxType kind)
    {
        // The same two kinds as in LootBoxItemUI.ReloadData, which needs the time label and free
        // button that FreeCorner makes. Change both together.
        var givesFree = kind is LootBoxType.Coins or LootBoxType.Gem;
        var cell = Box(RowWidth, RowHeight).On(givesFree ? Surface.Card : Surface.PurpleCard)
            .Add(new LootBoxItemUI { curLootboxType = kind });
        var picture = Box(250, 250, Fx.Glow(Fx.Gold.WithAlpha(0.6f), 3), cell.imgLootBox = Picture(null, 236));
        // Both layouts fill the same width: three buttons of 232 with two gaps of 10 make 716, and
        // so do two of 353 with one gap.
        var buyButtons = BuyButtons(cell, cell.OpenLootBox, givesFree ? RowButtonWidth : RowButtonWidth * 1.5f + 5);
        return cell.With(
            Buttons.Of(picture, cell.LootBoxInfo).Named("Show").Pinned(Side.Left, 20),
            cell.lblName = Texts.Value(380, 46).Colored(Palette.Gold).Aligned(Side.Left).Pinned(Side.TopLeft, 290, -28),
            Row(10, [givesFree ? FreeCorner(cell) : null, .. buyButtons]).Pinned(Side.BottomRight, -24, 28));
    }

    /// <summary>A strip that tells of the day's free gem box for as long as it is there.</summary>
    public static Node FreeNotice(Action showBoxes)
    {
        // GemBox may be null; LootBoxFreeUI then leaves the notice unfilled.
        var notice = Box(RowWidth, 132).On(Surface.GreenCard).Named("FreeBoxNotice")
            .Add(new LootBoxFreeUI { lootBoxType = LootBoxFreeType.Gem, treasureModel = GemBox });
        notice.With(
            notice.imgLootBox = Picture(null, 120).Pinned(Side.Left, 28, 2),
            notice.lblName = Texts.Value(480, 46).Aligned(Side.Left).Pinned(Side.Left, 168),
            notice.lblTime = Texts.Value(230, 52).Colored(Palette.Gold).Aligned(Side.Right).Pinned(Side.Right, -116),
            Icon("arrow_right", 60).Node.Pulsing().Pinned(Side.Right, -34));
        return Buttons.Of(notice, showBoxes);
    }

    /// <summary>The home screen's popup for the free boxes.</summary>
    public static Node FreeBoxPopup() => Popup.Custom<PopupLootBoxInfo>(popup => Content(popup, null), PoopupType.PopupFullScene);

    /// <summary>The same for a popup that has other panes too. It fills the screen and brings its own window.</summary>
    public static PopupLootBoxInfo Pane(Node? footer)
    {
        var pane = Box(ScreenWidth, ScreenHeight).Named(nameof(PopupLootBoxInfo)).Add<PopupLootBoxInfo>();
        return pane.With(Content(pane, footer));
    }

    /// <summary>The free button, over the plate that tells of the wait while the button is away.</summary>
    static Node FreeCorner(LootBoxItemUI cell) => Box(RowButtonWidth, ButtonHeight,
        Box(RowButtonWidth - 8, ButtonHeight - 16).On(Surface.Inset)
            .With(cell.lblTime = Texts.Paragraph(null, RowButtonWidth - 30, 100, 32).Named("FreeTime").Set(time => time.Heavy = true)),
        cell.btnFree = Buttons.Text(Tone.Green, "FREE", cell.OpenFreeLootBox, RowButtonWidth, ButtonHeight)
            .With(Widgets.Badge().Set(badge => badge.SetActive(true))));

    /// <summary>
    /// Gives the single purchase first, then the ten. Each button carries a gem tag and a coin tag,
    /// and ShowPrices hides one of them.
    /// </summary>
    static Node[] BuyButtons(LootBoxItemUI cell, Action<int> buy, float width)
    {
        cell.gemObj = Widgets.PriceTag("gem", out cell._txtGemCost);
        cell.CoinsObj = Widgets.PriceTag("coin", out cell._txtCoinCost);
        cell.gemX10Obj = Widgets.PriceTag("gem", out cell._txtGemCostx10);
        cell.coinX10Obj = Widgets.PriceTag("coin", out cell._txtCoinCostx10);
        return
        [
            Buy(Tone.Blue, "open_x1_box", 1, cell.gemObj, cell.CoinsObj),
            Buy(Tone.Gold, "open_x10_box", BoxSales.Batch, cell.gemX10Obj, cell.coinX10Obj),
        ];

        Node Buy(Tone tone, string key, int count, Node gems, Node coins) =>
            Buttons.Faced(tone, width, ButtonHeight, () => buy(count), Column(-4, Texts.Line(key, width - 36, 34), gems, coins))
                .Named(key);
    }

    /// <summary>
    /// The stage comes second so that it lies over the offer.
    /// </summary>
    static Node Content(PopupLootBoxInfo popup, Node? footer) =>
        Overlay(Offer(popup, footer), popup.openLootBoxObj = Stage(popup).Hidden());

    static Node Offer(PopupLootBoxInfo popup, Node? footer)
    {
        // The kind stays Other, so this cell never touches the free-box label and button it lacks.
        // Free opens go through the shop cell that the popup was given.
        var cell = popup.lootBoxItemUI = Box(0, 0).Named("Offered").At(0, BoxY).Add<LootBoxItemUI>();
        cell.With(Fx.Glow(Fx.Gold.WithAlpha(0.7f), 7), cell.imgLootBox = Picture(null, BoxStageLayout.BoxSize));
        // The free button must stay third, because PopupLootBoxInfo finds it by index 2. The buy
        // buttons call the popup, not the cell, so the purchase opens on this popup's own stage.
        popup.btnOpen = [.. BuyButtons(cell, popup.OpenLootBox, 380), Buttons.Confirm("FREE", popup.OpenFreeLootBox)];
        // ShowListITem clones this card when it needs more, so the list must start with one.
        popup.listItemBonus = [SmallCard()];
        popup.lblFreeInfo = Texts.Paragraph(null, Popup.InnerWidth);
        // The empty box keeps room for the picture, which lies over the window: the window's top
        // is at 680, and the 480-high picture spans 540 down to 60.
        var content = Column(24, Box(0, 520), popup.lblFreeInfo, Row(28, popup.btnOpen), footer);
        var window = Popup.Window(null, out cell.lblName, content, popup.Closer()).Pivoted(Side.Top).At(0, BoxY + 380);
        return Overlay(window, cell, ScrollSideways(Popup.Width, 280, Row(8, popup.listItemBonus[0])).At(0, -640));
    }

    static Node Stage(PopupLootBoxInfo popup)
    {
        // One card for each box of a batch of ten, in two rows of five. The three prizes of a box
        // appear in turn on its card.
        popup.listItemRevice = [.. Enumerable.Range(0, BoxSales.Batch).Select(_ => SmallCard())];
        var rows = popup.listItemRevice.Chunk(CardsPerRow).Select(cards => Row(8, cards.Select(card => card.Node)).Node);
        return Overlay(
            Wallpaper(),
            BoxStageLayout.Chest(popup, BoxY, ShakeSeconds),
            Widgets.Ribbon("rewards", out _).Pinned(Side.Top, 0, -70),
            Column(8, rows).Named("Prizes").At(0, -320).Node.Add<GrowsWhileFew>(),
            popup.btnClose = Buttons.Confirm("claim", popup.ClosePopupReward, 460).AsWayOut().Pinned(Side.Bottom, 0, 130));
    }

    /// <summary>
    /// Hidden at first, since being switched on is what makes a card spring up.
    /// </summary>
    static ItemBonusUI SmallCard() => BoxStageLayout.Card(200, 276, Texts.SmallSize).Hidden();

    /// <summary>Enlarges a row of cards for as long as the screen has room for it.</summary>
    sealed class GrowsWhileFew : Component
    {
        const float Largest = 1.7f;

        /// <summary>
        /// A width of 200 gives 5.1, held to 1.7; 616 gives about 1.66; a full row of 1032 gives
        /// 0.99, raised to 1. Max keeps an empty column from dividing by zero.
        /// </summary>
        protected override void OnLateUpdate() => Node.SetScale(Math.Clamp(RowWidth / Math.Max(Node.Width, 1), 1, Largest));
    }
}
