/*
 * Builds the full-screen popups of the normal and the golden wheel, both driven by a
 * LuckySpinWheel component. Building also wires: out parameters and assignments fill the fields of
 * the wheel, its milestone cell and the golden wheel's seller, which those components use later
 * without null checks. Page lays out both screens and needs at least one content node, because it
 * puts the first, the wheel, under the ribbon, close button and currency bar, and the rest after
 * them.
 */
namespace PellamGame;

/// <summary>The screens of the lucky wheel and of the golden wheel.</summary>
public static class LuckySpinLayout
{
    const int GoldenSpinPackId = 4001;
    const float ButtonHeight = 148, SpinWidth = 520;
    const float MilestoneWidth = 304, MilestoneHeight = 350;

    public static Node Lucky() => Popup.Custom<LuckySpinWheel>(wheel => Page(wheel, "lucky_spin",
        WheelLayout.Build(wheel).At(0, 160),
        Widgets.Counter("spin_ticket", out wheel.lblTicket, 190).Named("Tickets").Pinned(Side.Left, 36, -262),
        Widgets.Counter("lucky_spin", out wheel.lblNumbSpin, 190).Named("Spins").Pinned(Side.Right, -22, -262),
        Row(24, SpinButtons(wheel), GoldenButton(wheel)).At(0, -430),
        Milestones(wheel).Pinned(Side.Bottom, 0, 30)), PoopupType.PopupFullScene);

    public static Node Golden() => Popup.Custom<LuckySpinWheel>(wheel =>
    {
        // OnEnable and OnStart read this flag to skip the spin gate and the milestones, whose
        // labels and buttons are not built on this page. It also makes startWheel pay from the
        // golden table.
        wheel.goldenSpin = true;
        // The seller finds its pack by packID and writes the price into lblPrice, so both must be
        // filled before its OnCreate runs.
        var seller = wheel.Node.Add(new LuckyspinGoldController { packID = GoldenSpinPackId, _spinWheel = wheel });
        var buy = StoreParts.BuyButton(seller.BuyluckyspinGold, out var caption, out seller.lblPrice);
        caption.Key = "spin";
        return Page(wheel, "golden_wheel",
            WheelLayout.Build(wheel).Scaled(1.08f).At(0, 60),
            Texts.Heading("golden_wheel_note", 980).At(0, -540),
            Box(0, 0, buy).Pulsing(0.04f).At(0, -710),
            wheel.popupClaim = ClaimPanel(wheel));
    }, PoopupType.PopupFullScene).Named("GoldenWheel");

    // The bar is here so that won coins and gems have somewhere to fly to.
    static Node Page(LuckySpinWheel wheel, string title, params Node[] content) => Overlay(
    [
        Wallpaper(),
        content[0],
        Widgets.Ribbon(title, out _, 720).Pinned(Side.Top, 0, -TopBarHeight - 6),
        Buttons.Close(wheel.ClosePopup).Pinned(Side.TopRight, -24, -TopBarHeight - 16),
        CurrencyBarLayout.Build(withShop: false),
        .. content[1..],
    ]);

    /// <summary>
    /// The three controls share one place, and the wheel's gate switches them so that one shows at
    /// a time. The ticket button gets no caption key here, since ShowSpinButtons composes its text.
    /// </summary>
    static Node SpinButtons(LuckySpinWheel wheel) => Box(SpinWidth, ButtonHeight,
        wheel.btnSpin = Buttons.WithIcon(Tone.Green, "video", "spin", wheel.SpinAction, SpinWidth, ButtonHeight).Named("SpinByVideo"),
        wheel.btnFreeSpin = Buttons.WithIcon(Tone.Green, "spin_ticket", null, wheel.SpinFreeAction, SpinWidth, ButtonHeight)
            .Named("SpinByTicket"),
        wheel.timeCounterSpin = Box(SpinWidth, ButtonHeight).On(Surface.Inset).Named("SpinWait").With(Column(0,
            Texts.Note("spin_next_in", SpinWidth - 40),
            Row(8, Icon("clock", 56), wheel.lblTime = Texts.Value(160, 50).Named("Time")))));

    static Node GoldenButton(LuckySpinWheel wheel) =>
        Buttons.Faced(Tone.Gold, 440, ButtonHeight, wheel.GoldenSpinAction,
            Row(8, Icon("golden_wheel", 100), Texts.Line("golden_wheel", 284, 42))).Named("ToGoldenWheel");

    static Node Milestones(LuckySpinWheel wheel)
    {
        var cell = Box(MilestoneWidth, MilestoneHeight).On(Surface.Card).Named("Milestone")
            .Add(new LuckySpinPrizeCell { luckySpinWheel = wheel });
        // One reward cell and one milestone are enough here: Cells.Fill receives these lists
        // together with the models to show.
        cell.listBonusItem = [RewardCellLayout.Build(132)];
        // The lock has no field, as nothing switches it. The claim button and the tick come after
        // it in the same place, so it is seen when both are off, on milestones still ahead.
        cell.With(
            cell.lblTitle = Texts.Value(MilestoneWidth - 36, 36).Colored(Palette.Gold).Pinned(Side.Top, 0, -20),
            Row(10, cell.listBonusItem[0]).At(0, 28),
            Icon("lock", 68).Pinned(Side.Bottom, 0, 38),
            cell.btnClaim = Buttons.Text(Tone.Green, "claim", cell.ClaimAcion, 270, 100).Pinned(Side.Bottom, 0, 22),
            cell.finishedObj = Box(270, 92, Picture("ui/tick", 76)).On(Surface.GreenCard).Named("Claimed").Pinned(Side.Bottom, 0, 26));
        wheel.listSpinPrizeCell = [cell];
        // Three cells take 912 of the 1008 units in view and four would take 1216, so the row has
        // to scroll.
        return Box(1040, MilestoneHeight + 32, ScrollSideways(1008, MilestoneHeight, Row(12, cell))).On(Surface.Inset);
    }

    static Node ClaimPanel(LuckySpinWheel wheel)
    {
        // Made before its content so that the claim button's action can refer to it. The button
        // just hides the panel, because the rewards were granted when the spin began.
        var panel = Overlay().Named("ClaimPanel").Hidden();
        wheel.listItemBonusClaim = [RewardCellLayout.Build(170, named: true)];
        var content = Column(36,
            Grid(4, wheel.listItemBonusClaim[0].Node.Size, 10, wheel.listItemBonusClaim[0]),
            Buttons.Confirm("claim", () => panel.SetActive(false)).AsWayOut());
        return panel.With(Backdrop(), Fx.TurningRays(Fx.Gold, 16), Popup.Window("rewards", out _, content, null));
    }
}
