/*
 * Fills one panel from an ItemModel, skipping parts that the layout left null. SetItemDetail is
 * the entry: it prepares the level and upgrade cost on the item itself, chooses between weapon
 * card and plain picture, then passes the item through the Show methods and on to _itemUpgrade.
 * That controller keeps this panel and calls ReloadItem after a level has been raised, which
 * redraws from the remembered curItem.
 */
namespace PellamGame;

/// <summary>The panel that shows one item in full. A layout may leave out any of its parts.</summary>
public sealed partial class ItemDetailUIController : Component
{
    public Node? infoObj;
    public ItemNFTUI? itemNFTUI;
    public Node? normalItemUI;
    public Image? imgCenter, imgItems, imgClassInfo;
    public Label? lblItemName, lvlLevel, lblHeroType, lblRare, lblMaterialDes;

    /// <summary>Shown for equipment and hidden for materials.</summary>
    public Node? detailObj, materialDetail;
    public GameItemDetail? gameItemDetail;
    public Node? bloodObj, damageObj, armorObj, atkSpeedObj, critObj;
    public Label? lblBlood, lblDamage, lblAmor, lblAttachSpeed, lblCrit;
    public ItemUpgradeController? _itemUpgrade;
    public ItemModel? curItem;

    public void SetItemDetail(ItemModel? item)
    {
        infoObj?.SetActive(item != null);
        if (item == null)
        {
            return;
        }

        curItem = item;
        // Both values are written to the shared model before _itemUpgrade gets it below, because
        // that controller reads level and lvUpMaterial for its button and its held/cost label. A
        // level of 0 becomes 1.
        item.level = Math.Max(item.level, 1);
        item.lvUpMaterial = item.UpgradeCost();

        // Without a weapon card in the layout the row is not looked up, so even a weapon keeps its
        // plain picture.
        var weapon = itemNFTUI == null ? null : item.WeaponRow();
        normalItemUI?.SetActive(weapon == null);
        itemNFTUI?.SetActive(weapon != null);
        itemNFTUI?.SetNFTData(weapon);

        ShowIdentity(item);
        ShowValues(item);
        ShowActions(item);
        _itemUpgrade?.SetItemDetail(item, this);
    }

    /// <summary>Shows what an upgrade has changed.</summary>
    public void ReloadItem()
    {
        if (curItem != null)
        {
            itemNFTUI?.ReloadData();
            ShowValues(curItem);
            ShowRecycleYield(curItem);
        }
    }

    static void ShowStat(Node? row, Label? label, float value, bool applies)
    {
        // The label is written even when the row is hidden; the callers below pass value > 0, so a
        // stat of 0 hides its row.
        row?.SetActive(applies);
        label?.Text = MPHelper.FormatGameMoney(value);
    }

    void ShowIdentity(ItemModel item)
    {
        imgItems?.Sprite = item.Picture();
        imgCenter?.Sprite = Rarity.Frame(item.gameItemType);
        lblItemName?.Key = item.name;
        lblRare?.ShowRarity(item.gameItemType);
        lblHeroType?.Key = item.characterType.ToString();
        imgClassInfo?.Sprite = GameAssetDataManager.instance.heroClassSprite.GetSprite(item.characterType.ToString());
        imgClassInfo?.SetActive(imgClassInfo.Sprite != null);
        detailObj?.SetActive(!item.IsMaterial());
        materialDetail?.SetActive(!item.IsMaterial());
        lblMaterialDes?.SetActive(item.IsMaterial());
        // Plain values are captured, so the lambda's result does not follow later changes to the
        // item. Item 603, if a material, uses the key material_des_603.
        var (isMaterial, descriptionKey) = (item.IsMaterial(), $"material_des_{item.itemID}");
        lblMaterialDes?.Compose(() => isMaterial ? Translation.Get(descriptionKey) : "");
    }

    void ShowValues(ItemModel item)
    {
        var level = item.level;
        lvlLevel?.Say("Lv_n", MPHelper.FormatGameMoney(level));
        ShowStat(bloodObj, lblBlood, item.GetItemBloodBulf(level), item.GetItemBloodBulf(level) > 0);
        ShowStat(damageObj, lblDamage, item.GetItemDamage(level), item.GetItemDamage(level) > 0);
        ShowStat(armorObj, lblAmor, item.GetItemArmorBulf(level), item.GetItemArmorBulf(level) > 0);
        ShowStat(atkSpeedObj, lblAttachSpeed, item.GetItemAtkRate(level), item.GetItemAtkRate(level) > 0);
        ShowStat(critObj, lblCrit, item.GetItemCrit(level), item.GetItemCrit(level) > 0);
        // A material leaves gameItemDetail with whatever it last showed.
        if (!item.IsMaterial())
        {
            gameItemDetail?.SetItemDetail(item);
        }
    }
}
