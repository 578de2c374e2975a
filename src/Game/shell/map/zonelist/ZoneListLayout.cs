/*
 * Builds the stage list screen: arrows to turn the zone, a bar with three chests, and a scrolling
 * list of cells. Build makes one LevelController and hands it to Chests and Cell, which fill its
 * fields and wire their buttons to its methods. Cells are not made here but by the template, when
 * LevelController.LoadListLevel needs one more. The stage popup is built first, because the
 * controller holds it and the screen carries it.
 */
namespace PellamGame;

/// <summary>A zone's list of stages, under its star chests.</summary>
public static class ZoneListLayout
{
    const float Width = 1000;
    const float BarWidth = 820;

    static readonly string[] ChestNames = ["Silver chest", "Gold chest", "Diamond chest"];

    public static LevelMapController Build()
    {
        var stagePopup = StagePopupLayout.Build();
        return Popup.FullScreen<LevelMapController>("star_chests", screen =>
        {
            // The popup is given in the initializer, so that it is there when
            // LevelController.OnCreate subscribes to its Swept event.
            var list = screen.levelMapController = Overlay().Add(new LevelController { popupRaidLevel = stagePopup });
            list.levelCell = new Template(nameof(LevelCell), () => Cell(list));
            list.scroll = Scroll(Width + 40, 1240, Column(10)).Pinned(Side.Bottom, 0, 24);
            var zones = Row(20,
                Buttons.Square(Tone.Blue, "arrow_left", () => screen.TurnZone(-1), 96),
                Widgets.Plaque(null, out list.lblZoneName, 680),
                Buttons.Square(Tone.Blue, "arrow_right", () => screen.TurnZone(1), 96));
            return list.With(zones.Pinned(Side.Top), Chests(list).Pinned(Side.Top, 0, -116), list.scroll);
        }).With(stagePopup);
    }

    static Node Chests(LevelController list)
    {
        // The bar starts 30 left of centre alignment: Left is -410 - 30 = -440, and the bar runs
        // from there to 380.
        const float Left = -BarWidth / 2 - 30;
        var bar = Widgets.Bar(Tone.Gold, BarWidth).At(Left + BarWidth / 2, -60);
        list.imgProgress = bar.Fill;
        var panel = Box(Width, 340, bar).On(Surface.Inset).With(
            Widgets.Counter("star", out list.lblZoneStar).Named("Zone stars").At(Left + 150, 70));
        foreach (var (chest, stars) in LevelController.ChestStars.Index())
        {
            // The same share of StarsPerZone that LoadListLevel gives the bar's fill, so the fill
            // reaches a chest just when its stars are earned. A chest at half the stars would
            // stand at -440 + 410 = -30, the bar's middle.
            var x = Left + BarWidth * stars / Campaign.StarsPerZone;
            var tag = Widgets.PriceTag("star", out var amount).At(x, -124);
            amount.Text = $"{stars}";
            panel.With(Picture("ui/knob", 60).At(x, -60), tag, Chest(list, chest).At(x, 56));
        }
        return panel;
    }

    /// <summary>
    /// Must be called in the order of ChestStars: it appends to two lists that CheckTreasureClaim
    /// reads by chest index. The index starts at 0, the pictures at 1.
    /// </summary>
    static Node Chest(LevelController list, int chest)
    {
        var button = Buttons.Of(Picture($"boxes/closed_{chest + 1}", 140), list.ClaimTreasureBonusStar).Named(ChestNames[chest]);
        var claimed = Picture("ui/tick", 90).At(20, -24);
        var glow = Fx.TurningRays(Fx.Gold, 3);
        list.btnTreasures.Add(button);
        list.claimedMarks.Add(claimed);

        // Greyed, the three metals could not be told apart; the one on offer shines instead.
        button.Node.Require<PressLook>().GreysOut = false;
        return Box(140, 140, glow, button, claimed).Add(new ShownWhileInteractable(button, glow));
    }

    static Node Cell(LevelController list)
    {
        var cell = Box(Width, LevelCell.ClosedHeight).On(Surface.Card).Add<LevelCell>();
        // The details hang below the folded height and are switched on as unfolding begins, so
        // clipping lets them appear as the cell grows.
        cell.Node.ClipsChildren = true;
        cell.lockObj = Shade().With(Icon("lock", 96).Pinned(Side.Right, -110));
        // The unfold button covers the folded height alone, so clicks on the details do not fold
        // the cell. It comes first, and the play button after it lies on top.
        cell.playObj = Overlay(
            Buttons.Of(Box(Width, LevelCell.ClosedHeight), () => list.SelectCell(cell)).Named("Unfold").Pinned(Side.Top),
            Texts.Note("turn", 240).Pinned(Side.Top, 10, -46),
            cell.lblDailyPlay = Texts.Value(240, 44).Pinned(Side.Top, 10, -94),
            Buttons.Priced(Tone.Green, "stage_play", "stamina", cell.SelectLevel, out cell.lblStamina, 260)
                .Pinned(Side.TopRight, -30, -30),
            cell.infoPlayObj = Details(cell, list).Hidden());
        return cell.With(
            cell.lblLevel = Texts.Value(320, 50).Aligned(Side.Left).Pinned(Side.TopLeft, 44, -26),
            MapWidgets.Stars(76, out cell.listStar).Pinned(Side.TopLeft, 38, -100),
            cell.playObj,
            cell.lockObj);
    }

    static Node Details(LevelCell cell, LevelController list)
    {
        const float RewardSize = 110;
        cell.itemGems = EndRewardCellLayout.Build(RewardSize, "gem");
        cell.listRecipeItemUI = StagePopupLayout.RecipeRow(RewardSize);
        // Both buttons open the same popup for the list's current cell, which is the one
        // SelectCell unfolded.
        cell.btnRaidX1 = Buttons.Text(Tone.Purple, "raid_once", list.RaidLevel, 200, 92);
        cell.btnRaidX10 = Buttons.Text(Tone.Purple, "raid_ten", list.RaidLevel, 200, 92);
        return Box(Width - 48, 176).On(Surface.Inset).Pinned(Side.Top, 0, -196).With(
            Row(6, [cell.itemGems, .. cell.listRecipeItemUI.Select(recipe => recipe.Node)]).Pinned(Side.Left, 20),
            Column(4, Widgets.PriceTag("raid_ticket", out cell.lblRaidTicket), Row(10, cell.btnRaidX1, cell.btnRaidX10))
                .Pinned(Side.Right, -16));
    }

    /// <summary>
    /// Follows the button's state each frame, so CheckTreasureClaim need not know of the glow. It
    /// sits on the chest's box rather than on the glow that it switches off.
    /// </summary>
    sealed class ShownWhileInteractable(Control control, Node shown) : Component
    {
        protected override void OnLateUpdate() => shown.SetActive(control.Interactable);
    }
}
