/*
 * Fills one cell with a picture, an amount and a name, and remembers what it shows for a later
 * click. The Claim methods grant the reward and then call the matching Show method, which changes
 * only the display. Showing a material or a recipe sets one of two remembered models and clears
 * the other, and ShowItemsDetail picks the popup by which one is set.
 */
namespace PellamGame;

/// <summary>The reward cell of the end-of-battle screens. A click on a material or a recipe opens its details.</summary>
public sealed class ItemEndGameRewardUI : Component
{
    /// <summary>
    /// Null in a cell built without a name, as is _bottomInfo, so both are reached through ?. here.
    /// </summary>
    public Label? lblName;
    public Label lblNumb = null!;
    public Image imgItem = null!;

    /// <summary>The rarity frame.</summary>
    public Image imgCenter = null!;
    public Node? _bottomInfo;

    ItemModel? curitem;
    CraftModel? itemCraft;

    static GameDataManager Hub => GameDataManager.GetInstance();

    static GamePrefabsManager Pictures => GamePrefabsManager.instance;

    public void ClaimRecipe(BonusRecipe recipeBonus)
    {
        GameItemManager.GrantRecipe(recipeBonus.recipeID, recipeBonus.numbRecipe);
        ShowRecipeDetail(recipeBonus);
    }

    public void ShowRecipeDetail(BonusRecipe recipeBonus)
    {
        if (CraftManager.GetInstance().GetCraftModelByID(recipeBonus.recipeID) is not { } recipe)
        {
            // An unknown recipe id leaves the cell as it was, remembered model included.
            return;
        }
        (curitem, itemCraft) = (null, recipe);
        Show(Pictures.GetImageRecipe(recipe), $"X{recipeBonus.numbRecipe}", recipe.name);
        // Only a recipe sets the frame here; a material keeps the one the cell already has.
        imgCenter.Sprite = Rarity.Frame(recipe.gameItemType);
    }

    public void ClaimItem(BonusMaterial bonusMaterial)
    {
        GameItemManager.GetInstance().ClaimItem(bonusMaterial);
        ShowItemBonusDetail(bonusMaterial);
    }

    public void ShowItemBonusDetail(BonusMaterial bonusMaterial)
    {
        (curitem, itemCraft) = (Hub.GetItemWithId(bonusMaterial.materialId), null);
        // An unknown id has by now cleared both models, so the old picture stays but a click does
        // nothing.
        if (curitem != null)
        {
            Show(Pictures.GetItemSprite(curitem), $"X{bonusMaterial.numbMaterial}", curitem.name);
        }
    }

    /// <summary>
    /// Hero ids start at 1 and the list at 0, so charID 1 takes the first picture. The amount is
    /// left blank.
    /// </summary>
    public void ShowHeroDetail(CharacterModel characterModel) =>
        Show(Pictures.listImgItemMainHero[characterModel.charID - 1], "", characterModel.name);

    /// <summary>For a cell of coins or gems, whose picture the layout has set.</summary>
    public void ShowAmount(long amount) => lblNumb.Text = MPHelper.FormatGameMoney(amount);

    public void ShowItemsDetail()
    {
        if (curitem != null)
        {
            MainController.GetInstance().ShowItemDetail(curitem);
        }
        else if (itemCraft != null)
        {
            MainController.GetInstance().ShowPopupRecipe(itemCraft);
        }
    }

    public void ShowBottomInfo(bool show) => _bottomInfo?.SetActive(show);

    void Show(Sprite? picture, string amount, string nameKey)
    {
        imgItem.Sprite = picture;
        lblNumb.Text = amount;
        lblName?.Key = nameKey;
    }
}
