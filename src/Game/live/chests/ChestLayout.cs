/*
 * Builds a titled row of chest cells and wires each one to its TreasuareItemUI. The component is
 * made first, so that the buttons can call its methods and its fields can receive the labels and
 * nodes created here. Its ReloadData later decides which of the stacked buttons show.
 */
namespace PellamGame;

/// <summary>The shop's row of treasure chests.</summary>
public static class ChestLayout
{
    const float Width = 330, Height = 600;
    const float ButtonWidth = 286, ButtonHeight = 108;
    const int Chests = 3;

    public static Node Build() => Column(20, Widgets.Plaque("treasure_chests"), Row(15, Enumerable.Range(0, Chests).Select(Cell)));

    static Node Cell(int index)
    {
        // The id is only a starting value: index 1 begins with chest 2, and CheckTreasuareProgress
        // may replace it by level.
        var cell = Box(Width, Height).On(Surface.GoldCard).Named($"Chest{index}")
            .Add(new TreasuareItemUI { treasuareIndex = index, treasuareID = index + 1 });
        var video = Buttons.WithIcon(Tone.Purple, "video", "FREE", cell.OpenTreasureByAds, ButtonWidth, ButtonHeight);
        // Shares its turn with the video button: ShowVideoReady shows one and hides the other.
        var wait = Box(ButtonWidth, ButtonHeight - 12, Row(4, Icon("video", 42), cell.lblTime = Texts.Value(216, 32)));
        return cell.With(
            cell.lblName = Texts.Value(Width - 40, 36).Pinned(Side.Top, 0, -24),
            Box(250, 250, Fx.TurningRays(Fx.Gold, 3.2f), cell.imgTreasuare = Picture(null, 230)).Pinned(Side.Top, 0, -78),
            Column(12,
                cell.counterTimeObj = wait.On(Surface.Inset).Named("Wait"),
                cell.btnFreeAds = video.Named("Video"),
                cell.btnGem = Priced(Tone.Blue, "gem", cell.OpenTreasuareByGem, out cell.lblPrize).Named("ByGems"),
                cell.numbKeyObj = Priced(Tone.Green, "key", cell.OpenTreasureByKey, out cell.lblNumbKey).Named("ByKey"))
                .Pinned(Side.Bottom, 0, 26));
    }

    static Button Priced(Tone tone, string icon, Action open, out Label price) =>
        Buttons.Faced(tone, ButtonWidth, ButtonHeight, open, Widgets.PriceTag(icon, out price, 42));
}
