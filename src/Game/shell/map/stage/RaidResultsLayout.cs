/*
 * Builds the window in which PopupRaid plays: the burning scene on top, the grid of rewards with
 * its two notes, and the presenter that carries each reward to its cell. The nodes are stored in
 * the fields of PopupRaid, RaidRewardCell and RaidRewardShower, which do the moving and filling
 * later. Cells are not built here but given as a template, since their number is known only when a
 * sweep has been made.
 */
namespace PellamGame;

/// <summary>The results of a sweep, under a little scene of the raid.</summary>
public static class RaidResultsLayout
{
    const float CellSize = 150;
    const float SceneHeight = 400;

    public static Node Build() => Popup.Custom<PopupRaid>(popup =>
    {
        popup._raidRewardPrefab = new Template("RaidReward", Cell);
        popup._rewardGrid = Grid(5, new Vector2(CellSize), 14);
        popup.emptyNote = Texts.Paragraph("raid_nothing", 760);
        popup.shortNote = Texts.Paragraph(null, 760).Colored(Palette.Gold).Named("RaidShortfall").Hidden();
        popup._raidRewardPresenter = Presenter().Pinned(Side.Centre, 0, 120);
        var content = Column(22,
            Opening(popup),
            Widgets.Plaque("rewards"),
            Column(0, popup._rewardGrid, popup.emptyNote).On(Surface.Inset, 24).Fixed(Popup.InnerWidth),
            popup.shortNote,
            popup._raidRewardPresenter);
        // Closing only hides the popup; RaidLevelController keeps it and fills it again for the
        // next sweep.
        return Popup.Window("raid", out _, content, () => popup.Show(false));
    });

    /// <summary>The raid burns while a bar fills, and leaves an open chest.</summary>
    static Node Opening(PopupRaid popup)
    {
        var raiding = Box(0, 0, Fx.Burning(2.8f).At(0, -120), Icon("raid", 250).Node.Pulsing(0.12f, 0.5f)).At(0, 40);
        var spoils = Box(0, 0, Fx.Sparkle(Fx.Gold, 3), Picture("boxes/open_0", 280)).At(0, 40);
        var bar = Widgets.Bar(Tone.Gold, 700).Pinned(Side.Bottom, 0, 16);
        var scene = Box(Popup.InnerWidth, SceneHeight, Fx.TurningRays(Fx.Gold, 5).At(0, 40), raiding, spoils, bar);
        // The state lasts as long as PopupRaid waits before the first flight, so the chest appears
        // when the rewards begin to come. PopupRaid plays it by this same name.
        popup._anim = scene.Add(new Animator(new AnimatorState(PopupRaid.OpeningState, popup._burningDuration, Pose)));
        return scene;

        // At a share of 0.5 the bar is half full and the raid still burns; at 1 the chest takes
        // its place. Both pictures are set each time, so a replay goes back from the chest to the
        // fire.
        void Pose(Node node, float share)
        {
            bar.Value = share;
            bar.Caption.Key = share < 1 ? "raid_running" : "raid_done";
            raiding.SetActive(share < 1);
            spoils.SetActive(share >= 1);
        }
    }

    static Node Cell()
    {
        var cell = Plate("ui/rounded", CellSize, CellSize).Set(socket => socket.Color = Palette.Muted.WithAlpha(0.15f))
            .Node.Add<RaidRewardCell>();
        // One tile serves as both content and background, so hiding the content takes away the
        // whole reward and leaves the faint socket visible.
        cell._content = cell._imgBg = Widgets.Tile(CellSize, out cell._imgItemIcon, out cell._txtAmount).Named("Reward");
        return cell.With(cell._content);
    }

    static RaidRewardShower Presenter()
    {
        var presenter = new Node("Presenter").Add<RaidRewardShower>();
        // The tile has the size of a cell's, so the flight, which ends at scale 1, covers the cell
        // exactly. Tile and glow start hidden, the state that SetBusy(false) also gives.
        presenter._container = presenter._imgBg = Widgets.Tile(CellSize, out presenter._imgItemIcon, out presenter._txtAmount).Hidden();
        presenter._particle = Fx.Glow(Fx.Gold, 3).Hidden();
        return presenter.With(presenter._particle, presenter._container);
    }
}
