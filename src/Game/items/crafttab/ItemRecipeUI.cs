/*
 * Draws one recipe in a cell and decides where a click on it leads. SetRecipeData fills the cell
 * and may be called again and again as the grid reuses it. SelectRecipe sends the click to the
 * sale entry, the craft tab, an open workbench or a popup, whichever it finds first. The mark
 * itself is set from outside, through SelectItem.
 */
namespace PellamGame;

/// <summary>The cell of one recipe, in the craft tab or the sale screen.</summary>
public sealed class ItemRecipeUI : Component
{
    public Label lblName = null!;
    public Label lblNumb = null!;
    public Image imgRecipe = null!;
    public Image imgCenter = null!;
    public Node imgNews = null!;
    public Node canCraftObj = null!;
    public Node selectObj = null!;
    public SellItemUI? _sellItemUI;
    public CraftTabController? craftTab;
    public CraftModel? curRecipe;

    static GameDataManager Hub => GameDataManager.GetInstance();

    /// <summary>Names a recipe; a weapon recipe goes by its level.</summary>
    public static void ShowName(Label label, CraftModel recipe)
    {
        if (recipe.craftId < GameConstant.FirstArmorId)
        {
            // The level is read once, while the word for it is looked up whenever the label
            // composes its text.
            var level = CraftDBModel.For(recipe.craftId).craftLevel;
            label.Compose(() => $"{Translation.Get("level")} {level}");
        }
        else
        {
            label.Key = recipe.name;
        }
    }

    public CraftModel? GetCurRecipe() => curRecipe;

    public void SetRecipeData(CraftModel recipe)
    {
        // Name, pictures and news mark depend on the recipe alone and are skipped for the same
        // one. Count and canCraft change within the same recipe object, so they are written on
        // each call.
        if (recipe != curRecipe)
        {
            curRecipe = recipe;
            Node.Name = $"Recipe {recipe.craftId}";
            imgNews.SetActive(Hub.listNewRecipeID.Contains(recipe.craftId));
            imgRecipe.Sprite = GamePrefabsManager.instance.GetImageRecipe(recipe);
            imgCenter.Sprite = Rarity.Frame(recipe.gameItemType);
        }

        lblNumb.Text = $"X{MPHelper.FormatGameMoney(recipe.numbCraft)}";
        ShowName(lblName, recipe);
        canCraftObj.SetActive(recipe.canCraft);
        _sellItemUI?.SetItemData(Hub.GetItemWithId(recipe.itemID)!, recipe.numbCraft, recipe);
    }

    /// <summary>The cell's button.</summary>
    public void SelectRecipe()
    {
        if (curRecipe == null)
        {
            return;
        }

        // In the sale screen a click only picks the recipe for sale; it returns before the news
        // mark is cleared, so the recipe still counts as new.
        if (_sellItemUI != null)
        {
            _sellItemUI.SelectItem();
            return;
        }

        imgNews.SetActive(false);
        Hub.listNewRecipeID.Remove(curRecipe.craftId);
        if (craftTab != null)
        {
            craftTab.SelectRecipe(this);
        }
        else if (SingletonClass<DetailCraftUI>.Instance is { IsActiveAndEnabled: true } detail)
        {
            detail.SetRecipeData(curRecipe);
        }
        else
        {
            MainController.GetInstance().ShowPopupRecipe(curRecipe);
        }
    }

    public void SelectItem(bool select) => selectObj.SetActive(select);

    /// <summary>
    /// Without a recipe the comparison with null is false, so an empty cell is hidden.
    /// </summary>
    public void CheckRecipeData(bool show) => SetActive(show && curRecipe?.numbCraft > 0);
}
