/*
 * Builds the popup around a MapCollectController and hands it the picture, the heading and the
 * cells that SetItemId later fills or hides.
 */
namespace PellamGame;

/// <summary>The popup that says where a material is found.</summary>
public static class MaterialSourcesLayout
{
    /// <summary>
    /// Matches the longest rows of MapManager.listMaterialDrop, which have five stages; a longer
    /// row would not be shown in full.
    /// </summary>
    const int Cells = 5;

    public static MapCollectController Build() => Popup.Create<MapCollectController>("material_sources", list =>
    {
        list.listCollectCell = [.. Enumerable.Range(0, Cells).Select(_ => Cell())];
        return Column(20,
            list.imgItem = Picture(null, 170),
            list.lblName = Texts.Heading(),
            Column(12, list.listCollectCell.Select(cell => cell.Node)));
    });

    static MapCollectCell Cell()
    {
        var cell = Box(Popup.InnerWidth, 140).On(Surface.Card).Named("Source").Add<MapCollectCell>();
        // The raid button's offset is the play button's 22 and its width of 200, plus a gap of 12:
        // 234.
        return cell.With(
            cell.lblMapName = Texts.Value(380).Aligned(Side.Left).Pinned(Side.Left, 34, 3),
            cell.btnRaid = Buttons.Text(Tone.Purple, "raid", cell.RaidAction, 200, 96).Pinned(Side.Right, -234, 3),
            cell.btnPlay = Buttons.Text(Tone.Green, "stage_play", cell.PlayAction, 200, 96).Pinned(Side.Right, -22, 3));
    }
}
