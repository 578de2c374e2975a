/*
 * Fills the recipe panel from one of two sources. SetRecipeDetail takes a full recipe and shows
 * its rarity, while SetRecipeNFTDetail takes a prize entry that has only a level and a class, and
 * hides the rarity label. Both write to the same controls, so each has to set whatever the other
 * changed.
 */
namespace PellamGame;

/// <summary>A recipe as a reward shows it.</summary>
public sealed class RecipeDetailUI : Component
{
    public Image imgCenter = null!;
    public Image imgItems = null!;
    public Label lblItemName = null!;
    public Label lblItemDes = null!;
    public Label lblHeroType = null!;
    public Label _txtRarity = null!;

    public void SetRecipeDetail(CraftModel recipe)
    {
        var product = GameDataManager.GetInstance().GetItemWithId(recipe.itemID);
        var rarity = recipe.gameItemType;
        imgItems.Sprite = GamePrefabsManager.instance.GetImageRecipe(recipe);
        imgCenter.Sprite = Rarity.Frame(rarity);
        lblItemName.Key = recipe.name;
        var description = recipe.description;
        // An empty description is replaced by the general "recipe_use" text, looked up when the
        // label calls the function.
        lblItemDes.Compose(() => description != "" ? description : Translation.Get("recipe_use"));
        // The key is built from the enum's name, so an armor product gives "item.Armor". Renaming
        // an ItemType member would break the lookup. An unknown product gives "item.Recipe".
        lblHeroType.Key = $"item.{product?.itemType ?? ItemType.Recipe}";
        _txtRarity.Compose(() => Translation.Format("recipe_rarity", Translation.Get(Rarity.NameKey(rarity)).ToUpperInvariant()));
        _txtRarity.Color = Rarity.TextColor(rarity);
        _txtRarity.SetActive(true);
    }

    /// <summary>A weapon recipe from a prize table, which names a craft level and a class.</summary>
    public void SetRecipeNFTDetail(LevelBonusItemModel reward)
    {
        // extendValue serves as the character type here and as the weapon kind for Describe below,
        // so the two numberings have to agree.
        imgItems.Sprite = GamePrefabsManager.instance.GetItemRecipeWeaponSprite((CharacterType)reward.extendValue);
        imgCenter.Sprite = Rarity.Frame(GameItemsType.Rare);
        var kind = reward.extendValue;
        lblItemName.Say("recipe_level", reward.bonusValue);
        lblItemDes.Compose(() => RecipeCraftDetailUI.Describe(kind));
        lblHeroType.Key = "item.Weapon";
        _txtRarity.SetActive(false);
    }
}
