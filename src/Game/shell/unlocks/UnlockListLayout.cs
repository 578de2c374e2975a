/*
 * Builds the unlock popup and fills the fields that its animation uses: a hidden template cell in
 * the upper part, and below it a grid of empty boxes, four to a row, that serve only as resting
 * places. The animation clones the template and never shows the template itself.
 */
namespace PellamGame;

/// <summary>The popup that presents a list of unlocks.</summary>
public static class UnlockListLayout
{
    const int Places = 8;

    static readonly Vector2 CellSize = new(200, 230);

    public static PopupFeatureUnlockUI Build() => Popup.Custom<PopupFeatureUnlockUI>(popup =>
    {
        popup.itemUnlock = Cell();
        popup.titleReward = Widgets.Plaque("rewards").Hidden();
        // Entry 0 goes to the first box and entry 7 to the last, so Places limits how long an
        // animated list can be.
        popup.listItemPos = Grid(4, CellSize, 12, Enumerable.Range(0, Places).Select(_ => Box(CellSize.X, CellSize.Y)));
        popup.btnClose = Buttons.Confirm("close", popup.Closer()).AsWayOut();
        var content = Box(Popup.InnerWidth, 1040,
            Fx.TurningRays(Fx.Gold, 4.5f).At(0, 380),
            Icon("crown", 150).At(0, 380),
            popup.titleReward.At(0, 170),
            popup.listItemPos.At(0, -130),
            popup.itemUnlock.At(0, 350),
            popup.btnClose.Pinned(Side.Bottom));
        return Popup.Window("unlocked_title", out _, content, null);
    });

    static FeatureUnlockCell Cell()
    {
        var cell = Box(CellSize.X, CellSize.Y).Named("Unlock").Hidden().Add<FeatureUnlockCell>();
        return cell.With(
            Widgets.Tile(170, out cell.imgItem, out cell.lblValue).Pinned(Side.Top),
            cell.lblTitle = Texts.Value(CellSize.X, Texts.SmallSize).Pinned(Side.Bottom, 0, 10));
    }
}
