namespace PellamGame;

/// <summary>The reward cell, for every pack, prize list and reward screen.</summary>
public static class RewardCellLayout
{
    const float NameHeight = 72;

    /// <param name="size">The side of its tile.</param>
    /// <param name="named">Shows the reward's name under the tile.</param>
    /// <param name="opensDetail">A click opens the details of the entry given to <see cref="ItemBonusPackUI.SetItemBonus"/>.</param>
    public static ItemBonusPackUI Build(float size = 150, bool named = false, bool opensDetail = false)
    {
        var cell = Box(named ? size + 30 : size, named ? size + NameHeight : size).Named("RewardCell").Add<ItemBonusPackUI>();
        cell.imgCenter = Widgets.Tile(size, out cell.imgItem, out cell.lblNumb).Pinned(Side.Top).With(cell.lockObj = Widgets.Lock(size * 0.42f));
        cell.lblName = named ? Texts.Paragraph(null, size + 30, NameHeight, Texts.SmallSize).Aligned(Side.Top).Pinned(Side.Bottom) : null;
        if (opensDetail)
        {
            Buttons.Of(cell, cell.ShowItemInfo);
        }

        return cell.With(cell.imgCenter, cell.lblName);
    }

    /// <summary>A cell that already shows coins or gems, for <c>SetBonusCoins</c> and <c>SetBonusGem</c>, which set only the amount.</summary>
    public static ItemBonusPackUI Money(MoneyType money, float size = 150) => Build(size).Set(cell =>
    {
        cell.imgItem.Sprite = GamePrefabsManager.instance.GetMoneySprite(money);
        cell.imgCenter.Sprite = Rarity.Frame(money == MoneyType.Gem ? GameItemsType.Common : GameItemsType.Rare);
    });
}
