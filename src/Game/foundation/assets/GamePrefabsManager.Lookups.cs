/*
 * Turns items, rewards, recipes, currencies and heroes into pictures from the class's sprite
 * arrays. A reward enters at GetBonusItemSprite, which sends item kinds through the catalogue to
 * ItemSprite and recipes to GetItemRecipeSprite. Item pictures are indexed by id less the first id
 * of their type, so an id outside the array throws. An id that the catalogue does not hold gives
 * null instead.
 */
namespace PellamGame.DataManager;

public partial class GamePrefabsManager
{
    /// <summary>
    /// Indexes into listImgRecipes, whose eight pictures must keep this order. Armour takes 1 to 3
    /// and weapons 5 to 7 by RecipeOffset, so a knight's armour is 1 + 1 = 2 and his weapon 5 + 1 =
    /// 6.
    /// </summary>
    const int MaterialRecipe = 0, FirstArmorRecipe = 1, ArtifactRecipe = 4, FirstWeaponRecipe = 5;

    public Sprite? GetMoneySprite(MoneyType type) => listImgMoney[(int)type];

    public Sprite? GetItemSprite(ItemModel item) => ItemSprite(item.itemType, item.itemID);

    /// <summary>The picture of a reward that is an item, an ally or a hero; none for any other kind.</summary>
    public Sprite? GetItemSprite(BonusItems item) => item.bonusItemTypes switch
    {
        BonusItemType.ItemWeapon => ItemSprite(ItemType.Weapon, item.itemID),
        BonusItemType.ItemArmor => ItemSprite(ItemType.Armor, item.itemID),
        BonusItemType.ItemArtifact => ItemSprite(ItemType.Artifact, item.itemID),
        BonusItemType.Material => ItemSprite(ItemType.Material, item.itemID),
        BonusItemType.AllyHero => listImgItemAllyHero[item.itemID - 1],
        BonusItemType.MainHero => listImgItemMainHero[item.itemID - 1],
        _ => null,
    };

    /// <summary>
    /// The raid ticket's id is tested first, so it wins whatever the reward's kind. The arm for
    /// kinds up to Material relies on the enum's order, and draws by the catalogue's item type, not
    /// by the reward's kind.
    /// </summary>
    public Sprite? GetBonusItemSprite(BonusItems _item) => _item.bonusItemTypes switch
    {
        _ when _item.itemID == BonusItems.RaidTicketId => imgRaidTicket,
        <= BonusItemType.Material => CatalogueItem(_item.itemID) is { } item ? GetItemSprite(item) : null,
        BonusItemType.AllyHero or BonusItemType.MainHero => GetItemSprite(_item),
        BonusItemType.LootBox =>
            LootBoxManager.GetInstance().GetTreaSureModelWithID(_item.itemID) is { } box ? listImgLootBox[(int)box.treasureType] : null,
        BonusItemType.Recipe => GetItemRecipeSprite(CatalogueItem(_item.itemID)),
        BonusItemType.Coins => imgCoins,
        BonusItemType.Gem => imgGem,
        _ => null,
    };

    /// <summary>The picture of the recipe that makes this item.</summary>
    public Sprite? GetItemRecipeSprite(ItemModel? item) => item?.itemType switch
    {
        ItemType.Material => listImgRecipes[MaterialRecipe],
        ItemType.Armor => listImgRecipes[FirstArmorRecipe + RecipeOffset(item.characterType)],
        ItemType.Artifact => listImgRecipes[ArtifactRecipe],
        ItemType.Weapon => GetItemRecipeWeaponSprite(item.characterType),
        _ => null,
    };

    public Sprite? GetItemRecipeWeaponSprite(CharacterType characterType) => listImgRecipes[FirstWeaponRecipe + RecipeOffset(characterType)];

    public Sprite? GetImageRecipe(CraftModel _recipe) => GetItemRecipeSprite(CatalogueItem(_recipe.itemID));

    /// <summary>
    /// A missing hero counts as id 1. An id past the end, or an entry without a picture, falls back
    /// to the first weapon: id 20 asks for index 19 of 14 and gets index 0.
    /// </summary>
    public Sprite? GetWeaponDefault(CharacterModel? _hero) =>
        weaponDefault.ElementAtOrDefault((_hero?.charID ?? 1) - 1) ?? weaponDefault[0];

    static ItemModel? CatalogueItem(int itemId) => GameDataManager.GetInstance().GetItemWithId(itemId);

    static int RecipeOffset(CharacterType heroClass) => heroClass switch
    {
        CharacterType.Archer => 0,
        CharacterType.Knight => 1,
        _ => 2,
    };

    /// <summary>
    /// A type not listed here gets the second material picture, whatever the id.
    /// </summary>
    Sprite? ItemSprite(ItemType type, int itemId) => type switch
    {
        ItemType.Weapon => listImgItemWeapon[itemId - GameConstant.FirstWeaponId],
        ItemType.Armor => listImgItemArmor[itemId - GameConstant.FirstArmorId],
        ItemType.Artifact => listImgItemArtifact[itemId - GameConstant.FirstArtifactId],
        ItemType.Material => listImgItemMaterial[itemId - GameConstant.FirstMaterialId],
        _ => listImgItemMaterial[1],
    };
}
