namespace PellamGame;

/// <summary>The reward cell of the end-of-battle screens and of a stage's preview.</summary>
public static class EndRewardCellLayout
{
    const float NameHeight = 72;

    /// <param name="size">The side of its tile.</param>
    /// <param name="icon">The icon of a cell that always shows the same thing, such as "coin".</param>
    /// <param name="named">Shows the reward's name under the tile.</param>
    public static ItemEndGameRewardUI Build(
        float size = 150, string? icon = null, GameItemsType frame = Rarity.None, bool named = false)
    {
        var cell = Box(named ? size + 30 : size, named ? size + NameHeight : size).Named("RewardCell").Add<ItemEndGameRewardUI>();
        cell.imgCenter = Widgets.Tile(size, out cell.imgItem, out cell.lblNumb).Pinned(Side.Top);
        cell.imgCenter.Sprite = Rarity.Frame(frame);
        if (icon == null)
        {
            Buttons.Of(cell, cell.ShowItemsDetail);
        }
        else
        {
            cell.imgItem.Sprite = Art("icons/" + icon);
        }
        if (named)
        {
            cell.lblName = Texts.Paragraph(null, size + 30, NameHeight, Texts.SmallSize).Aligned(Side.Top).Pinned(Side.Bottom);
            cell._bottomInfo = cell.lblName;
        }
        return cell.With(cell.imgCenter, cell.lblName);
    }
}
