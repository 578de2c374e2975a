/*
 * Handles the buttons of an item panel. ShowActions decides which buttons appear for an item and
 * in what state, and the handlers then act on curItem, checking ownership again before they change
 * it. The controls are nullable because some layouts build only part of them. Equipping redraws
 * the panel, while recycling asks first, then saves and closes the popup.
 */
namespace PellamGame;

// Equipping, upgrading and recycling. They are offered only for the player's own equipment.
public sealed partial class ItemDetailUIController
{
    public Node? btnObj;
    public Node? btnUpgrade, btnSources;
    public Button? btnEquip, btnRecycle;
    public Label? lblNumbMaterialRecycle;
    public Image? imgMaterial;

    /// <summary>Says that the item is worn, for as long as it is.</summary>
    public Node? wornRibbon;

    /// <summary>The tutorial step that waits for the equip button.</summary>
    public TutorialEquipItems? tutorialEquipItems;

    public void SetTutorialEquipItem(TutorialEquipItems? step) => tutorialEquipItems = step;

    /// <summary>
    /// At the highest level the button is hidden. With no item both sides are null, the comparison
    /// is false, and it is hidden too.
    /// </summary>
    public void ShowButtonUpgrade(bool show) => btnUpgrade?.SetActive(show && curItem?.level < curItem?.maxLevelUpgrade);

    public void EquipAction()
    {
        OrNull(tutorialEquipItems)?.FinishEquipItem();
        if (curItem == null || !curItem.IsOwned())
        {
            return;
        }

        // Read before Change, which may alter the item, so that the sound matches what was done.
        // Failed_Equip_sfx is the sound for taking an item off.
        var isWorn = curItem.equip != 0;
        if (Wearers.Change(curItem, putOn: !isWorn))
        {
            SoundManager.GetInstance().PlaySound(isWorn ? SoundManager.Failed_Equip_sfx : SoundManager.Equip_sfx);
        }

        SetItemDetail(curItem);
    }

    public void UpgradeAction()
    {
        if (curItem != null && curItem.IsOwned())
        {
            SingletonClass<PopupItemsController>.Instance?.UpgradeItem(curItem, this);
        }
    }

    /// <summary>The recycle button.</summary>
    public void SellItemAction()
    {
        // A worn item is ignored. The item is held in its own variable, so the confirmation
        // recycles the one it asked about even if the panel has moved on.
        if (curItem is { equip: 0 } item && item.IsOwned())
        {
            MainController.GetInstance()
                .ShowPopupConfirm("", Translation.Get("recycle_item"), Translation.Get("sell"), () => Recycle(item));
        }
    }

    /// <summary>Lists the stages that drop the material shown.</summary>
    public void ShowSources()
    {
        var popup = MaterialSourcesLayout.Build().Under(GamePopupController.instance);
        popup.Controller()._destroy = true;
        this.Controller().HidePopup();
        popup.Node.ShowPopup();
        GamePopupController.instance?.SetCurPopup(popup);
        popup.SetItemId(curItem!);
    }

    static void Recycle(ItemModel item)
    {
        // Asked again because the answer to the popup can come later, when the item may be gone.
        if (!item.IsOwned())
        {
            return;
        }

        var items = GameItemManager.GetInstance();
        // An item without a stone id is sold without a yield. Saving comes after both the claim
        // and the sale, so the two are stored together.
        if (item.StoneID() is { } stone)
        {
            items.ClaimItemWithID(stone, item.RecycleYield());
        }

        items.SellItem(item, 1);
        PlayerManager.GetInstance().SavePlayerData();
        SoundManager.GetInstance().PlaySound(SoundManager.Sell);
        PopupItemsController.CloseHost();
    }

    void ShowActions(ItemModel item)
    {
        var isOwnEquipment = !item.isTest && !item.IsMaterial() && item.IsOwned();
        var isWorn = item.equip != 0;
        btnObj?.SetActive(isOwnEquipment);
        btnUpgrade?.SetActive(isOwnEquipment);
        // Does not depend on ownership: it needs the home screen and at least one stage that drops
        // the item.
        btnSources?.SetActive(HomeController.instance != null && MapManager.StagesDropping(item.itemID).Length > 0);
        btnRecycle?.Interactable = !isWorn;
        wornRibbon?.SetActive(isWorn);
        ShowRecycleYield(item);
        if (btnEquip != null)
        {
            // A missing HomeController counts as allowed, as does the Heroes tab; the other tabs
            // hide the button.
            btnEquip.SetActive(isOwnEquipment && (HomeController.instance?.curHomeTab is null or HomeController.HomeTab.Heroes));
            btnEquip.Caption.Key = isWorn ? "un_equip" : "equip";
            btnEquip.SetTone(isWorn ? Tone.Grey : Tone.Green);
            // With no current wearer the button can be pressed; otherwise the item has to suit
            // that character's type.
            btnEquip.Interactable = Wearers.Current is not { } wearer || item.Suits(wearer.characterTypes);
        }
    }

    void ShowRecycleYield(ItemModel item)
    {
        lblNumbMaterialRecycle?.Text = MPHelper.FormatGameMoney(item.RecycleYield());
        imgMaterial?.Sprite = item.StonePicture();
    }
}
