/*
 * Shows the chosen recipe or item on the workbench and starts the craft. SetRecipeData and
 * SetItemData are the two ways in, and both draw through Show, which picks between the plain view
 * and the weapon card, and between odds and item details. CraftItemAction leaves the rules and the
 * payment to CraftManager.Craft, and turns its outcome into an animation, an alert or nothing. The
 * ingredient ring, materialCraftUI, is kept in step with the recipe throughout.
 */
namespace PellamGame;

/// <summary>The craft tab's workbench: the chosen recipe with its Craft button, or the chosen item.</summary>
public sealed class DetailCraftUI : Component
{
    const float WeaponScale = 1.5f;
    const float WeaponTurn = 45;

    public Image imgItem = null!;
    public GameItemTypeUI frame = null!;
    public Label lblName = null!;
    public Label lblType = null!;
    public Label lblPrice = null!;
    public Button btnCraft = null!;
    public ListMaterialCraftUI materialCraftUI = null!;
    public ItemDetailUIController popupDetailItem = null!;
    public ItemNFTUI itemNFTUI = null!;
    public RecipeCraftDetailUI recipeCraftDetailUI = null!;

    /// <summary>Everything that the weapon card replaces.</summary>
    public Node plainView = null!;
    public CraftModel? curRecipe;
    ItemModel? curtem;

    static CraftManager Crafts => CraftManager.GetInstance();

    public void SetRecipeData(CraftModel? recipe)
    {
        curRecipe = recipe;
        btnCraft.SetActive(recipe != null);
        // Undoes the lock that CraftItemAction puts on the button, so filling in a recipe is what
        // makes another craft possible.
        btnCraft.Interactable = true;
        if (recipe == null || GameDataManager.GetInstance().GetItemWithId(recipe.itemID) is not { } product)
        {
            Clear();
            return;
        }

        // Ids below FirstArmorId are weapon recipes. They show odds in place of item details, and
        // no weapon row is passed, so the plain view stays.
        var isWeapon = recipe.craftId < GameConstant.FirstArmorId;
        Show(product, null, isWeapon);
        popupDetailItem.ShowButtonUpgrade(false);
        lblPrice.Text = $"{Crafts.CraftPrice(recipe)}";
        materialCraftUI.SetRecipeData(recipe);
        if (isWeapon)
        {
            // Has to follow Show, which has just written the product's name into the same label; a
            // weapon recipe goes by its level instead.
            ItemRecipeUI.ShowName(lblName, recipe);
            recipeCraftDetailUI.SetRecipeData(recipe);
        }
    }

    public void SetItemData(ItemModel itemModel)
    {
        (curRecipe, curtem) = (null, itemModel);
        btnCraft.SetActive(false);
        materialCraftUI.SetRecipeData(null);
        Show(itemModel, itemModel.WeaponRow(), showOdds: false);
    }

    /// <summary>
    /// Does nothing without a recipe or while the ring is still at work, so a second press cannot
    /// start a second craft. NothingToDo has no case below and ends silently.
    /// </summary>
    public void CraftItemAction()
    {
        if (curRecipe == null || materialCraftUI.IsCrafting)
        {
            return;
        }

        var (outcome, product) = Crafts.Craft(curRecipe);
        switch (outcome)
        {
            case CraftOutcome.Done:
                // Stays locked until SetRecipeData runs again.
                btnCraft.Interactable = false;
                PlayerController.Refresh();
                materialCraftUI.CraftItem(product!);
                if (curRecipe.craftId >= GameConstant.FirstArmorId)
                {
                    // The grids take the product and the recipe's new count at once, and again when the hammering ends.
                    ListItemTabController.instance?.ReloadItemList();
                    materialCraftUI._craftTab.listItemRecipeUI.ReloadItem();
                }

                break;
            case CraftOutcome.NotEnoughGems:
                MainController.GetInstance().ShowAlertNoGem();
                break;
            case CraftOutcome.NoRecipeLeft:
                MainController.GetInstance().ShowAlert("", Translation.Get("craft_choose_receipt"));
                break;
            case CraftOutcome.NotEnoughMaterial:
                // A weapon recipe locks the button after this alert until the recipe is filled in
                // again; the other kinds may be tried again at once.
                btnCraft.Interactable = curRecipe.craftId >= GameConstant.FirstArmorId;
                MainController.GetInstance().ShowAlert("", Translation.Get("craft_Insufficient_material"));
                break;
        }
    }

    public void ShowItemDetail(ItemModel item) => popupDetailItem.SetItemDetail(curtem = item);

    public void ShowDetailItem()
    {
        if (curtem != null)
        {
            popupDetailItem.SetActive(true);
            popupDetailItem.SetItemDetail(curtem);
        }
    }

    public void ReloadMaterial() => materialCraftUI.ReLoadItem();

    public void ReloadUI()
    {
        // Only an item with a weapon row is shown on the card; the plain view has nothing to
        // reload here.
        if (curtem?.WeaponRow() != null)
        {
            itemNFTUI.ReloadData();
        }
    }

    void Show(ItemModel item, ItemNFTDBModel? weapon, bool showOdds)
    {
        // A weapon row decides the view: with one the card replaces the plain view, without one
        // the card is hidden and is given null.
        plainView.SetActive(weapon == null);
        itemNFTUI.SetActive(weapon != null);
        itemNFTUI.SetNFTData(weapon);
        recipeCraftDetailUI.SetActive(showOdds);
        popupDetailItem.SetActive(!showOdds);
        popupDetailItem.SetItemDetail(item);

        var isWeapon = item.itemType == ItemType.Weapon;
        lblName.Key = item.name;
        lblType.Key = $"item.{item.itemType}";
        frame.SetItemType((int)item.gameItemType);
        imgItem.Sprite = item.sprite ?? item.Picture();
        // The one image serves all kinds of item, so size and angle are set back to 1 and 0 for
        // anything that is not a weapon.
        imgItem.Scaled(isWeapon ? WeaponScale : 1).Turned(isWeapon ? WeaponTurn : 0);
    }

    void Clear()
    {
        (lblName.Text, lblType.Text, imgItem.Sprite) = ("", "", null);
        frame.SetItemType((int)GameItemsType.Common);
        materialCraftUI.ResetMaterial();
    }
}
