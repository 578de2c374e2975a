/*
 * Builds the claim popup and fills the fields that PopupClaimListItemUI later uses to copy slots,
 * clone cells and size the view.
 */
namespace PellamGame;

/// <summary>The popup in which a list of rewards is handed over.</summary>
public static class ClaimListLayout
{
    const float TileSize = 170;
    /// <summary>
    /// The entrance ends at 1.5 times full size; PopupClaimListItemUI then shrinks the cell to 1 as
    /// it moves to its slot.
    /// </summary>
    const float EntranceScale = 1.5f;
    const string Entrance = "Entrance";

    public static PopupClaimListItemUI Build() => Popup.Custom<PopupClaimListItemUI>(popup =>
    {
        popup.itemPrefabs = RewardCellLayout.Build(TileSize, named: true).Hidden();
        // Its 0.25 seconds fit within the 0.3 that PopupClaimListItemUI waits before it disables
        // the animator, so the swell finishes before the move.
        popup.itemPrefabs.Node.Add(new Animator(new AnimatorState(Entrance, 0.25f, Swell)) { PlayOnEnable = Entrance });
        var cell = popup.itemPrefabs.Node.Size;
        popup.itemPos = Grid(4, cell, 8, Box(cell.X, cell.Y));
        var content = Column(0, popup.itemPos, Box(0, 0, popup.itemPrefabs).Pinned(Side.Centre))
            .Padded(new Insets(0, 76, 0, 50)).Fixed(Popup.InnerWidth);
        popup.view = Scroll(Popup.InnerWidth, cell.Y, content);
        popup.view.Node.On(Surface.Inset);
        popup.mostViewHeight = 1100;
        popup.btnBack = Buttons.Confirm("collect_rewards", popup.Closer(), 420).AsWayOut();

        // The fixed box keeps the button's place while it is hidden.
        var window = Popup.Window("rewards", out _, Column(30, popup.view, Box(420, Buttons.Height, popup.btnBack)), null);
        return Overlay(Fx.TurningRays(Fx.Gold, 16), window, Fx.Confetti(size: 9).At(0, 400));
    });

    static void Swell(Node cell, float share) => cell.SetScale(EntranceScale * Ease.OutBack.At(share));
}
