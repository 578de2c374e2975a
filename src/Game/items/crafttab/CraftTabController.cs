/*
 * Holds what is chosen in the craft tab, a recipe cell or an item cell but not both, and passes
 * the choice on to the workbench. Cells report clicks through SelectRecipe and SelectItem, and
 * both go through Select, which moves the mark and tells whether the choice is new. ReloadMaterial
 * refreshes the counters and the workbench after amounts have changed. CraftSuccess ends a craft
 * by choosing the product and taking the crafting tutorial further.
 */
namespace PellamGame;

/// <summary>The craft tab: its stone counters, and which recipe or item is chosen.</summary>
public sealed class CraftTabController : Component
{
    const float TutorialDelay = 0.5f;

    public Node? tutorialCraft;

    /// <summary>Shown when there is anything to show.</summary>
    public Node itemInfo = null!;
    public Label lblSteel = null!;
    public Label lblCloth = null!;
    public Label lblArtifact = null!;
    public DetailCraftUI detailCraftUI = null!;
    public ListItemRecipeUI listItemRecipeUI = null!;
    public ItemRecipeUI? _selectRecipe;
    public ItemUI? _selectItemUI;
    public ItemType curTabType = ItemType.Weapon;

    /// <summary>Whether what is chosen is still the player's.</summary>
    public bool HasSelection => _selectRecipe?.curRecipe?.numbCraft > 0 || _selectItemUI?.GetCurrentItem()?.IsOwned() == true;

    /// <summary>Shows or hides recipe cells; one whose recipe is used up stays hidden.</summary>
    public static void ShowListrecipe(IEnumerable<Node> cells, bool show)
    {
        // The first call sets cells of both kinds; CheckRecipeData then narrows it for recipe
        // cells, hiding those whose count is 0 even when show is true.
        foreach (var cell in cells)
        {
            cell.SetActive(show);
            cell.Get<ItemRecipeUI>()?.CheckRecipeData(show);
        }
    }

    public void SelectTabWeapon() => curTabType = ItemType.Weapon;

    public void SelectTabArmor() => curTabType = ItemType.Armor;

    public void SelectTabArtifact() => curTabType = ItemType.Artifact;

    public void SelectTabMaterial() => curTabType = ItemType.Material;

    public void ReloadMaterial()
    {
        var crafts = CraftManager.GetInstance();
        lblSteel.Text = MPHelper.FormatGameMoney(crafts.HeldAmount(GameConstant.weaponMaterialID));
        lblCloth.Text = MPHelper.FormatGameMoney(crafts.HeldAmount(GameConstant.armorMaterialID));
        lblArtifact.Text = MPHelper.FormatGameMoney(crafts.HeldAmount(GameConstant.artifactMaterialID));
        // The workbench is filled again even though the choice is the same, since prices,
        // ingredients and counts may have moved. An item that the player no longer owns is not
        // shown again.
        if (_selectRecipe != null)
        {
            detailCraftUI.SetRecipeData(_selectRecipe.curRecipe);
        }
        else if (_selectItemUI?.GetCurrentItem() is { } item && item.IsOwned())
        {
            detailCraftUI.SetItemData(item);
        }

        // Hidden only when no recipe cell is chosen, no recipe has a count above 0 and the item
        // list is empty; the idle hint beneath it then comes into view.
        itemInfo.SetActive(_selectRecipe != null || crafts.GetListCraftAll().Exists(recipe => recipe.numbCraft > 0)
            || GameDataManager.GetInstance().playerData.listItemAllModel.listItemModel.Count > 0);
    }

    public void SelectRecipe(ItemRecipeUI itemRecipeUI)
    {
        // A second click on the chosen cell leaves the workbench as it is.
        if (Select(itemRecipeUI, null))
        {
            detailCraftUI.SetRecipeData(itemRecipeUI.curRecipe);
        }
    }

    public void SelectItem(ItemUI itemUI)
    {
        if (Select(null, itemUI))
        {
            detailCraftUI.SetItemData(itemUI.GetCurrentItem()!);
        }
    }

    public void ReloadItemCellUpgrade()
    {
        _selectItemUI?.ReloadItemUpgrade();
        ReloadMaterial();
    }

    /// <summary>
    /// The product has a cell to choose only if the current filter shows it; otherwise the old
    /// choice stays and just the amounts are refreshed.
    /// </summary>
    public void CraftSuccess(ItemModel itemModel)
    {
        if (listItemRecipeUI.SelectItem(itemModel) is { } cell)
        {
            SelectItem(cell);
            // The layout is brought up to date before scrolling, so that the scroll aims at the
            // cell's settled place.
            Layout.Refresh(cell.Node.Parent!);
            cell.Node.GetInParent<ScrollView>()?.ScrollTo(cell);
        }

        ReloadMaterial();
        if (TutorialHelper.Crafting_Status())
        {
            TutorialHelper.Crafting_Finish();
            TutorialHelper.EquipItem_Enable();
            After(1, ShowTabHeroes);
        }
    }

    public void ShowTabHeroes() => HomeController.instance?.ShowTab(GameTabbar.Tabbar.Heroes, true);

    public void BuyMaterialAction() =>
        PopupManager.Open<PopupSystemExchangeGem>().Require<ShopExchangeUI>().ShowShop(ShopExchangeUI.MaterialTab);

    public void LoadDefaut()
    {
        // Select switches the workbench on, even for an empty choice, so hiding it has to come
        // second.
        Select(null, null);
        detailCraftUI.SetActive(false);
    }

    protected override void OnEnable()
    {
        ReloadMaterial();
        StartRoutine(OfferTutorial());
    }

    /// <summary>Moves the mark and shows the detail; false when that cell was chosen already.</summary>
    bool Select(ItemRecipeUI? recipe, ItemUI? item)
    {
        // Compared before the fields are overwritten. The old marks go before the new one is set,
        // so choosing the same cell again leaves it marked.
        var isNew = recipe != _selectRecipe || item != _selectItemUI;
        _selectRecipe?.SelectItem(false);
        _selectItemUI?.SelectItem(false);
        (_selectRecipe, _selectItemUI) = (recipe, item);
        recipe?.SelectItem(true);
        item?.SelectItem(true);
        detailCraftUI.SetActive(true);
        return isNew;
    }

    IEnumerator OfferTutorial()
    {
        yield return Wait.Seconds(TutorialDelay);
        // Waits until nothing covers the main screen, and only then asks whether the tutorial is
        // due, so a state that changes meanwhile is respected.
        yield return Wait.Until(() => !MainController.GetInstance().IsCovered);
        if (TutorialHelper.Craft_Status())
        {
            TutorialHelper.Craft_Finish();
            tutorialCraft?.SetActive(true);
        }
    }
}
