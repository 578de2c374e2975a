namespace PellamGame;

/// <summary>The card of one prize from a loot box.</summary>
public sealed class ItemBonusUI : Component
{
    public Label lblName = null!;
    public Image imgItem = null!;
    public Label lblNumb = null!;

    /// <summary>The rarity frame.</summary>
    public Image imgCenter = null!;

    /// <summary>The rays behind the frame, in the rarity's colour.</summary>
    public Image imgShine = null!;

    public TreasureItemModel? _itemBonus;

    public void SetLootBoxData(TreasureItemModel _item)
    {
        if (_item != _itemBonus)
        {
            _itemBonus = _item;
            var rarity = RewardRarity.Of(_item.items);
            imgItem.Sprite = GamePrefabsManager.instance.GetBonusItemSprite(_item.items);
            imgCenter.Sprite = Rarity.Frame(rarity);
            imgShine.Color = Rarity.Color(rarity);
        }

        lblName.Key = _item.items.itemName;
        lblNumb.Text = "X" + _item.numb;
    }

    public void SelectItemInfo()
    {
        if (_itemBonus is { items.itemID: > 0 })
        {
            MainController.GetInstance().ShowPopupItemDetail(_itemBonus.items);
        }
    }
}
